namespace UiPackages;

/// <summary>
/// The card: its face (picture, name ribbon, marks, tag chips, the kind widget's place under them), its shadow, the
/// side lists of option buttons, the transitions the screens play on it, and the card's helper forms.
/// </summary>
public static class MainPkgCards
{
    private const string Pkg = "MainPkg";

    public const float CardWidth = 220;
    public const float CardHeight = 354;

    /// <summary>The picture the sample card shows: the row of the sample card's name.</summary>
    public const string SampleCardPicture = "card_702";

    /// <summary>The picture area at the top of the face.</summary>
    public const float ArtX = 10, ArtY = 10, ArtWidth = 200, ArtHeight = 168;

    /// <summary>The name ribbon, laid over the foot of the picture.</summary>
    public const float PlateY = 156, PlateHeight = 40;

    /// <summary>
    /// Where the tag chips start: two to a row, up to two rows. The row above them, under the name ribbon, is kept
    /// for the kinds a card has devoured, which the card view lays against the top of the chips.
    /// </summary>
    public const float TagListY = 228, TagListHeight = 60;

    /// <summary>The lower part of the face, behind the chips and the kind widget.</summary>
    public const float BodyY = 198;

    /// <summary>
    /// How far below the tag list's top a kind widget sits; the card view places the widget there, so the two
    /// rows of chips stay clear of it.
    /// </summary>
    public const float KindWidgetOffset = 64;

    /// <summary>Room a kind widget has on the face, below the chips.</summary>
    public const float KindWidgetWidth = 200, KindWidgetHeight = 52;

    /// <summary>The option buttons' lists, beside the card's edges.</summary>
    public const float SideListWidth = MainPkgCardOptions.OptionWidth, SideListGap = 8;

    /// <summary>How far the shadow falls below and to the right of the card.</summary>
    public const float ShadowDx = 6, ShadowDy = 10;

    /// <summary>The face's parts that its group carries, so a shake moves them together.</summary>
    private static readonly string[] FaceParts =
        ["frame", "cardLoader", "artRim", "body", "seal", "plate", "text_nameBase", "text_name1", "text_name2", "n32", "luckLoader2", "n30", "mateCareerLoader", "dbuff", "tagList", "text_special"];

