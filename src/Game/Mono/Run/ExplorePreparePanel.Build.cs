using Common;
using Core;
using Model;

using Attribute = Model.Attribute;

namespace Mono;

public sealed partial class ExplorePreparePanel
{
    /// <summary>Attribute levels every character has to hand out before the attribute-points technology adds its <c>values[0]</c>.</summary>
    public const int StartAttributePoints = RunSetup.StartAttributePoints;

    /// <summary>Opening bonuses offered before the opening-bonus technology adds its <c>values[0]</c>.</summary>
    public const int StartOpeningBonuses = RunSetup.StartOpeningBonuses;

    /// <summary>Starting cards by card type, all of <see cref="StartCardColor"/>; the starting-cards technology adds none of its own here.</summary>
    public static readonly CardType[] StartCardTypes = RunSetup.StartCardTypes;

    public const int StartCardColor = RunSetup.StartCardColor;

    /// <summary>Companions among the starting cards: the companion-technology's <c>values[0]</c> of them, this card of this companion level.</summary>
    public const int StartCompanionCardID = RunSetup.StartCompanionCardID;
    public const int StartCompanionMateID = RunSetup.StartCompanionMateID;

    /// <summary>The inheritance slots: the card each gives, the advert milestone row that unlocks it, and the card it shows meanwhile.</summary>
    public static readonly int[] InheritCardIDs = [4101, 4001, 2902, 2101];
    public static readonly int[] InheritAwardIDs = [3, 3, 2, 1];
    public static readonly int[] InheritShownIDs = [4101, 4001, 2902, 2101];

    /// <summary>The first this many slots can be tried through one watched offer.</summary>
    public const int AdUnlockableSlots = 1;

    /// <summary>Milliseconds between two slots appearing.</summary>
    public const long SlotDelayMs = 60;

    /// <summary>The card pick (<c>n21</c>) needs each of these technology values reached: group, entry of its row's values, least value.</summary>
    public static readonly (TechnologyGroup Group, int Index, int Least)[] PickTechnology =
        [(TechnologyGroup.StartCards, 1, 1), (TechnologyGroup.AttributePoints, 0, 1), (TechnologyGroup.OpeningBonus, 0, 1)];

    // Effects of the opening bonuses (`effectID`); the values are the row's `effectValue`.
    public const int BonusCurrency = RunSetup.BonusCurrency;
    public const int BonusLifeSpan = RunSetup.BonusLifeSpan;
    public const int BonusStartCard = RunSetup.BonusStartCard;
    public const int BonusAttribute = RunSetup.BonusAttribute;
    public const int BonusBreakthrough = RunSetup.BonusBreakthrough;

    /// <summary>A new face of the chosen sex, one value per part; done once the face is drawn.</summary>
    public async CTask RefreshFace()
    {
        if (pinchFace == null && UIManager.Instance is { } manager)
        {
            pinchFace = manager.CreatePanel<PortraitView>(binding.pinchFace, this);
        }
        pinchPaces = PortraitLayout.Roll(sex);
        if (pinchFace != null)
        {
            await pinchFace.ComposeFrom(sex, pinchPaces);
        }
    }

    /// <summary>New attribute levels: the technology's points handed out below the cap, one attribute per row.</summary>
    public void RefreshAttributes()
    {
        attributes = RunSetup.RollAttributes();
        ShowAttributes();
    }

    /// <summary>New opening bonuses of different effects, each on its chip.</summary>
    public async CTask RollOpenBonuses()
    {
        openBonuses = RunSetup.RollOpenBonuses();
        Unwrap(BonusList, _bonusChips);
        foreach (var bonus in openBonuses)
        {
            if (Wrap<AddAttributePanel>(BonusList, _bonusChips) is { } chip)
            {
                await chip.ShowAsync(bonus);
            }
        }
    }

    /// <summary>
    /// The attributes as the run will start: the rolled levels plus the bonuses' levels once. The bonus levels are set
    /// afresh each time, so running this again never stacks them.
    /// </summary>
    public void RefreshAttributePreview()
    {
        RunSetup.ApplyBonusLevels(attributes, openBonuses);
        ShowAttributes();
    }

    /// <summary>Health, power, lifespan and spirit stones the character sets out with, worked out by the role's own rules.</summary>
    public void RefreshStatLabels()
    {
        Unwrap(LabelList, _labelRows);
        var preview = new RoleInfo();
        preview.InitRole(attributes, sex, roleName, pinchPaces);
        ApplyBonuses(preview, openBonuses, null);
        var power = RolePowerFormula.Of(preview);
        Label(PrepareTexts.Health, StringHelper.ToKMString(preview.maxHp));
        Label(PrepareTexts.Power, StringHelper.ToKMString(power));
        Label(PrepareTexts.Lifespan, StringHelper.ToKMString(preview.lifeSpan));
        Label(PrepareTexts.Currency, StringHelper.ToKMString(preview.currency));
    }

