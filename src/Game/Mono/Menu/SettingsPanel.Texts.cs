using Model;

namespace Mono;

public sealed partial class SettingsPanel
{
    /// <summary>The version the settings show.</summary>
    public static string GameVersion => typeof(SettingsPanel).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "1.0.0";

    private void FillTexts()
    {
        ui.n4.Text = MenuTexts.Get(MenuTexts.Settings);
        ui.n15.Text = MenuTexts.Get(MenuTexts.Music);
        ui.n16.Text = MenuTexts.Get(MenuTexts.Sound);
        ui.n22.Text = MenuTexts.Get(MenuTexts.Language);
        ui.n43.Text = MenuTexts.Get(MenuTexts.AccountHeading);
        ui.n47.Text = OnlineServices.Instance is { SignedIn: true }
            ? MenuTexts.Format(MenuTexts.SignedInAs, PlayerName.Current)
            : MenuTexts.Get(MenuTexts.SignInHint);
        ui.n48.Text = MenuTexts.Format(MenuTexts.LastCloudSave, LastSaveText());
        ui.BtnCloud1.title.Text = MenuTexts.Get(MenuTexts.Upload);
        ui.BtnCloud2.title.Text = MenuTexts.Get(MenuTexts.Download);
        ui.n26.Text = MenuTexts.Get(MenuTexts.More);
        ui.n30.Text = MenuTexts.Get(MenuTexts.Collection);
        ui.n38.title.Text = MenuTexts.Get(MenuTexts.Website);
        ui.n21.title.Text = MenuTexts.Get(MenuTexts.LeaveRun);
        // Leaving a run acts on the run's screen; the menu's settings have none to act on.
        ui.n21.Visible = ExploreScreen.Instance is { IsDisposed: false };
        ui.n31.Text = MenuTexts.Get(MenuTexts.Version);
        ui.n32.Text = GameVersion;
        ui.n33.Text = MenuTexts.Get(MenuTexts.Player);
        ui.n34.Text = PlayerName.Current;
        ui.n35.Text = MenuTexts.Get(MenuTexts.Fonts);
        ui.n36.Text = MenuTexts.Get(1);
        ui.c1.SelectedPage = MainPkgCloudPage;
    }

    /// <summary>The page of <c>c1</c> that shows the account and the cloud save.</summary>
    public const string MainPkgCloudPage = "cloud";

    /// <summary>The day of the last cloud save as the player reads it, or "never".</summary>
    public static string LastSaveText()
    {
        var last = ProfileStore.Instance.GetSettings().GetLastCloudSave();
        return last <= 0 ? MenuTexts.Get(MenuTexts.Never) : DateText(last);
    }

    public static string DateText(long time)
    {
        var day = Core.TimeHelper.TimeToInt(time);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, DateFormat, day / 10000, day / 100 % 100, day % 100);
    }
}
