using Core;
using Engine;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The settings pop-up: music and sound volumes that apply while the slider moves, the three languages that redraw
/// every open text at once, sign-in and the cloud copies, the collection book and the game's web page. Every value
/// lives in the settings store, which writes it at once.
/// </summary>
[UIResource("MainPkg", "Setting")]
public sealed partial class SettingsPanel : UIPanel<UI_Setting>
{
    private UiText TitleText => binding.n4;
    private UiText MusicLabel => binding.n15;
    private UiText SoundLabel => binding.n16;
    private UI_Slider1 MusicSlider => binding.n17;
    private UI_Slider1 SoundSlider => binding.n18;
    private UI_Button34 EnglishButton => binding.n19;
    private UI_Button35 ChineseButton => binding.n20;
    private UI_Button36 LeaveRunButton => binding.n21;
    private UiText LanguageLabel => binding.n22;
    private UiText MusicValue => binding.n23;
    private UiText SoundValue => binding.n24;
    private UiText MoreLabel => binding.n26;
    private UiText CollectionLabel => binding.n30;
    private UiText VersionLabel => binding.n31;
    private UiText VersionText => binding.n32;
    private UiText PlayerLabel => binding.n33;
    private UiText PlayerNameText => binding.n34;
    private UiText FontsText => binding.n35;
    private UiText GameNameText => binding.n36;
    public UI_Button4 BookButton => binding.n37;
    private UI_Button36_1 WebButton => binding.n38;
    private UiText AccountHeading => binding.n43;
    private UI_Button35_1 TraditionalButton => binding.n44;
    private UiText AccountText => binding.n47;
    private UiText LastSaveLine => binding.n48;
    private UI_Button5Google SignInButton => binding.n51;

    public const PopupStyle Style = PopupStyle.Normal;
    public const PopupBackground Background = PopupBackground.Close;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    /// <summary>The sliders run over whole percent; the store keeps a fraction of one.</summary>
    public const double SliderMax = 100;

    /// <summary>A volume caption: the percent as a number, then the suffix.</summary>
    public const string VolumeCaptionFormat = "{0}{1}";
    public const string VolumeSuffix = "%";

    /// <summary>The languages of the three choice buttons <c>n19</c>, <c>n20</c> and <c>n44</c>.</summary>
    public static readonly DeviceLanguage[] Languages = [DeviceLanguage.English, DeviceLanguage.ChineseSimplified, DeviceLanguage.ChineseTraditional];

    /// <summary>The game's web page.</summary>
    public const string WebPage = "https://daoofcards.example/";

    /// <summary>How the day of the last cloud save is written: year, month, day.</summary>
    public const string DateFormat = "{0:0000}-{1:00}-{2:00}";

    /// <summary>Run when the panel closes, for whoever opened it.</summary>
    public Action? onClose;

    private static readonly Action MusicChanged = () => Instance?.OnVolume(Instance.MusicSlider, Instance.MusicValue, music: true);
    private static readonly Action SoundChanged = () => Instance?.OnVolume(Instance.SoundSlider, Instance.SoundValue, music: false);
    private static readonly Action EnglishClick = () => Instance?.ChooseLanguage(0);
    private static readonly Action ChineseClick = () => Instance?.ChooseLanguage(1);
    private static readonly Action TraditionalClick = () => Instance?.ChooseLanguage(2);
    private static readonly Action LeaveRunClick = () => Instance?.LeaveRun();
    private static readonly Action BookClick = () => _ = Instance?.OpenBookAsync();
    private static readonly Action WebClick = () => Instance?.OpenWebPage();
    private static readonly Action UploadClick = () => Instance?.AskUpload();
    private static readonly Action DownloadClick = () => Instance?.AskDownload();
    private static readonly Action SignInClick = () => Instance?.SignIn();

    public static SettingsPanel? Instance { get; private set; }

    /// <summary>The round close button at the top right of the panel.</summary>
    public const string CloseButtonName = "btnClose";

    /// <summary>Escape closes the settings by their close button.</summary>
    public override bool OnEscape() => EscapeKey.Press(binding.GetChild(CloseButtonName));

    /// <summary>Opens a page in the browser; tests put a recorder here.</summary>
    public static Func<string, bool> OpenUrl { get; set; } = url => Application.Current.OpenUrl(url);

