namespace UiPackages;

/// <summary>The card bag screen with its buttons and backdrop, and the card pack lying on the table with its wrapper, marks and price.</summary>
public static class MainPkgCardBag
{
    private const string Pkg = "MainPkg";

    /// <summary>The bag spans the screen's width; its cards are laid in a row of places between the heading and the buttons.</summary>
    public const float BagWidth = Style.DesignWidth;
    public const float BagHeight = 580;

    /// <summary>
    /// The places the bag lays its cards in: a row under the heading, a card's outline each, so an empty place
    /// still reads as room in the bag. The bag screen moves its cards onto these places.
    /// </summary>
    public const int BagPlaces = 4;
    public const float PlaceWidth = 150, PlaceHeight = 242, PlaceGap = 24, PlaceY = 120;
    public const float BagButtonWidth = 220;
    public const float BagButtonHeight = 80;

    [Component(Pkg, "CardBag")]
    private static void CardBag(ComponentBuilder b)
    {
        const float w = BagWidth, h = BagHeight;
        b.Size(w, h);
        b.Nested("cardBg", "OptionCard", 0, 0, w, h).Rel("size");
        b.Image("bar", 150, 24, w - 300, 72, Pictures.TitleBar).Rel("centerX");
        b.Text("n5", 206, 24, w - 412, 72, "Bag  3 / 8", Style.FontHeading, Palette.Gold).Center().Shrink().SingleLine().Rel("centerX");
        var x0 = (w - BagPlaces * PlaceWidth - (BagPlaces - 1) * PlaceGap) / 2;
        for (var i = 0; i < BagPlaces; i++)
        {
            var px = x0 + i * (PlaceWidth + PlaceGap);
            b.Image($"place{i}", px, PlaceY, PlaceWidth, PlaceHeight, Pictures.Slot).Alpha(0.8f).Untouchable();
            b.Image($"placeMark{i}", px + (PlaceWidth - 64) / 2, PlaceY + (PlaceHeight - 64) / 2, 64, 64, Pictures.GlyphDao).Color(Palette.PaleJade).Alpha(0.12f).Untouchable();
        }
        var (cw, _) = b.SizeOf("Button9");
        b.Nested("n2", "Button9", w - cw - Style.Pad, 24).Rel("right");
        const float gap = 40, y = h - BagButtonHeight - 36;
        var x = (w - 2 * BagButtonWidth - gap) / 2;
        b.Nested("n3", "卡牌翻页", x, y).Rel("bottom", "centerX");
        b.Nested("n4", "一键丢弃", x + BagButtonWidth + gap, y).Rel("bottom", "centerX");
    }

    /// <summary>
    /// The backdrop of a place where cards are shown: a panel (<c>n1</c>), a clear graph that takes the touches
    /// (<c>n2</c>) and a hint at its foot (<c>n3</c>). It follows whatever size its holder gives it.
    /// </summary>
    [Component(Pkg, "OptionCard")]
    private static void OptionCard(ComponentBuilder b)
    {
        const float w = BagWidth, h = BagHeight;
        b.Size(w, h);
        b.Image("n1", 0, 0, w, h, Pictures.Panel).Rel("size");
        b.Graph("n2", 0, 0, w, h).Rect("#00000000").Rel("size");
        b.Text("n3", Style.Pad, h - 176, w - 2 * Style.Pad, 36, "Tap a card to see what it does", Style.FontSmall, Palette.PaleJade).Center().Shrink().SingleLine().Rel("width", "bottom");
    }

    [Component(Pkg, "卡牌翻页")]
    private static void TurnPage(ComponentBuilder b) => BagButton(b, Pictures.ButtonPrimary, Pictures.IconRefresh, "Turn", Palette.Gold, Palette.Paper);

    [Component(Pkg, "一键丢弃")]
    private static void DiscardAll(ComponentBuilder b) => BagButton(b, Pictures.ButtonDanger, Pictures.IconTrash, "Discard all", Palette.Paper, Palette.Paper);

