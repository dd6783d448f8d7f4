using Core;
using Model;

namespace Mono;

public sealed partial class CardView
{
    /// <summary>Steps of the short lock every freshly built option button starts with, so one tap cannot press two.</summary>
    public const int RefreshCountdownTicks = 3;

    /// <summary>A technique, weapon or treasure can be appraised once its luck is above this.</summary>
    public const int AppraiseLuckAbove = 50;

    /// <summary>The cards whose rules open the fight's extra options: the three focuses, the summon of a pet, healing, and runes.</summary>
    public const string FocusSwordSkill = "Skill1031", FocusFistSkill = "Skill1099", FocusKickSkill = "Skill1105",
        SummonPetSkill = "Skill1091", HealSkill = "Skill3", RuneSkill = "Skill1030";

    /// <summary>The tag whose presence lets the role devour a beaten foe.</summary>
    public const string DevourTag = "Tag90";

    /// <summary>One option the card can offer: its kind, its side, its action and when it applies.</summary>
    public readonly record struct OptionRule(CardOptionKind Kind, bool Left, Func<CardView, Action> Handler, Func<Card, bool> Applies);

    private int _optionsVersion;

    private static readonly Func<Card, bool> Always = _ => true;

    private static Func<Card, bool> Holds(string skill) => _ => CardFactory.FindCardsBySkill(skill).Count > 0;

    private static Func<Card, bool> TagInPlay(string tag) => _ => CardQueries.FindTagsByScript(tag).Count > 0;

    private static readonly OptionRule[] FightOptions =
    [
        new(CardOptionKind.Fight, true, v => v.OnFight, Always),
        new(CardOptionKind.FocusSword, true, v => v.OnFocusSword, Holds(FocusSwordSkill)),
        new(CardOptionKind.FocusFist, true, v => v.OnFocusFist, Holds(FocusFistSkill)),
        new(CardOptionKind.FocusKick, true, v => v.OnFocusKick, Holds(FocusKickSkill)),
        new(CardOptionKind.Bounce, true, v => v.OnBounce, Holds(CardOptionWidget.BounceSkill)),
        new(CardOptionKind.Distract, true, v => v.OnDistract, Holds(CardOptionWidget.DistractSkill)),
        new(CardOptionKind.Summon, true, v => v.OnSummonPet, Holds(SummonPetSkill)),
        new(CardOptionKind.Devour, true, v => v.OnDevour, TagInPlay(DevourTag)),
        new(CardOptionKind.Defend, false, v => v.OnDefend, Always),
        new(CardOptionKind.Heal, false, v => v.OnHeal, Holds(HealSkill)),
        new(CardOptionKind.Flee, false, v => v.OnFlee, Always),
    ];

    private static readonly OptionRule[] CompanionOptions =
    [
        new(CardOptionKind.Charm, true, v => v.OnCharm, c => !c.isGet2),
        new(CardOptionKind.Befriend, true, v => v.OnBefriend, c => c.isGet1),
        new(CardOptionKind.Summon, true, v => v.OnSummonCompanion, c => c.isGet2),
        new(CardOptionKind.Leave, false, v => v.OnLeave, Always),
    ];

    private static readonly OptionRule[] PetOptions =
    [
        new(CardOptionKind.Befriend, true, v => v.OnBefriend, Always),
        new(CardOptionKind.Leave, false, v => v.OnLeave, Always),
    ];

    private static readonly OptionRule[] SpecialCharacterOptions =
    [
        new(CardOptionKind.Take, true, v => v.OnTake, Always),
        new(CardOptionKind.Leave, false, v => v.OnLeave, Always),
    ];

    private static readonly OptionRule Discard = new(CardOptionKind.Leave, false, v => v.OnDiscard, Always);
    private static readonly OptionRule Appraise = new(CardOptionKind.Appraise, false, v => v.OnAppraise, c => c.luckValue > AppraiseLuckAbove);

