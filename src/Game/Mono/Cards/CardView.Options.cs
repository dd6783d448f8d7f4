using Core;
using Model;

namespace Mono;

public sealed partial class CardView
{
    /// <summary>Steps of the short lock every freshly built option button starts with, so one tap cannot press two.</summary>
    public const int RefreshCountdownTicks = 3;

    /// <summary>The options the card offers now, in build order (the table of <see cref="CardOptionRules"/>).</summary>
    public static IEnumerable<CardOptionRule> OptionsFor(Card shown) => CardOptionRules.For(shown);

    private int _optionsVersion;

    /// <summary>The view's handler of <paramref name="action"/>; each handler answers exactly one action.</summary>
    public Action HandlerOf(CardOptionAction action) => action switch
    {
        CardOptionAction.Fight => OnFight,
        CardOptionAction.FocusSword => OnFocusSword,
        CardOptionAction.FocusFist => OnFocusFist,
        CardOptionAction.FocusKick => OnFocusKick,
        CardOptionAction.Bounce => OnBounce,
        CardOptionAction.Distract => OnDistract,
        CardOptionAction.SummonPet => OnSummonPet,
        CardOptionAction.Heal => OnHeal,
        CardOptionAction.Devour => OnDevour,
        CardOptionAction.Defend => OnDefend,
        CardOptionAction.Flee => OnFlee,
        CardOptionAction.Charm => OnCharm,
        CardOptionAction.Befriend => OnBefriend,
        CardOptionAction.SummonCompanion => OnSummonCompanion,
        CardOptionAction.Talk => OnTalk,
        CardOptionAction.Leave => OnLeave,
        CardOptionAction.Take => OnTake,
        CardOptionAction.Equip => OnEquip,
        CardOptionAction.Eat => OnEat,
        CardOptionAction.Study => OnStudy,
        CardOptionAction.Use => OnUse,
        CardOptionAction.Recast => OnRecast,
        CardOptionAction.Strengthen => OnStrengthen,
        CardOptionAction.Rune => OnRune,
        CardOptionAction.Appraise => OnAppraise,
        CardOptionAction.Discard => OnDiscard,
        CardOptionAction.Explore => OnExplore,
        CardOptionAction.Rest => OnRest,
        CardOptionAction.Trade => OnTrade,
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, "no handler"),
    };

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
            widget.Setup(card, rule.Kind, HandlerOf(rule.Action));
            if (rule.Action == CardOptionAction.SummonPet)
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
