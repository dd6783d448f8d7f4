using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The start screen: continue or begin a run, the technology tree, rank list, achievements, offers and settings, and
/// quitting after a question. It keeps the achievement badge current and offers the sect's gift once.
/// </summary>
[UIResource("MainPkg", "Main")]
public sealed partial class MainMenu : UIPanel<UI_Main>
{
    private UI_Button30 ContinueButton => binding.n0;
    public UI_Button30 NewRunButton => binding.n1;
    private UI_Button30 TechnologyButton => binding.n2;
    private UI_Button30 QuitButton => binding.n3;
    private UI_Button31 OffersButton => binding.n8;
    public UI_Button32 SettingsButton => binding.n9;
    private UI_Button33 RankButton => binding.n10;
    private UiText EnglishTitle => binding.n12;
    private UI_ChengJiu AchievementsButton => binding.n13;
    private UI_Button31_1 SecondOffersButton => binding.n14;
    private UiText ChineseTitle => binding.n16;
    private UiImage AchievementsDot => AchievementsButton.n3;

    /// <summary>The bus event after which the badge is looked at again: achievement progress changed.</summary>
    public const CustomEventType BadgeEvent = RoleEvents.ProgressChanged;

    /// <summary>The bus event after which the profile is looked at again: the player signed in (a cloud copy may have come).</summary>
    public const CustomEventType ProfileEvent = CustomEventType.LoginSuccess;

    /// <summary>The music the menu plays when it opens.</summary>
    public const int MenuMusicId = SoundIds.TitleMusic;

    public const bool BadgeStartsVisible = false;

    /// <summary>Milliseconds the rank and achievement buttons wait, so the click is heard before their screen is built.</summary>
    public const long ScreenOpenDelay = 150;

    private bool _opening;
    private bool _giftAsked;

    // Handlers that capture nothing are made once; binding the menu again reuses them.
    private static readonly Action ContinueClick = () => _ = Instance?.ContinueAsync();
    private static readonly Action NewRunClick = () => Instance?.NewRun();
    private static readonly Action TechnologyClick = () => _ = Instance?.OpenTechnologyAsync();
    private static readonly Action QuitClick = () => Instance?.AskQuit();
    private static readonly Action OffersClick = () => _ = Instance?.OpenMilestonesAsync();
    private static readonly Action SettingsClick = () => _ = Instance?.OpenSettingsAsync();
    private static readonly Action RankClick = () => _ = Instance?.AfterProfileTaskAsync(Instance.OpenRankAsync);
    private static readonly Action AchievementsClick = () => _ = Instance?.AfterProfileTaskAsync(Instance.OpenAchievementsAsync);
    private static readonly CustomEventHandler BadgeHandler = _ => Instance?.RefreshBadge();
    private static readonly CustomEventHandler ProfileHandler = args => { _ = Instance?.Refresh(); };

    public static MainMenu? Instance { get; set; }

    /// <summary>Ends the game; tests put a recorder here.</summary>
    public static Action QuitApplication { get; set; } = () => Engine.Application.Current.Quit();

    /// <summary>Whether the open flow's first step is still to come (cleared by the refresh step).</summary>
    public bool IsOpening => _opening;

    /// <summary>Escape opens the settings.</summary>
    public override bool OnEscape() => EscapeKey.Press(SettingsButton);

    protected override void OnInit()
    {
        Instance = this;
        _opening = true;
        _giftAsked = false;
        if (UiRoot.Instance is { } root)
        {
            binding.SetSize(root.ViewWidth, root.ViewHeight);
        }
        ContinueButton.OnClick.Set(ContinueClick);
        NewRunButton.OnClick.Set(NewRunClick);
        TechnologyButton.OnClick.Set(TechnologyClick);
        QuitButton.OnClick.Set(QuitClick);
        OffersButton.OnClick.Set(OffersClick);
        SettingsButton.OnClick.Set(SettingsClick);
        RankButton.OnClick.Set(RankClick);
        AchievementsButton.OnClick.Set(AchievementsClick);
        // The second offers button has no screen of its own; the first one leads to the offers.
        SecondOffersButton.Visible = false;
        AchievementsDot.Visible = BadgeStartsVisible;
        MarkGiftSeenWithoutOffers();
        EventManager.Instance.AddEventListener(BadgeEvent, BadgeHandler);
        EventManager.Instance.AddEventListener(ProfileEvent, ProfileHandler);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _ = AchievementTipsPanel.EnsureCreated();
        RefreshTexts();
        await Refresh();
        if (GuideController.ShouldLead)
        {
            StartGuide();
        }
        return true;
    }