    protected override void OnInit()
    {
        Instance = this;
        MusicSlider.Max = SliderMax;
        SoundSlider.Max = SliderMax;
        MusicSlider.OnChanged.Set(MusicChanged);
        SoundSlider.OnChanged.Set(SoundChanged);
        EnglishButton.OnClick.Set(EnglishClick);
        ChineseButton.OnClick.Set(ChineseClick);
        TraditionalButton.OnClick.Set(TraditionalClick);
        LeaveRunButton.OnClick.Set(LeaveRunClick);
        BookButton.OnClick.Set(BookClick);
        WebButton.OnClick.Set(WebClick);
        binding.BtnCloud1.OnClick.Set(UploadClick);
        binding.BtnCloud2.OnClick.Set(DownloadClick);
        SignInButton.OnClick.Set(SignInClick);
        PopupClose.Wire(binding.GetChild(CloseButtonName), null, Close);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        Instance = this;
        await Refresh();
        return true;
    }

    public override void Close()
    {
        var closing = onClose;
        onClose = null;
        base.Close();
        closing?.Invoke();
    }

    /// <summary>The fill step: the volumes, the language, the account and every caption in the player's language.</summary>
    public CTask Refresh()
    {
        var settings = ProfileStore.Instance.GetSettings();
        ShowVolume(MusicSlider, MusicValue, settings.musicVolume);
        ShowVolume(SoundSlider, SoundValue, settings.soundVolume);
        var language = settings.GetLanguage();
        EnglishButton.Selected = language == Languages[0];
        ChineseButton.Selected = language == Languages[1];
        TraditionalButton.Selected = language == Languages[2];
        FillTexts();
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    /// <summary>Moves a volume slider to <paramref name="percent"/> as the player's drag would, with the same effects.</summary>
    public void SetVolumePercent(bool music, int percent)
    {
        var slider = music ? MusicSlider : SoundSlider;
        slider.Value = percent;
        OnVolume(slider, music ? MusicValue : SoundValue, music);
    }

    /// <summary>Chooses the language of button <paramref name="index"/> (0 to 2) as its click does.</summary>
    public void ChooseLanguageAt(int index) => ChooseLanguage(index);

    private void OnVolume(UI_Slider1 slider, UiText caption, bool music)
    {
        var percent = (int)Math.Round(slider.Value);
        caption.Text = Caption(percent);
        var settings = ProfileStore.Instance.GetSettings();
        var volume = percent / (float)SliderMax;
        if (music)
        {
            settings.musicVolume = volume;
            AudioManager.Instance?.SetMusicVolume(settings.musicVolume);
        }
        else
        {
            settings.soundVolume = volume;
            AudioManager.Instance?.SetEffectVolume(settings.soundVolume);
        }
    }

    private static void ShowVolume(UI_Slider1 slider, UiText caption, float volume)
    {
        var percent = (int)Math.Round(Math.Clamp(volume, 0f, 1f) * SliderMax);
        slider.Value = percent;
        caption.Text = Caption(percent);
    }

    public static string Caption(int percent) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, VolumeCaptionFormat, percent, VolumeSuffix);

    private void ChooseLanguage(int index)
    {
        PlayClick();
        ProfileStore.Instance.GetSettings().SetLanguage(Languages[index]);
        RedrawLanguage();
    }

    /// <summary>Every open screen writes its texts again in the language now set.</summary>
    public static void RedrawLanguage()
    {
        // The packages' own texts first (the menu's and those of every panel open over it), then each screen's.
        Ui.UiSettings.DesignTextsChanged();
        Ui.UiRoot.Instance?.RewriteDesignTexts();
        _ = Instance?.Refresh();
        if (MainMenu.Instance is { } menu)
        {
            menu.RefreshTexts();
        }
        CollectionBook.Instance?.RefreshTexts();
        AdCountdownWidget.Instance?.RefreshTexts();
        ExploreScreen.Instance?.RedrawTexts();
    }

    // The run's screen comes with the run; with none open the button is hidden.
    // The settings close and the run's screen saves the run and gives way to the main menu.
    private void LeaveRun()
    {
        PlayClick();
        if (ExploreScreen.Instance?.TopArea is not { } top)
        {
            return;
        }
        Close();
        _ = top.LeaveRunAsync();
    }

    private async CTask OpenBookAsync()
    {
        PlayClick();
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<CollectionBook>(false, CollectionBook.Style, CollectionBook.Background, CollectionBook.Animation);
        }
    }

    private void OpenWebPage()
    {
        PlayClick();
        OpenUrl(WebPage);
    }

    private void SignIn()
    {
        PlayClick();
        if (OnlineServices.Instance is { } online)
        {
            online.SignIn(true);
        }
        else
        {
            _ = UIManager.Instance?.ShowTip(MenuTexts.Get(MenuTexts.SignInFailed));
        }
    }

    private static void PlayClick() => _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
}
