namespace UiPackages;

/// <summary>
/// The run preparation screen: the new character's portrait, sex, name and derived values, the rolled attributes,
/// opening bonuses and starting cards, the inheritance slots, and the buttons that re-roll them and set out.
/// </summary>
public static partial class MainPkgExplorePrepare
{
    private const string Pkg = "MainPkg";

    public const float PanelTop = 100;
    public const float PanelBottom = 1240;
    public const float Left = 32;
    public const float RightColumn = 288;
    public const float HeaderHeight = 40;
    public const float PortraitSize = 192;
    public const float SexButtonWidth = 96;
    public const float SexButtonHeight = 64;
    public const float DiceSize = 56;
    public const float FooterY = 1250;
    public const float FooterHeight = 80;

    /// <summary>Section tops: attributes, opening bonuses, starting cards, inheritance.</summary>
    public const float AttributesY = 392;
    public const float BonusesY = 552;
    public const float CardsY = 686;
    public const float InheritY = 956;

    public const float BonusWidth = 224;
    public const float BonusHeight = 76;
    public const int BonusCount = 3;
    public const float InheritWidth = 150;
    public const float InheritHeight = 224;
    public const int InheritSlots = 4;
    public const int StatLabels = 4;
    public const float NameFieldWidth = 226;

    /// <summary>Starting cards show at this scale, so a whole card fits the row.</summary>
    public const float StartCardScale = 0.6f;

    [Component(Pkg, "ExplorePrepare")]
    private static void Prepare(ComponentBuilder b)
    {
        const float w = Style.DesignWidth, h = Style.DesignHeight, inner = w - 2 * 26;
        b.Size(w, h);
        b.Image("n5", 0, 0, w, h, Pictures.BackgroundMain).Rel("size");
        b.Image("n4", 12, PanelTop, w - 24, PanelBottom - PanelTop, Pictures.Panel);
        ExploreLook.Fitted(b, "n1", "Button9", 16, 12, 150, 80);
        ExploreLook.Line(b, "n15", 176, 18, 398, 68, "开局准备 · New Journey", Style.FontTitle, Palette.Gold, "center").Outline(Palette.Ink, Style.OutlineSize);

        // The character: portrait, sex, name, derived values.
        b.Graph("portraitBack", Left + 6, 122, PortraitSize - 12, PortraitSize - 12).RoundRect(20, Palette.DeepJade);
        ExploreLook.Fitted(b, "pinchFace", "PinchPace", Left + 10, 126, PortraitSize - 20, PortraitSize - 20);
        b.Image("n26", Left, 116, PortraitSize, PortraitSize, Pictures.RarityFrame).Color(Palette.RarityColor(3));
        b.Nested("n6", "Button15", Left, 316);
        b.Nested("n7", "Button15_2", Left + PortraitSize - SexButtonWidth, 316);
        b.Child("n6").Description.Selected = true;
        b.Group("n51", RightColumn, 118, w - 28 - RightColumn, 60);
        b.Image("n2", RightColumn, 118, NameFieldWidth, 60, Pictures.PanelInset).InGroup("n51");
        // The game limits the name (the rule for every name others may see); a long one shrinks to fit the field.
        b.TextInput("n11", RightColumn + 12, 118, NameFieldWidth - 24, 60, "Name your character", Style.FontBody, Palette.Paper)
            .Txt("林清玄").Align("left").SingleLine().Shrink().Prompt("Name your character").InGroup("n51");
        b.Nested("n8", "Button16", w - 28 - 2 * SmallButtonWidth - 8, 120).Title("换脸").InGroup("n51");
        b.Nested("n9", "Button16", w - 28 - SmallButtonWidth, 120).Title("换名").InGroup("n51");
        var (_, labelH) = b.SizeOf("LabelAttribute");
        b.List("n27", RightColumn, 192, w - 28 - RightColumn, StatLabels * (labelH + 8)).Items("LabelAttribute", "column", 8).Scrolls()
            .Item().Item().Item().Item();

        // Attributes.
        Header(b, "n16", "n41", AttributesY, "资质 Attributes");
        b.Nested("n20", "Button18", w - 28 - DiceSize, AttributesY - 6);
        var attributes = b.List("attributeList", 26, AttributesY + 50, inner, 3 * MainPkgExploreTop.AttributeHeight + 12)
            .Items("Attribute", "flowHorizontal", 6, 12).Columns(MainPkgExploreTop.AttributeColumns);
        for (var i = 0; i < MainPkgExploreTop.AttributeCount; i++) attributes.Item();

        // Opening bonuses.
        Header(b, "n17", "n42", BonusesY, "开局奖励 Opening Bonus");
        b.Nested("n24", "Button20", w - 28 - DiceSize - 12 - 210, BonusesY - 6);
        b.Nested("n22", "Button18", w - 28 - DiceSize, BonusesY - 6);
        var bonuses = b.List("n33", 26, BonusesY + 48, inner, BonusHeight).Items("AddAttribute", "row", 0, 13);
        for (var i = 0; i < BonusCount; i++) bonuses.Item();

        // Starting cards: faint card backs wait where the rolled cards land.
        Header(b, "n18", "n43", CardsY, "初始卡牌 Starting Cards");
        b.Nested("n21", "Button19", w - 28 - 150, CardsY - 6);
        string[] backs = ["n44", "n45", "n46", "n48"];
        var (cardW, cardH) = b.SizeOf("Card");
        var backW = cardW * StartCardScale;
        var backH = cardH * StartCardScale;
        for (var i = 0; i < backs.Length; i++)
            b.Image(backs[i], 26 + i * (backW + 12 * StartCardScale), CardsY + 48, backW, backH, Pictures.CardBack).Alpha(0.3f);
        b.List("cardList1", 26, CardsY + 48, inner / StartCardScale, cardH).Items("Card", "row", 0, 12).Scrolls("horizontal").Scale(StartCardScale, StartCardScale);

        // Inheritance.
        Header(b, "n19", "n47", InheritY, "传承 Inheritance");
        var slots = b.List("n29", 26, InheritY + 48, inner, InheritHeight).Items("CardInPrepare", "row", 0, 20).Scrolls("horizontal");
        for (var i = 0; i < InheritSlots; i++) slots.Item();

        // Footer: watch to try an inheritance, choose companions, set out.
        b.Nested("btn_try", "商店广告议价", 24, FooterY).Title("试用传承\nWatch · Try");
        b.Nested("n38", "Button47", 24 + MainPkgExploreStore.StoreButtonWidth + 12, FooterY);
        b.Nested("n28", "Button21", w - 24 - StartWidth, FooterY);
        b.Image("n49", w - 96, 14, 76, 76, Pictures.Emblem);
        b.Image("n50", 120, PanelBottom - 6, w - 240, 8, Pictures.Divider);

        b.Controller("c1").Page("male").Page("female", p => p.Color("n26", Palette.Cinnabar));
    }

    /// <summary>A section heading in gold with a gold rule under it.</summary>
    private static void Header(ComponentBuilder b, string text, string rule, float y, string title)
    {
        ExploreLook.Line(b, text, Left, y, 420, HeaderHeight, title, Style.FontHeading, Palette.Gold);
        b.Image(rule, Left, y + HeaderHeight + 2, Style.DesignWidth - 2 * Left, 8, Pictures.Divider).Alpha(0.8f);
    }
}