    /// <summary>The options of the eight kinds of found things, herbs (2) to talismans (9), by type.</summary>
    private static readonly OptionRule[][] ThingOptions =
    [
        [new(CardOptionKind.Take, true, v => v.OnTake, Always), new(CardOptionKind.Use, true, v => v.OnEat, Always), Discard],
        [new(CardOptionKind.Take, true, v => v.OnTake, Always), new(CardOptionKind.Use, true, v => v.OnEat, Always), Discard],
        [new(CardOptionKind.Use, true, v => v.OnStudy, Always), new(CardOptionKind.Take, true, v => v.OnTake, Always), Discard],
        [new(CardOptionKind.Take, true, v => v.OnEquip, Always), new(CardOptionKind.Use, true, v => v.OnStudy, Always), Appraise, Discard],
        [new(CardOptionKind.Take, true, v => v.OnTake, Always), Discard],
        [
            new(CardOptionKind.Take, true, v => v.OnEquip, Always),
            new(CardOptionKind.Recast, true, v => v.OnRecast, Holds(CardOptionWidget.RecastSkill)),
            new(CardOptionKind.Strengthen, true, v => v.OnStrengthen, Holds(CardOptionWidget.StrengthenSkill)),
            new(CardOptionKind.Rune, true, v => v.OnRune, Holds(RuneSkill)),
            Appraise, Discard,
        ],
        [new(CardOptionKind.Take, true, v => v.OnTake, Always), new(CardOptionKind.Use, true, v => v.OnUse, Always), Appraise, Discard],
        [new(CardOptionKind.Take, true, v => v.OnTake, Always), new(CardOptionKind.Use, true, v => v.OnUse, Always), Discard],
    ];

    /// <summary>The first of the eight consecutive types of found things.</summary>
    public const CardType FirstThingType = CardType.Herb;

    /// <summary>The options a card of this row offers now, in build order; fought cards, companions and found things have some.</summary>
    public static IEnumerable<OptionRule> OptionsFor(Card shown)
    {
        if (shown.cardConfig is not { } row)
        {
            yield break;
        }
        var rules = CardKinds.IsEnemy(row.type) ? FightOptions
            : row.type == CardType.Companion ? CompanionOptions
            : row.type == CardType.Pet ? PetOptions
            : row.type == CardType.Npc ? SpecialCharacterOptions
            : row.type - FirstThingType is var i and >= 0 && i < ThingOptions.Length ? ThingOptions[i]
            : [];
        foreach (var rule in rules)
        {
            if (rule.Applies(shown))
            {
                yield return rule;
            }
        }
    }

    /// <summary>
    /// Builds the card's option buttons afresh: the buttons it showed go, the side lists slide out with <c>t2</c>, one
    /// button per option that applies now is made in its list, and every button starts a short lock. A fought card's
    /// debuff mark follows the role listener's flag.
    /// </summary>
    public async CTask RefreshOptionsAsync()
    {
        // A later refresh or a face redraw supersedes this one: it stops at its next step and keeps nothing it made.
        var options = ++_optionsVersion;
        HandBackSideButtons();
        binding.leftBtnList.Visible = true;
        binding.rightBtnList.Visible = true;
        binding.t2.Play();
        if (card?.cardConfig is not { } row)
        {
            return;
        }
        if (CardKinds.IsEnemy(row.type))
        {
            binding.dbuff.Visible = RoleEventListener.Instance is { debuffFlag: true };
        }
        var version = _refreshVersion;
        foreach (var rule in OptionsFor(card).ToArray())
        {
            var widget = await UIManager.Instance!.CreateWidgetAsync<CardOptionWidget>(this, false, false);
            if (widget?.Component is not { } component)
            {
                continue;
            }
            if (IsDisposed || version != _refreshVersion || options != _optionsVersion)
            {
                widget.Dispose();
                return;
            }
            (rule.Left ? binding.leftBtnList : binding.rightBtnList).AddChild(component);
            widget.Setup(card, rule.Kind, rule.Handler(this));
            if (rule.Kind == CardOptionKind.Summon)
            {
                widget.RefreshCount();
            }
            linkedItems.Add(widget);
        }
        foreach (var item in linkedItems)
        {
            if (!item.masked)
            {
                item.StartCountdown(RefreshCountdownTicks);
            }
        }
    }
}
