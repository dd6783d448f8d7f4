/*
 * Builds the in-run market: a full-screen hall with a paged list of offers, its action buttons,
 * and the cover shown while a bought card is being placed. Store places the other components by
 * name, and the list fills itself with CardInStore, which in turn holds three buy buttons in one
 * spot. Two helpers do the shared drawing: StoreButton for the hall's buttons and BuyButton for
 * those on an offer, with thin methods choosing pictures, texts and colours. The preparation
 * screen also uses the 商店广告议价 button and StoreButtonWidth, so changes to them reach beyond the
 * market.
 */
namespace UiPackages;

/// <summary>
/// The market that opens during a run: its hall with the spirit stones the character carries, a paged row of offered
/// cards, the restock, bargain and leave buttons, and each offer with its buy, cannot-buy and watch-to-take buttons.
/// </summary>
public static class MainPkgExploreStore
{
    private const string Pkg = "MainPkg";

    public const float HallX = 24;
    public const float HallY = 200;
    /// <summary>
    /// Derived from the screen width so that the margins on both sides stay equal to HallX.
    /// </summary>
    public const float HallWidth = Style.DesignWidth - 2 * HallX;
    public const float HallHeight = 900;
    public const float OfferWidth = 200;
    public const float OfferHeight = 330;
    public const float OfferGap = 24;

    /// <summary>Offers on one page of the row.</summary>
    public const int OffersPerPage = 3;

    public const float StoreButtonWidth = 204;
    public const float StoreButtonHeight = 80;
    public const float BuyButtonWidth = 180;
    public const float BuyButtonHeight = 66;

    [Component(Pkg, "ExploreStore")]
    private static void Store(ComponentBuilder b)
    {
        const float w = Style.DesignWidth, h = Style.DesignHeight;
        b.Size(w, h);
        b.Image("n16", 0, 0, w, h, Pictures.White).Color(Palette.Dim).Rel("size");
        // The group starts 36 above the hall because the title bar straddles the panel's top edge.
        b.Group("n27", HallX, HallY - 36, HallWidth, HallHeight + 36);
        b.Image("hall", HallX, HallY, HallWidth, HallHeight, Pictures.Panel).InGroup("n27");
        Style.TitleBar(b, "titleBar", "titleText", 165, HallY - 36, 420, "坊市 · Market").InGroup("n27");
        b.Child("titleBar").InGroup("n27");
        ExploreLook.Line(b, "greeting", HallX + 40, HallY + 52, HallWidth - 80, 34, "“Fine wares for a traveller on the Dao.”", Style.FontSmall, Palette.PaperShade, "center").InGroup("n27");

        // The currency, offers and buttons are left out of n27, so the opening fade does not touch
        // them.
        b.Image("n22", HallX + 48, HallY + 104, 44, 44, Pictures.IconStone).Color(Palette.Gold);
        ExploreLook.Line(b, "text_currency", HallX + 100, HallY + 100, 240, 52, "1,250", Style.FontTitle, Palette.Gold);

        // The list is exactly one page wide: 3 * 200 + 2 * 24 = 648. A wider or narrower list
        // would no longer show whole offers on a page.
        const float listW = OffersPerPage * OfferWidth + (OffersPerPage - 1) * OfferGap;
        var list = b.List("cardList", (w - listW) / 2, HallY + 180, listW, OfferHeight + 20)
            .Items("CardInStore", "row", 0, OfferGap).Scrolls("horizontal");
        // Scrolling moves by whole pages, which the bargain relies on: its rule speaks of the page
        // in view.
        list.Description.PageMode = true;
        for (var i = 0; i < OffersPerPage; i++) list.Item();
        b.Image("divider", HallX + 60, HallY + 560, HallWidth - 120, 8, Pictures.Divider).InGroup("n27");

        // The hall's width left after three buttons is split into four equal gaps, two outside and
        // two between. The row lies at 800, below the divider at 760.
        const float row = HallY + 600, gap = (HallWidth - 3 * StoreButtonWidth) / 4;
        b.Nested("btn_refresh", "商店刷新", HallX + gap, row);
        b.Nested("btn_changePrice", "商店议价", HallX + 2 * gap + StoreButtonWidth, row);
        b.Nested("btn_adChangePrice", "商店广告议价", HallX + 3 * gap + 2 * StoreButtonWidth, row);
        ExploreLook.Line(b, "rule", HallX + 40, row + StoreButtonHeight + 16, HallWidth - 80, 30, "A bargain lowers the prices of the page you see.", Style.FontTiny, Palette.Muted, "center").InGroup("n27");
        // The leave button ends at 970 + 80 = 1050, 50 above the hall's lower edge at 1100.
        b.Nested("btn_exit", "商店离开", (w - StoreButtonWidth) / 2, HallY + HallHeight - 130);
        // Added last and at full screen size, the cover lies over the whole market once it is made
        // visible.
        b.Nested("mask", "OptionCard2", 0, 0).Hidden();
        b.Transition("t0")
            .Alpha("n27", 0, 0).Alpha("n27", Style.ShowSeconds * 2, 1, "quadOut");
    }

