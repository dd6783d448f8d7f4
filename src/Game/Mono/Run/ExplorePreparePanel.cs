using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

using Attribute = Model.Attribute;

namespace Mono;

/// <summary>
/// The run preparation: the new character's sex, name and face, the rolled attributes, opening bonuses and starting
/// cards, the inheritance slots, and setting out, which builds the run's role and opens the exploration screen.
/// </summary>
[UIResource("MainPkg", "ExplorePrepare")]
public sealed partial class ExplorePreparePanel : UIPanel<UI_ExplorePrepare>
{
    private UI_Button9 BackButton => binding.n1;
    private UI_Button15 MaleButton => binding.n6;
    public UI_Button15_2 FemaleButton => binding.n7;
    private UI_Button16 FaceButton => binding.n8;
    public UI_Button16 NameButton => binding.n9;
    private UiTextInput NameInput => binding.n11;
    public UI_Button18 RerollButton => binding.n20;
    private UI_Button19 PickCardsButton => binding.n21;
    public UI_Button18 RerollBonusesButton => binding.n22;
    private UI_Button20 TryButton => binding.n24;
    private UiList LabelList => binding.n27;
    public UI_Button21 StartButton => binding.n28;
    private UiList StartCardList => binding.n29;
    private UiList BonusList => binding.n33;
    public UI_Button47 CompanionsButton => binding.n38;

    /// <summary>The sex whose names come from the second name table.</summary>
    public const int SecondNameSex = 1;

    /// <summary>The two sexes the toggles <c>n6</c> and <c>n7</c> stand for.</summary>
    public const int SexOfN6 = 0, SexOfN7 = 1;

    /// <summary>Finished runs from which the name field shows, and from which an inheritance can be tried through an offer.</summary>
    public const int NameFieldFromRuns = 0, TryFromRuns = 1;

    public static ExplorePreparePanel? Instance { get; private set; }

    public int[] pinchPaces = [];
    public string roleName = "";
    public Attribute[] attributes = [];
    public List<OpenBonusConfig>? openBonuses;
    public List<Card> startCards = [];
    public Card? inheritCard;
    public List<CardView> startCardViews = [];
    public int sex;
    public PortraitView? pinchFace;
    public CardInPreparePanel? selectedInherit;
    public List<CardInPreparePanel> inheritWidgets = [];

    private static readonly Action BackClick = () => _ = Instance?.BackAsync();
    private static readonly Action MaleClick = () => Instance?.ChooseSex(SexOfN6);
    private static readonly Action FemaleClick = () => Instance?.ChooseSex(SexOfN7);
    private static readonly Action FaceClick = () => Instance?.NewFace();
    private static readonly Action NameClick = () => Instance?.NewName();
    private static readonly Action NameTyped = () => Instance?.OnNameTyped();
    private static readonly Action RerollAttributesClick = () => Instance?.RerollAttributes();
    private static readonly Action RerollBonusesClick = () => Instance?.RerollBonuses();
    private static readonly Action AdRerollClick = () => Instance?.AdReroll();
    private static readonly Action PickCardsClick = () => Instance?.PickCards();
    private static readonly Action StartClick = () => Instance?.AskStart();
    private static readonly Action TryClick = () => Instance?.TryInheritance();
    private static readonly Action CompanionsClick = () => _ = Instance?.OpenCompanionsAsync();

    private readonly Action<CardInPreparePanel, bool> _onInheritSelected;

    public ExplorePreparePanel() => _onInheritSelected = OnInheritSelected;

    /// <summary>Escape goes back to the menu by the back button.</summary>
    public override bool OnEscape() => EscapeKey.Press(BackButton);

    protected override void OnInit()
    {
        Instance = this;
        BackButton.OnClick.Set(BackClick);
        MaleButton.OnClick.Set(MaleClick);
        FemaleButton.OnClick.Set(FemaleClick);
        FaceButton.OnClick.Set(FaceClick);
        NameButton.OnClick.Set(NameClick);
        NameInput.MaxLength = PlayerName.MaxLength;
        NameInput.OnChanged.Set(NameTyped);
        RerollButton.OnClick.Set(RerollAttributesClick);
        RerollBonusesButton.OnClick.Set(RerollBonusesClick);
        TryButton.OnClick.Set(AdRerollClick);
        PickCardsButton.OnClick.Set(PickCardsClick);
        StartButton.OnClick.Set(StartClick);
        binding.btn_try.OnClick.Set(TryClick);
        CompanionsButton.OnClick.Set(CompanionsClick);
        var runs = ProfileStore.Instance.GetProfile().totalGameCount;
        NameInput.Visible = runs >= NameFieldFromRuns;
        binding.btn_try.Visible = runs >= TryFromRuns;
        binding.btn_try.Enabled = true;
        TryButton.Enabled = true;
    }