    /// <summary>
    /// The card. Transitions: <c>t1</c> lifts it (gold rim, longer shadow) and <c>t2</c> slides the option lists out
    /// from under its edges; both end away from their start, so playing them back returns the card to rest.
    /// <c>t3</c> is the hit (a red flash and a shake), <c>t4</c> the flip from its back to its face, <c>t6</c> the
    /// leave (it rises and fades out).
    /// </summary>
    [Component(Pkg, "Card")]
    private static void Card(ComponentBuilder b)
    {
        const float w = CardWidth, h = CardHeight;
        b.Size(w, h);
        b.Nested("n23", "CardShadow", ShadowDx, ShadowDy, w, h);
        b.Image("glow", -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Alpha(0).Untouchable();
        b.Group("face", 0, 0, w, h);
        b.Image("frame", 0, 0, w, h, Pictures.CardFace);
        b.Loader("cardLoader", ArtX, ArtY, ArtWidth, ArtHeight).Shows(TableArt.Get(SampleCardPicture).Spec).Fit("scaleFree");
        b.Graph("artRim", ArtX, ArtY, ArtWidth, ArtHeight).RoundRect(8, "#00000000").Line(Palette.GoldDeep, 2).Untouchable();
        b.Image("body", ArtX, BodyY, ArtWidth, h - BodyY - 8, Pictures.PanelInset).Alpha(0.7f);
        b.Image("seal", (w - 120) / 2, BodyY + (h - BodyY - 130) / 2, 120, 120, Pictures.GlyphDao).Color(Palette.PaleJade).Alpha(0.07f).Untouchable();
        b.Image("plate", 6, PlateY, w - 12, PlateHeight, Pictures.NamePlate);
        const float nameX = 22, nameW = w - 44;
        b.Text("text_nameBase", nameX, PlateY, nameW, PlateHeight, "Flying Sword", Style.FontBody, Palette.Paper).Center().Shrink().SingleLine().Hidden();
        b.Text("text_name1", nameX, PlateY, nameW, PlateHeight, "Flying Sword", Style.FontBody, Palette.RarityColor(3)).Center().Shrink().SingleLine();
        b.Text("text_name2", nameX, PlateY - 4, nameW, PlateHeight + 8, "Flying Sword", Style.FontTiny, Palette.Gold).Center().Hidden();

        // The luck mark: a gold disc with the luck value, and a second mark beside it for the kinds that have one.
        b.Group("n32", 14, 14, 48, 48);
        b.Loader("luckLoader", 14, 14, 48, 48).Shows(Pictures.LuckBadge).Fit().InGroup("n32");
        b.Text("text_luck", 14, 14, 48, 48, "8", Style.FontBody, Palette.Gold).Center().SingleLine().Shrink().InGroup("n32");
        b.Loader("luckLoader2", 18, 66, 40, 40).Fit().Color(Palette.Gold);
        b.Loader("n30", w - 58, 66, 40, 40).Fit().Color(Palette.Gold);
        b.Loader("mateCareerLoader", w - 62, 14, 48, 48).Fit();
        b.Image("dbuff", w - 54, PlateY - 40, 36, 36, Pictures.MarkDebuff).Hidden();
        b.Text("text_special", 66, 16, w - 132, 28, "Weapon", Style.FontTiny, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, MainPkgCardSpecials.BarTextOutline);

        b.List("tagList", ArtX, TagListY, ArtWidth, TagListHeight).Items("Tag", "flowHorizontal", 4, 6).Columns(2).ListAlign("center");

        b.List("leftBtnList", -SideListGap - SideListWidth, 20, SideListWidth, h - 40).Items("CardOption", "column", 10).ListAlign("right");
        b.List("rightBtnList", w + SideListGap, 20, SideListWidth, h - 40).Items("CardOption", "column", 10);

        b.Nested("tipsParent", "EmptyComponent", w, 0, 8, h);
        b.Graph("holder", 0, 0, w, h).Untouchable();
        b.Image("back", 0, 0, w, h, Pictures.CardBack).Hidden().Order(10).Pivot(0.5f, 0.5f);
        b.Graph("hitFlash", 0, 0, w, h).RoundRect(Style.Corner, Palette.Cinnabar).Alpha(0).Order(9).Untouchable();
        foreach (var part in FaceParts) b.Child(part).InGroup("face");
        SetFlipPivots(b);

        SlideOut(b.Transition("t2"), b, "leftBtnList", "rightBtnList");
        LiftCard(b.Transition("t1"));
        Hit(b.Transition("t3"));
        Flip(b.Transition("t4"));
        Leave(b.Transition("t6"));
    }

    /// <summary>What the flip narrows: the face's parts, with the luck disc's own parts in place of its group, which draws nothing.</summary>
    private static readonly string[] FlipParts = [.. FaceParts.Where(p => p != "n32"), "luckLoader", "text_luck"];

    /// <summary>Every face part turns about the card's vertical middle, so the flip narrows the whole face to a line.</summary>
    private static void SetFlipPivots(ComponentBuilder b)
    {
        foreach (var part in FlipParts)
        {
            var e = b.Child(part);
            if (e.W <= 0) continue;
            e.Pivot((CardWidth / 2 - e.X) / e.W, 0.5f);
        }
    }

    public const float LiftSeconds = 0.18f;
    public const float ListSlide = 40;

    private static void SlideOut(TransitionBuilder t, ComponentBuilder b, string left, string right)
    {
        var l = b.Child(left);
        var r = b.Child(right);
        t.Alpha(left, 0, 0).Position(left, 0, l.X + ListSlide, l.Y)
            .Alpha(left, LiftSeconds, 1, "quadOut").Position(left, LiftSeconds, l.X, l.Y, "backOut");
        t.Alpha(right, 0, 0).Position(right, 0, r.X - ListSlide, r.Y)
            .Alpha(right, LiftSeconds, 1, "quadOut").Position(right, LiftSeconds, r.X, r.Y, "backOut");
    }

    /// <summary>The card seems to rise from the table: a gold rim and a shadow that falls further.</summary>
    private static void LiftCard(TransitionBuilder t)
    {
        t.Alpha("glow", 0, 0).Alpha("glow", LiftSeconds, 1, "quadOut");
        t.Position("n23", 0, ShadowDx, ShadowDy).Position("n23", LiftSeconds, ShadowDx + 6, ShadowDy + 12, "quadOut");
        t.Position("face", 0, 0, 0).Position("face", LiftSeconds, 0, -6, "quadOut");
    }

    public const float HitSeconds = 0.36f;
    public const float HitShake = 8;

    private static void Hit(TransitionBuilder t)
    {
        t.Alpha("hitFlash", 0, 0).Alpha("hitFlash", 0.05f, 0.55f).Alpha("hitFlash", HitSeconds, 0, "quadOut");
        float[] xs = [HitShake, -HitShake, HitShake * 0.6f, -HitShake * 0.4f, 0];
        t.Position("face", 0, 0, 0);
        for (var i = 0; i < xs.Length; i++) t.Position("face", (i + 1) * HitSeconds / xs.Length, xs[i], 0, "sineInOut");
    }

    public const float FlipSeconds = 0.32f;

    /// <summary>The back narrows to a line about the middle, then the face widens out of it.</summary>
    private static void Flip(TransitionBuilder t)
    {
        const float half = FlipSeconds / 2;
        t.Visible("back", 0, true).Scale("back", 0, 1, 1).Scale("back", half, 0, 1, "quadIn").Visible("back", half, false).Scale("back", FlipSeconds, 1, 1);
        foreach (var part in FlipParts)
            t.Scale(part, 0, 0, 1).Scale(part, half, 0, 1).Scale(part, FlipSeconds, 1, 1, "quadOut");
    }

    public const float LeaveSeconds = 0.3f;
    public const float LeaveRise = 30;

    private static void Leave(TransitionBuilder t)
    {
        t.Alpha("", 0, 1).Alpha("", LeaveSeconds, 0, "quadIn");
        t.Position("face", 0, 0, 0).Position("face", LeaveSeconds, 0, -LeaveRise, "quadIn");
    }

    /// <summary>A soft dark pad under the card; the card's owner moves and shows it.</summary>
    [Component(Pkg, "CardShadow")]
    private static void CardShadow(ComponentBuilder b)
    {
        const float w = CardWidth, h = CardHeight, reach = 18;
        b.Size(w, h);
        b.Image("blur", -reach, -reach, w + 2 * reach, h + 2 * reach, Pictures.Shadow).Rel("size").Untouchable();
        b.Graph("shadow", 4, 4, w - 8, h - 8).RoundRect(Style.Corner, "#05090A59").Rel("size").Untouchable();
    }

    /// <summary>An empty holder that anchors pop-ups or parents what code places in it; its graph draws nothing.</summary>
    [Component(Pkg, "EmptyComponent")]
    private static void EmptyComponent(ComponentBuilder b)
    {
        b.Size(CardWidth, CardHeight);
        b.Graph("n0", 0, 0, CardWidth, CardHeight).Rel("size").Untouchable();
    }

    [Component(Pkg, "EmptyComponent2")]
    private static void EmptyComponent2(ComponentBuilder b)
    {
        b.Size(CardWidth, CardHeight);
        b.Graph("n0", 0, 0, CardWidth, CardHeight).Rel("size").Untouchable();
    }

    public const float SettleSeconds = 0.22f;

    /// <summary>
    /// The visible card of a slot: <c>emptyRoot</c> holds its shadow and card. <c>t0</c> settles it into the slot
    /// (drops in from slightly above, fading in), <c>t1</c> nudges it (a short bob).
    /// </summary>
    [Component(Pkg, "CardVisual")]
    private static void CardVisual(ComponentBuilder b)
    {
        b.Size(CardWidth, CardHeight);
        b.Nested("emptyRoot", "EmptyComponent", 0, 0).Rel("size");
        b.Transition("t0").Alpha("emptyRoot", 0, 0).Position("emptyRoot", 0, 0, -24)
            .Alpha("emptyRoot", SettleSeconds, 1, "quadOut").Position("emptyRoot", SettleSeconds, 0, 0, "backOut");
        b.Transition("t1").Position("emptyRoot", 0, 0, 0).Position("emptyRoot", SettleSeconds / 2, 0, -10, "quadOut")
            .Position("emptyRoot", SettleSeconds, 0, 0, "quadIn");
    }

    /// <summary>The touch target laid over a card in a slot: clear, taking the pointer.</summary>
    [Component(Pkg, "CardInvisibleParent")]
    private static void CardInvisibleParent(ComponentBuilder b)
    {
        b.Size(CardWidth, CardHeight).Opaque();
        b.Graph("n0", 0, 0, CardWidth, CardHeight).Rect("#00000000").Rel("size");
    }

    [Component(Pkg, "CardInvisible")]
    private static void CardInvisible(ComponentBuilder b)
    {
        b.Size(CardWidth, CardHeight).Opaque();
        b.Nested("n0", "EmptyComponent2", 0, 0).Rel("size");
    }

    public const int ArtSheetColumns = 6;
    public const float ArtSheetScale = 0.5f;

    /// <summary>
    /// Every kind's card picture on one sheet with the sample picture and the plain tag chip, so the package ships
    /// what the card view and the tag chip fall back on when a row's own picture is missing; the sheet is a
    /// reference for designers and is shown nowhere in the game.
    /// </summary>
    [Component(Pkg, "CardArt", Id = "cardart1")]
    private static void CardArtSheet(ComponentBuilder b)
    {
        const float tw = Pictures.CardArtWidth * ArtSheetScale, th = Pictures.CardArtHeight * ArtSheetScale, gap = 8;
        PictureLook[] art = [Pictures.CardArtSample, .. Pictures.CardArt];
        var rows = (art.Length + ArtSheetColumns - 1) / ArtSheetColumns;
        var top = gap + rows * (th + gap);
        b.Size(ArtSheetColumns * (tw + gap) + gap, top + MainPkgTags.ChipHeight + gap);
        for (var i = 0; i < art.Length; i++)
            b.Image(art[i].Name, gap + i % ArtSheetColumns * (tw + gap), gap + i / ArtSheetColumns * (th + gap), tw, th, art[i]);
        b.Image(Pictures.TagChip.Name, gap, top, MainPkgTags.ChipWidth, MainPkgTags.ChipHeight, Pictures.TagChip);
    }

    /// <summary>A card looked up by its number: a field for the number and the card's name beside it.</summary>
    [Component(Pkg, "ComponentCard")]
    private static void ComponentCard(ComponentBuilder b)
    {
        const float w = 420, h = 72;
        b.Size(w, h);
        b.Image("bg", 0, 0, w, h, Pictures.PanelInset).Rel("size");
        b.Image("field", 12, 12, 150, h - 24, Pictures.BarTrack);
        b.TextInput("n0", 24, 12, 126, h - 24, "Card No.", Style.FontBody, Palette.Paper).Align("left").SingleLine().Prompt("Card No.", 6);
        b.Text("n2", 180, 0, w - 196, h, "Flying Sword  飞剑", Style.FontBody, Palette.Gold).Align("left").Shrink().SingleLine().Rel("width");
    }

    /// <summary>A titled backdrop for a group of cards.</summary>
    [Component(Pkg, "ComponentBg")]
    private static void ComponentBg(ComponentBuilder b)
    {
        const float w = 700, h = 380;
        b.Size(w, h);
        b.Image("bg1", 0, 0, w, h, Pictures.Panel).Rel("size");
        b.Image("bg2", 40, 20, w - 80, 72, Pictures.TitleBar).Rel("width");
        b.Text("title", 96, 20, w - 192, 72, "Cards in Hand  手牌", Style.FontHeading, Palette.Gold).Center().Shrink().SingleLine().Rel("width");
        // Outlines of the places the cards will lie in, so the backdrop reads as a table before they arrive.
        const int places = 4;
        const float pw = 140, ph = 226, gap = 24;
        var x0 = (w - places * pw - (places - 1) * gap) / 2;
        for (var i = 0; i < places; i++)
            b.Image($"place{i}", x0 + i * (pw + gap), 120, pw, ph, Pictures.Slot).Alpha(0.8f).Untouchable();
    }
}
