/*
 * Lays out the widgets a run shows for its events: a scrolling history with its rows, a timed
 * announcement, a card badge and three small effects. Each layout method sets a size on the
 * builder and then adds named children, later ones drawn over earlier ones. The history list finds
 * its row by the component name "MateEventWidget" as a string, so a rename has to be made in both
 * places. Rows get their portrait from a shared helper, while the announcement builds its own with
 * the same box size and child names.
 */
namespace UiPackages;

/// <summary>
/// Widgets of the run's events: a companion's history window and its rows, the announcement of a fortune, the puppet
/// badge on a card, and the holders of the flying projectile, the experience mote and the luck sweep.
/// </summary>
public static class MainPkgExploreEvents
{
    private const string Pkg = "MainPkg";

    public const float HistoryWidth = 640;
    public const float HistoryHeight = 980;
    public const float RowWidth = 592;
    public const float RowHeight = 150;
    public const float RowHeadingHeight = 38;
    public const float PortraitBox = 88;
    public const int HistorySampleRows = 5;
    public const float AnnouncementWidth = 600;
    public const float AnnouncementHeight = 128;

    /// <summary>How long the fortune announcement comes in, stays and goes.</summary>
    public const float AnnounceIn = 0.3f;
    public const float AnnounceHold = 2.2f;
    public const float AnnounceOut = 0.4f;

    [Component(Pkg, "MateEvent")]
    private static void History(ComponentBuilder b)
    {
        const float w = HistoryWidth, h = HistoryHeight;
        b.Size(w, h);
        b.Image("n1", 0, 0, w, h, Pictures.Panel).Rel("size");
        b.Group("n5", 0, 0, w, 140);
        Style.TitleBar(b, "titleBar", "n2", 80, 24, w - 160, "道侣往事 · Companion Story").InGroup("n5");
        // The chained call above groups what TitleBar returns; the bar itself is looked up by name
        // so that it joins n5 as well.
        b.Child("titleBar").InGroup("n5");
        ExploreLook.Line(b, "n6", 40, 100, w - 80, 32, "Latest first · 由近及远", Style.FontTiny, Palette.Muted, "center").InGroup("n5");
        // The list starts below the 140-high heading group and stops 30 short of the bottom: 980 -
        // 146 - 30 = 804. Five sample rows need 5 * 150 + 4 * 8 = 782, so they fit without
        // scrolling.
        var list = b.List("n3", (w - RowWidth) / 2, 146, RowWidth, h - 146 - 30).Items("MateEventWidget", "column", 8).Scrolls().Rel("size");
        for (var i = 0; i < HistorySampleRows; i++) list.Item();
    }

    /// <summary>
    /// The age heading takes the top 38, leaving 112 for the background, portrait, text and mark.
    /// Those are measured from top, so changing RowHeadingHeight moves and resizes the whole lower
    /// part.
    /// </summary>
    [Component(Pkg, "MateEventWidget")]
    private static void HistoryRow(ComponentBuilder b)
    {
        const float w = RowWidth, h = RowHeight, top = RowHeadingHeight;
        b.Size(w, h);
        ExploreLook.Line(b, "n2", 8, 0, 300, top, "16 岁 · Age 16", Style.FontSmall, Palette.Gold);
        b.Group("n7", 0, top, w, h - top);
        b.Loader("n0", 0, top, w, h - top).Shows(Pictures.MateEventBg).Fit("scaleFree").InGroup("n7");
        // No child of this row shows the Up pictures at first, so they are registered here to be
        // in the package when a row needs them.
        foreach (var p in new[] { Pictures.MateEventBgUp, Pictures.MateEventMarkUp }) b.UsePicture(p);
        Portrait(b, 18, top + (h - top - PortraitBox) / 2, "n7");
        // The text runs from 124 to 526, between the portrait's edge at 106 and the mark at 530,
        // and shrinks rather than running into the mark.
        b.Text("n3", 124, top + 8, w - 190, h - top - 16, "苏婉儿 shares a cup of tea with you.", Style.FontSmall, Palette.PaperDim)
            .Align("left", "middle").Shrink().LineSpacing(4).InGroup("n7");
        b.Loader("n1", w - 62, top + (h - top - 48) / 2, 48, 48).Shows(Pictures.MateEventMark).Fit().InGroup("n7");
        // The heading n2 is outside n7, so it stands at full strength while the body under it
        // fades in.
        b.Transition("t0").Alpha("n7", 0, 0).Alpha("n7", Style.ShowSeconds, 1, "quadOut");
    }