    /// <summary>New starting cards: one of each starting type, and the companions the technology gives.</summary>
    public async CTask RefreshStartCards()
    {
        startCards = RunSetup.RollStartCards();
        ReleaseStartCards();
        binding.cardList1.RemoveChildrenToPool();
        if (UIManager.Instance is not { } manager)
        {
            return;
        }
        foreach (var card in startCards.ToArray())
        {
            var view = await manager.CreateWidgetAsync<CardView>(this, false, false, card);
            if (IsDisposed)
            {
                view?.Dispose();
                return;
            }
            if (view?.Component is { } component)
            {
                binding.cardList1.AddChild(component);
                // A tap anywhere on a starting card reads it, as on the table: its texts lie over most of its picture.
                view.TipsLocked = true;
                component.OnClick.Set(() => Bootstrap.CardTipsManager.Instance?.ShowCardTips(view));
                startCardViews.Add(view);
            }
        }
    }

    /// <summary>The inheritance slots, one after another; the pick is cleared, since the slots are new.</summary>
    public async CTask RefreshInheritSlots()
    {
        ReleaseSlots();
        selectedInherit = null;
        inheritCard = null;
        for (var i = 0; i < InheritCardIDs.Length; i++)
        {
            var item = (Ui.UiComponent)StartCardList.AddItemFromPool();
            if (UIManager.Instance?.CreatePanel<CardInPreparePanel>(item, this) is not { } slot)
            {
                continue;
            }
            inheritWidgets.Add(slot);
            await slot.SetupAsync(InheritCardIDs[i], InheritAwardIDs[i], InheritShownIDs[i], i < AdUnlockableSlots, _onInheritSelected);
            if (IsDisposed)
            {
                return;
            }
            await TimerComponent.Instance.WaitAsync(SlotDelayMs);
            if (IsDisposed)
            {
                return;
            }
        }
    }

    /// <summary>Whether the technology is deep enough for the card pick.</summary>
    public static bool CheckTechnology()
    {
        foreach (var (group, index, least) in PickTechnology)
        {
            if (TechnologyValue(group, index) < least)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The opening bonuses' effects on a role (<see cref="RunSetup.ApplyBonuses"/>).</summary>
    public static void ApplyBonuses(RoleInfo role, List<OpenBonusConfig>? bonuses, List<Card>? cards) => RunSetup.ApplyBonuses(role, bonuses, cards);

    private static int TechnologyValue(TechnologyGroup group, int index) => RunSetup.TechnologyValue(group, index);

    private readonly List<UIElement> _attributeRows = [];
    private readonly List<UIElement> _labelRows = [];
    private readonly List<UIElement> _bonusChips = [];

    private void ShowAttributes()
    {
        Unwrap(binding.attributeList, _attributeRows);
        foreach (var attribute in attributes)
        {
            Wrap<AttributePanel>(binding.attributeList, _attributeRows)?.ShowAttribute(attribute);
        }
    }

    private void Label(int labelId, string value)
    {
        Wrap<LabelAttributePanel>(LabelList, _labelRows)?.SetText(PrepareTexts.Get(labelId), value, ColorPalette.Lowered, ColorPalette.Plain);
    }

    // List items are the list's own: the panels around them go without parking them, and the items go back to the list's pool.
    private T? Wrap<T>(Ui.UiList list, List<UIElement> owned) where T : UIElement, new()
    {
        var panel = UIManager.Instance?.CreatePanel<T>((Ui.UiComponent)list.AddItemFromPool(), this);
        if (panel != null)
        {
            owned.Add(panel);
        }
        return panel;
    }

    private static void Unwrap(Ui.UiList list, List<UIElement> owned)
    {
        foreach (var panel in owned)
        {
            panel.DisposeEntityOnly();
        }
        owned.Clear();
        list.RemoveChildrenToPool();
    }

    private void ReleaseSlots()
    {
        foreach (var slot in inheritWidgets)
        {
            slot.ReleaseView();
            slot.DisposeEntityOnly();
        }
        inheritWidgets.Clear();
        StartCardList.RemoveChildrenToPool();
    }

    private void ReleaseStartCards()
    {
        foreach (var view in startCardViews)
        {
            view.Component?.OnClick.Clear();
            view.Dispose();
        }
        startCardViews.Clear();
    }
}