    /// <summary>Opens the preparation in place of the main menu; the screen, or null when it did not open.</summary>
    public static async CTask<ExplorePreparePanel?> OpenFromMenuAsync()
    {
        if (UIManager.Instance is not { } manager || Bootstrap.GameRoot.Instance is not { } root)
        {
            return null;
        }
        var panel = await manager.OpenPanelAsync<ExplorePreparePanel>(root.GameEntity, true, false);
        if (panel != null)
        {
            MainMenu.Instance?.Close();
        }
        return panel;
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await Refresh();
        return true;
    }

    /// <summary>Everything rolled afresh: sex toggles, name, face, attributes, bonuses, stat labels, starting cards and slots.</summary>
    public async CTask Refresh()
    {
        ShowSex();
        roleName = RollName();
        NameInput.Text = roleName;
        // The face is drawn before the screen shows, not a moment after: its pictures' package may still be read.
        var face = RefreshFace();
        RefreshAttributes();
        await RollOpenBonuses();
        RefreshAttributePreview();
        RefreshStatLabels();
        await RefreshStartCards();
        await RefreshInheritSlots();
        PickCardsButton.Enabled = CheckTechnology();
        await face;
    }

    public override void Close()
    {
        ReleaseSlots();
        ReleaseStartCards();
        ReleaseFace();
        Unwrap(binding.attributeList, _attributeRows);
        Unwrap(LabelList, _labelRows);
        Unwrap(BonusList, _bonusChips);
        openBonuses = null;
        inheritCard = null;
        selectedInherit = null;
        binding.btn_try.Enabled = true;
        if (Instance == this)
        {
            Instance = null;
        }
        base.Close();
    }

    public override void Dispose()
    {
        if (Instance == this)
        {
            Instance = null;
        }
        ReleaseFace();
        base.Dispose();
    }

    // The portrait is the screen's own part: its wrapper goes, the part stays in the screen for the next opening
    // (disposed with the screen, the wrapper would park it in the pool, out of the screen).
    private void ReleaseFace()
    {
        pinchFace?.DisposeEntityOnly();
        pinchFace = null;
    }

    /// <summary>The slots' callback: one slot at most is picked, and its card is the inheritance.</summary>
    public void OnInheritSelected(CardInPreparePanel slot, bool isSelected)
    {
        if (isSelected)
        {
            if (selectedInherit != null && selectedInherit != slot)
            {
                selectedInherit.ClearSelection();
            }
            selectedInherit = slot;
            inheritCard = slot.card;
            return;
        }
        selectedInherit = null;
        inheritCard = null;
    }

    /// <summary>The typed name cut to whole characters as it is typed; written back only when the cut changed it.</summary>
    public void OnNameTyped()
    {
        PlayClick();
        var typed = NameInput.Text;
        var cut = PlayerName.Cut(typed);
        if (cut != typed)
        {
            NameInput.Text = cut;
        }
    }

    /// <summary>The name the run starts with: the field cleaned by the player-name rule, or a rolled name when nothing is left.</summary>
    public string ReadName() => PlayerName.Clean(NameInput.Text, RollName());

    private string RollName() => StaticTables.RandomName(sex == SecondNameSex);

    private void ShowSex()
    {
        MaleButton.Selected = sex == SexOfN6;
        FemaleButton.Selected = sex != SexOfN6;
        binding.c1.SelectedIndex = sex == SexOfN6 ? 0 : 1;
    }

    private async CTask BackAsync()
    {
        PlayClick();
        if (UIManager.Instance is { } manager && Bootstrap.GameRoot.Instance is { } root)
        {
            await manager.OpenPanelAsync<MainMenu>(root.GameEntity, true, false);
        }
        Close();
    }

    private async CTask OpenCompanionsAsync()
    {
        PlayClick();
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<NPCSelectPanel>(false, NPCSelectPanel.Style, NPCSelectPanel.Background, NPCSelectPanel.Animation);
        }
    }

    private static void PlayClick() => _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
}