    [Component(Pkg, "MateEventWidget3")]
    private static void Announcement(ComponentBuilder b)
    {
        const float w = AnnouncementWidth, h = AnnouncementHeight;
        b.Size(w, h);
        b.Group("n7", 0, 0, w, h);
        b.Loader("n0", 0, 0, w, h).Shows(Pictures.MateEventBgUp).Fit("scaleFree").InGroup("n7");
        b.Graph("portraitBack", 18, (h - PortraitBox) / 2, PortraitBox, PortraitBox).RoundRect(14, Palette.DeepJade).InGroup("n7");
        // The portrait n4 and the icon n5 fill the same box, with n5 added later and so on top; a
        // picture in n5 covers the portrait.
        b.Nested("n4", "EmptyComponent", 18, (h - PortraitBox) / 2, PortraitBox, PortraitBox).InGroup("n7");
        b.Loader("n5", 18, (h - PortraitBox) / 2, PortraitBox, PortraitBox).Shows(Pictures.FortuneIcons[0]).Fit().InGroup("n7");
        b.Text("n3", 124, 10, w - 200, h - 20, "苏婉儿 gifts you spirit stones.", Style.FontBody, Palette.Paper)
            .Align("left", "middle").Shrink().LineSpacing(4).InGroup("n7");
        b.Loader("n1", w - 66, (h - 52) / 2, 52, 52).Shows(Pictures.FortuneTypeMarks[1]).Fit().InGroup("n7");
        // Times count from the start of the transition: the hold ends at 0.3 + 2.2 = 2.5 seconds
        // and the fade at 2.9.
        const float hold = AnnounceIn + AnnounceHold, end = hold + AnnounceOut;
        // The group rises 24 while fading in. The second alpha of 1, at hold, pins the opacity;
        // without it the fade out would stretch from 0.3 to 2.9 seconds.
        b.Transition("t0")
            .Alpha("n7", 0, 0).Position("n7", 0, 0, 24)
            .Alpha("n7", AnnounceIn, 1, "quadOut").Position("n7", AnnounceIn, 0, 0, "backOut")
            .Alpha("n7", hold, 1).Alpha("n7", end, 0, "quadIn");
    }

    /// <summary>A portrait holder with the companion's portrait in it, and the icon loader shown instead for other cards.</summary>
    private static void Portrait(ComponentBuilder b, float x, float y, string group)
    {
        b.Graph("portraitBack", x, y, PortraitBox, PortraitBox).RoundRect(14, Palette.DeepJade).InGroup(group);
        b.Nested("n4", "EmptyComponent", x, y, PortraitBox, PortraitBox).InGroup(group);
        // The face is inset by 4 on each side, 80 in a box of 88, so the jade backing shows as a
        // rim.
        ExploreLook.Fitted(b, "n6", "PinchPace", x + 4, y + 4, PortraitBox - 8, PortraitBox - 8).InGroup(group);
        b.Loader("n5", x, y, PortraitBox, PortraitBox).Fit().InGroup(group);
    }

    [Component(Pkg, "PuppetWidget")]
    private static void Puppet(ComponentBuilder b)
    {
        const float w = 190, h = 48;
        b.Size(w, h);
        // A corner radius of half the height gives fully round ends.
        b.Graph("pill", 0, 0, w, h).RoundRect(h / 2, Palette.Ink + "D8").Line(Palette.GoldDeep, 2);
        b.Loader("n0", 4, 4, h - 8, h - 8).Shows(Pictures.PuppetBadges[1]).Fit();
        // Badge 1 is the sample; the loop registers the whole set so that n0 can switch to
        // another.
        foreach (var badge in Pictures.PuppetBadges) b.UsePicture(badge);
        ExploreLook.Line(b, "n1", h + 2, 0, w - h - 14, h, "铁甲傀儡", Style.FontSmall, Palette.Paper, "center");
    }

    [Component(Pkg, "Bullet")]
    private static void Bullet(ComponentBuilder b)
    {
        const float w = 120, h = 28;
        b.Size(w, h);
        // The tail ends at 100 and the head starts at 88, so they overlap by 12 and the head,
        // added later, hides the joint.
        b.Graph("tail", 0, h / 2 - 5, w - 20, 10).Ellipse(Palette.Gold + "60");
        b.Graph("head", w - 32, 0, 28, h).Ellipse(Palette.Paper).Line(Palette.Gold, 3);
        // The holder takes the head's box rather than the whole widget, which keeps the trail at
        // the leading end.
        ExploreLook.Holder(b, "holder", w - 32, 0, 28, h, Palette.Gold + "FF", "trail");
    }

    [Component(Pkg, "Exp")]
    private static void ExpMote(ComponentBuilder b)
    {
        const float s = 28;
        b.Size(s, s);
        b.Graph("glow", 0, 0, s, s).Ellipse(Palette.PaleJade + "50");
        // An inset of 7 on each side leaves a core of 14 centred in the glow of 28.
        b.Graph("core", 7, 7, s - 14, s - 14).Ellipse(Palette.Paper);
        ExploreLook.Holder(b, "holder", 0, 0, s, s, Palette.PaleJade + "FF", "trail");
    }

    [Component(Pkg, "LuckEffect")]
    private static void Luck(ComponentBuilder b)
    {
        const float s = 160;
        b.Size(s, s);
        b.Loader("cardLoader", 0, 0, s, s).Shows(Pictures.FortuneTypes[0]).Fit();
        // Every fortune picture the fortune rows name is in the package, for the widgets that show them by name.
        foreach (var p in Pictures.FortuneTypes.Concat(Pictures.FortuneTypeMarks).Concat(Pictures.FortuneIcons)) b.UsePicture(p);
    }
}