    /// <summary>A bag button: the face (<c>n0</c>), its icon (<c>n1</c>) and a label.</summary>
    private static void BagButton(ComponentBuilder b, PictureLook face, PictureLook icon, string label, string iconColor, string color)
    {
        const float w = BagButtonWidth, h = BagButtonHeight, s = 40;
        b.Size(w, h);
        b.Image("glow", -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Hidden();
        b.Image("n0", 0, 0, w, h, face);
        b.Image("n1", 24, (h - s) / 2 - 1, s, s, icon).Color(iconColor);
        b.Text("title", 24 + s + 8, 0, w - s - 48, h - 4, label, Style.FontBody, color).Center().Shrink().SingleLine();
        Style.Looks(b, "n0", "glow", ["n1", "title"], ["title"]);
    }

    /// <summary>The round close button of the bag and of the run's preparation: face (<c>n0</c>), cross (<c>n1</c>), a ring that lights under the pointer (<c>n2</c>).</summary>
    [Component(Pkg, "Button9")]
    private static void Button9(ComponentBuilder b)
    {
        const float s = Style.CloseButtonSize;
        b.Size(s, s);
        b.Image("n2", -8, -8, s + 16, s + 16, Pictures.RingGlow).Hidden();
        b.Image("n0", 0, 0, s, s, Pictures.ButtonRound);
        var inset = MathF.Round(s * 0.24f);
        b.Image("n1", inset, inset, s - 2 * inset, s - 2 * inset, Pictures.IconClose).Color(Palette.Paper);
        Style.Looks(b, "n0", "n2", ["n1"]);
    }

    public const float PackWidth = 170;
    public const float PackHeight = 236;
    public const float MarkSize = 36;

    /// <summary>
    /// A card pack on the table: its cards in <c>cardList</c> under the wrapper (plain, see-through or advertised,
    /// each whole and as the halves that part when it opens), the store's seal, the marks of notable cards, the
    /// price at its foot. The plain wrapper shows; the pack view switches the others by the pack's kind.
    /// </summary>
    [Component(Pkg, "CardPack")]
    private static void CardPack(ComponentBuilder b)
    {
        const float w = PackWidth, h = PackHeight, half = h / 2;
        b.Size(w, h).Opaque();
        b.Image("n19", -16, -12, w + 32, h + 30, Pictures.Shadow).Untouchable();
        b.List("cardList", 16, 24, w - 32, h - 48).Items("CardParent").Untouchable();
        Cover(b, "image_opaque", "image_opaqueUp", "image_opaqueDown", Pictures.PackOpaque, Pictures.PackOpaqueUp, Pictures.PackOpaqueDown, true);
        Cover(b, "Image_transparent", "Image_transparentUp", "Image_transparentDown", Pictures.PackPeek, Pictures.PackPeekUp, Pictures.PackPeekDown, false);
        Cover(b, "image_ad", "image_adUp", "image_adDown", Pictures.PackAd, Pictures.PackAdUp, Pictures.PackAdDown, false);
        b.Image("n5", w / 2 - 40, half - 40, 80, 80, Pictures.RingGlow).Alpha(0.7f).Untouchable();
        b.Image("storeMark", w - 44, -12, 56, 56, Pictures.MarkStore).Hidden();
        b.List("markList", 8, 8, w - 56, MarkSize).Items("CardPackMark", "row", 0, 4);
        b.Text("text_price", 16, h - 52, w - 32, 40, "120", Style.FontHeading, Palette.Gold).Center().Shrink().SingleLine().Outline(Palette.Ink, Style.OutlineSize);
    }

    private static void Cover(ComponentBuilder b, string whole, string up, string down, PictureLook w, PictureLook u, PictureLook d, bool shown)
    {
        var e = b.Image(whole, 0, 0, PackWidth, PackHeight, w);
        if (!shown) e.Hidden();
        b.Image(up, 0, 0, PackWidth, PackHeight / 2, u).Hidden();
        b.Image(down, 0, PackHeight / 2, PackWidth, PackHeight / 2, d).Hidden();
    }

    /// <summary>A mark on a pack for a notable card inside: a dark disc with the card kind's glyph.</summary>
    [Component(Pkg, "CardPackMark")]
    private static void CardPackMark(ComponentBuilder b)
    {
        const float s = MarkSize;
        b.Size(s, s);
        b.Graph("disc", 0, 0, s, s).Ellipse("#0E2A26E6").Line(Palette.Gold, 2);
        b.Loader("loader", 6, 6, s - 12, s - 12).Shows(Pictures.GlyphPet).Fit().Color(Palette.Gold);
    }
}
