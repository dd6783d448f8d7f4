using Model;

namespace Mono;

public sealed partial class SettingsPanel
{
    /// <summary>The version the settings show.</summary>
    public static string GameVersion => typeof(SettingsPanel).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "1.0.0";

    private void FillTexts()
    {
        TitleText.Text = MenuTexts.Get(MenuTexts.Settings);
        MusicLabel.Text = MenuTexts.Get(MenuTexts.Music);
        SoundLabel.Text = MenuTexts.Get(MenuTexts.Sound);
        LanguageLabel.Text = MenuTexts.Get(MenuTexts.Language);
        AccountHeading.Text = MenuTexts.Get(MenuTexts.AccountHeading);
        AccountText.Text = OnlineServices.Instance is { SignedIn: true }
            ? MenuTexts.Format(MenuTexts.SignedInAs, PlayerName.Current)
            : MenuTexts.Get(MenuTexts.SignInHint);
        LastSaveLine.Text = MenuTexts.Format(MenuTexts.LastCloudSave, LastSaveText());
        binding.BtnCloud1.title.Text = MenuTexts.Get(MenuTexts.Upload);
        binding.BtnCloud2.title.Text = MenuTexts.Get(MenuTexts.Download);
        MoreLabel.Text = MenuTexts.Get(MenuTexts.More);
        CollectionLabel.Text = MenuTexts.Get(MenuTexts.Collection);
        WebButton.title.Text = MenuTexts.Get(MenuTexts.Website);
        LeaveRunButton.title.Text = MenuTexts.Get(MenuTexts.LeaveRun);
        // Leaving a run acts on the run's screen; the menu's settings have none to act on.
        LeaveRunButton.Visible = ExploreScreen.Instance is { IsDisposed: false };
        VersionLabel.Text = MenuTexts.Get(MenuTexts.Version);
        VersionText.Text = GameVersion;
        PlayerLabel.Text = MenuTexts.Get(MenuTexts.Player);
        PlayerNameText.Text = PlayerName.Current;
        FontsText.Text = MenuTexts.Get(MenuTexts.Fonts);
        GameNameText.Text = MenuTexts.Get(1);
        binding.c1.SelectedPage = MainPkgCloudPage;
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