    protected override void OnTeardown()
    {
        EventManager.Instance.RemoveEventListener(BadgeEvent, BadgeHandler);
        EventManager.Instance.RemoveEventListener(ProfileEvent, ProfileHandler);
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Whether a run waits to be continued: one in progress, or one saved in the profile.</summary>
    public static bool HasSavedRun =>
        GameDataRoot.Instance?.CurrentRole != null || !string.IsNullOrEmpty(ProfileStore.Instance.GetProfile().roleInfo);

    /// <summary>The refresh step: the continue button, the entrance, the music, and the sect's gift when it is due.</summary>
    public async CTask Refresh()
    {
        ContinueButton.Visible = HasSavedRun;
        binding.t0?.Play();
        if (AudioManager.Instance is { } audio && audio.MusicChannel?.config?.ID != MenuMusicId)
        {
            audio.PlayMusic(MenuMusicId, null);
        }
        _opening = false;
        RefreshBadge();
        await OfferGift();
        ContinueButton.Visible = HasSavedRun;
    }

    /// <summary>Writes every text of the menu in the player's language.</summary>
    public void RefreshTexts()
    {
        ChineseTitle.Text = LanguageText(1, ChineseName);
        EnglishTitle.Text = EnglishName;
        ContinueButton.title.Text = MenuTexts.Get(MenuTexts.Continue);
        NewRunButton.title.Text = MenuTexts.Get(MenuTexts.NewRun);
        TechnologyButton.title.Text = MenuTexts.Get(MenuTexts.Technology);
        QuitButton.title.Text = MenuTexts.Get(MenuTexts.Quit);
        OffersButton.title.Text = MenuTexts.Get(MenuTexts.Offers);
        SettingsButton.title.Text = MenuTexts.Get(MenuTexts.Settings);
        RankButton.title.Text = MenuTexts.Get(MenuTexts.Rank);
        AchievementsButton.title.Text = MenuTexts.Get(MenuTexts.Achievements);
    }

    /// <summary>The badge shows while at least one achievement can be claimed.</summary>
    public void RefreshBadge()
    {
        var achievements = GameDataRoot.Instance?.GetAchievements();
        var ready = false;
        if (achievements != null)
        {
            foreach (var achievement in achievements.ToArray())
            {
                if (achievement.CanClaim())
                {
                    ready = true;
                    break;
                }
            }
        }
        AchievementsDot.Visible = ready;
    }

    /// <summary>Loads the menu's scene object into <c>n15</c>; the menu's emblem is drawn in the package, so there is none to load.</summary>
    public void ShowSceneObject()
    {
    }

    /// <summary>Opens the guide and points it at the button that starts the first run: Continue when a run is saved, else New Run.</summary>
    public void StartGuide() => _ = StartGuideAsync();

    /// <summary>The answer to "begin a new run?" when there is no run to continue.</summary>
    public void OnContinueAnswer(bool answer)
    {
        if (answer)
        {
            NewRun();
        }
    }

    private const string EnglishName = "Dao of Cards";
    private const string ChineseName = "道途卡牌";

    // The Chinese name stays the game's seal in every language; the English line under it says the name in English.
    private static string LanguageText(int id, string fallback)
    {
        var row = ConfigTables.Instance?.GetConfig<LanguageConfig>(id);
        return row?.ChineseSimplified is { Length: > 0 } text ? text : fallback;
    }
}