    /// <summary>
    /// A second line is given, so StoreButton names the two texts n4 and n5.
    /// </summary>
    [Component(Pkg, "商店刷新")]
    private static void Restock(ComponentBuilder b) => StoreButton(b, Pictures.ButtonSecondary, Pictures.IconRefresh, "刷新 Restock", "2 left", Palette.PaleJade);

    /// <summary>
    /// The names passed here are the same n4 and n5 that the helper picks for a button with two
    /// lines.
    /// </summary>
    [Component(Pkg, "商店离开")]
    private static void Leave(ComponentBuilder b) => StoreButton(b, Pictures.ButtonPrimary, Pictures.IconBack, "离开 Leave", "Onward", Palette.Paper, "n4", "n5");

    /// <summary>
    /// With no second line the text stays one child called "title", and the line break inside it
    /// makes the two rows.
    /// </summary>
    [Component(Pkg, "商店议价")]
    private static void Bargain(ComponentBuilder b) => StoreButton(b, Pictures.ButtonGold, Pictures.IconCoin, "议价 ×2\nBargain", null, Palette.Ink);

    /// <summary>
    /// Its caption must keep the name "title", because the preparation screen reuses this component
    /// and sets another title on it.
    /// </summary>
    [Component(Pkg, "商店广告议价")]
    private static void AdBargain(ComponentBuilder b) => StoreButton(b, Pictures.ButtonPrimary, Pictures.IconVideo, "再议价\nWatch ad", null, Palette.Paper);

    /// <summary>
    /// A store button: face (<c>n0</c>), hover glow (<c>n1</c>), icon (<c>n2</c>), a gold seal in the corner (<c>n3</c>),
    /// and its title with, when given, a second line under it.
    /// </summary>
    private static void StoreButton(ComponentBuilder b, PictureLook face, PictureLook icon, string title, string? sub, string ink,
        string titleName = "title", string subName = "n5")
    {
        const float w = StoreButtonWidth, h = StoreButtonHeight, g = 8;
        // The caption's name depends on the layout: "title" when it stands alone, n4 when a second
        // line follows. Code that looks up the caption must know which kind of button it has.
        if (sub != null && titleName == "title") titleName = "n4";
        b.Size(w, h);
        b.Image("n1", -g, -g, w + 2 * g, h + 2 * g, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image("n0", 0, 0, w, h, face).Rel("size");
        // Dark ink marks a button with a pale gold face, so the icon turns dark too; otherwise it
        // is gold.
        ExploreLook.Icon(b, "n2", 16, (h - 44) / 2 - 2, 44, icon, ink == Palette.Ink ? Palette.Ink : Palette.Gold);
        b.Image("n3", w - 30, -8, 34, 34, Pictures.Badge).Hidden().Rel("right");
        // The icon must stay first in this list, since the last line of the method skips one entry
        // to get the captions.
        var sink = new List<string> { "n2" };
        if (sub == null)
        {
            // The text runs from 64 to 192, clear of the icon that ends at 60, and shrinks when a
            // title is too long.
            b.Text(titleName, 64, 0, w - 76, h - 4, title, Style.FontSmall, ink).Center().Shrink().LineSpacing(2);
            sink.Add(titleName);
        }
        else
        {
            // The lines occupy 8 to 46 and 44 to 72; the small overlap is between line boxes.
            ExploreLook.Line(b, titleName, 64, 8, w - 76, 38, title, Style.FontBody, ink, "center");
            ExploreLook.Line(b, subName, 64, 44, w - 76, 28, sub, Style.FontTiny, Palette.PaleJade, "center");
            sink.Add(titleName);
            sink.Add(subName);
        }
        // With two lines the lists are n2, n4, n5 and n4, n5; with one they are n2, title and
        // title. The icon is thus left out of the last list.
        Style.Looks(b, "n0", "n1", [.. sink], [.. sink.Skip(1)]);
    }

    [Component(Pkg, "OptionCard2")]
    private static void PlacingCover(ComponentBuilder b)
    {
        const float w = Style.DesignWidth, h = Style.DesignHeight;
        b.Size(w, h);
        b.Graph("n2", 0, 0, w, h).Rect(Palette.Dim).Rel("size");
        // Arrow and hints are stacked around the screen's middle, from 140 above it to 60 below,
        // and their relations keep them there when the cover is resized.
        b.Image("n1", w / 2 - 48, h / 2 - 140, 96, 96, Pictures.IconArrowDown).Color(Palette.Gold).Rel("center");
        ExploreLook.Line(b, "hint", 40, h / 2 - 30, w - 80, 50, "将卡牌放上桌面", Style.FontTitle, Palette.Paper, "center").Rel("width", "centerY");
        ExploreLook.Line(b, "hintEn", 40, h / 2 + 20, w - 80, 40, "Place the card on the table", Style.FontBody, Palette.PaleJade, "center").Rel("width", "centerY");
    }

    [Component(Pkg, "CardInStore")]
    private static void Offer(ComponentBuilder b)
    {
        const float w = OfferWidth, h = OfferHeight;
        b.Size(w, h);
        b.Graph("stand", 0, 10, w, h - 10).RoundRect(Style.Corner, Palette.Ink + "90").Line(Palette.GoldDeep, 2);
        // The card's place takes its size from the table's holder constants, so a change there
        // also shifts the glyph, which is centred from the same numbers.
        b.Graph("cardPlace", (w - MainPkgExploreAreas.HolderWidth) / 2, 22, MainPkgExploreAreas.HolderWidth, MainPkgExploreAreas.HolderHeight)
            .RoundRect(12, Palette.DeepJade).Line(Palette.PaleJade + "60", 2);
        ExploreLook.Glyph(b, "cardGlyph", (w - 80) / 2, 22 + (MainPkgExploreAreas.HolderHeight - 80) / 2, 80, "宝", Palette.PaleJade + "50");
        // The buttons are centred, 10 from either side, and end 16 above the offer's lower edge:
        // 330 - 66 - 16 = 248.
        var bx = (w - BuyButtonWidth) / 2;
        const float by = h - BuyButtonHeight - 16;
        // Three buttons share one spot and the first starts visible. Showing another means hiding
        // the current one, or the two will overlap.
        b.Nested("btn_canBuy", "商店商品购买", bx, by);
        b.Nested("btn_cannotBuy", "商店商品无法购买", bx, by).Hidden();
        b.Nested("btn_adBuy", "商店商品广告购买", bx, by).Hidden();
        // The red tag and its text n11 are separate children and both start hidden, so they have
        // to be switched together.
        b.Graph("n8", 0, 0, 116, 34).RoundRect(10, Palette.Cinnabar).Hidden();
        ExploreLook.Line(b, "n11", 6, 0, 104, 34, "境界未至", Style.FontTiny, Palette.Paper, "center").Hidden();
    }

    /// <summary>
    /// The price is sample text, and the dark ink makes the stone icon dark as well.
    /// </summary>
    [Component(Pkg, "商店商品购买")]
    private static void Buy(ComponentBuilder b) => BuyButton(b, Pictures.ButtonGold, Pictures.IconStone, "120", Palette.Ink, false);

    /// <summary>
    /// Red ink marks the price as out of reach, and since it is neither dark ink nor an ad, the
    /// icon is muted.
    /// </summary>
    [Component(Pkg, "商店商品无法购买")]
    private static void CannotBuy(ComponentBuilder b) => BuyButton(b, Pictures.ButtonSecondary, Pictures.IconStone, "360", Palette.Cinnabar, false);

    /// <summary>
    /// The last argument affects nothing but the icon's colour, which becomes gold here.
    /// </summary>
    [Component(Pkg, "商店商品广告购买")]
    private static void AdBuy(ComponentBuilder b) => BuyButton(b, Pictures.ButtonPrimary, Pictures.IconVideo, "免费 Free", Palette.Paper, true);

    /// <summary>A buy button: face, glow, the currency or video icon, the price, and a discount tag (<c>n4</c>) shown after a bargain.</summary>
    private static void BuyButton(ComponentBuilder b, PictureLook face, PictureLook icon, string price, string ink, bool ad)
    {
        const float w = BuyButtonWidth, h = BuyButtonHeight, g = 6;
        b.Size(w, h);
        b.Image("n1", -g, -g, w + 2 * g, h + 2 * g, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image("n0", 0, 0, w, h, face).Rel("size");
        // Dark ink is tested first, so it decides the colour even for an ad button. The three
        // callers give dark ink for Buy, muted for CannotBuy and gold for AdBuy.
        ExploreLook.Icon(b, "n2", 16, (h - 36) / 2 - 2, 36, icon, ink == Palette.Ink ? Palette.Ink : ad ? Palette.Gold : Palette.Muted);
        ExploreLook.Line(b, "title", 56, 0, w - 68, h - 4, price, Style.FontBody, ink, "center");
        // The tag overhangs the corner by 8 to the right and 10 above, and is left out of the
        // Looks lists below.
        b.Image("n4", w - 26, -10, 34, 34, Pictures.Badge).Hidden();
        Style.Looks(b, "n0", "n1", ["n2", "title"], ["title"]);
    }
}
