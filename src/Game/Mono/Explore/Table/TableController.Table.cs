using System.Numerics;
using Common;
using Core;
using Model;
using Engine;
using Ui;

namespace Mono;

public sealed partial class TableController
{
    /// <summary>Colours of the floating numbers by kind: damage to the table card, damage to the role, gains.</summary>
    public static readonly Color[] FloatColours = [ColorPalette.Plain, ColorPalette.Raised, ColorPalette.Lowered];

    /// <summary>The sorting order of bullets: above the table card.</summary>
    public const int TableFxSortingOrder = 900;

    private readonly Dictionary<long, SkillBase> _tableRules = [];
    private bool _tableBusy;
    private bool _enemyFled;
    private int _failedFlows;

    /// <summary>A round is being played on the table; taps wait for it.</summary>
    public bool TableBusy => _tableBusy;

    /// <summary>The floating numbers on the screen, oldest first.</summary>
    public IReadOnlyList<UiText> FloatingNumbers => FloatingTextLayer.Instance?.Texts.ToList() ?? [];

    /// <summary>How many table flows have failed (each was logged and the table went on).</summary>
    public int FailedFlows => _failedFlows;

    /// <summary>
    /// Puts <paramref name="card"/> on the table in a holder of its own, with the fight's option buttons, and starts its fight; a fight
    /// <paramref name="resumed"/> from a saved run goes on with the bouts and fight values it was saved with.
    /// </summary>
    public async CTask PlaceTableCardAsync(Card card, bool resumed = false)
    {
        if (await PutHolderOnTableAsync(card) is not { } holder)
        {
            return;
        }
        _enemyFled = false;
        if (!resumed)
        {
            RoleEventListener.Instance?.ResetFightState(true);
        }
        holder.ShowRoundText(_screen.Role?.boutCount ?? 0);
        holder.PrepareEffect(CardEffectKind.Kind0);
        await holder.RunTimedEffectAsync(CardSlotController.AppearSeconds);
        AudioManager.Instance?.PlayMusic(SoundIds.FightMusic, null);
        // The fight's buttons beside the card: a strike, a guard and a way out, whatever the role still holds.
        if (holder.CardView is { IsDisposed: false } view)
        {
            await view.RefreshOptionsAsync();
        }
    }

    // The card's holder, made and laid on the table in place of any card there; null when the screen went meanwhile.
    private async CTask<CardSlotController?> PutHolderOnTableAsync(Card card)
    {
        if (UIManager.Instance is not { } manager || _screen.IsDisposed)
        {
            return null;
        }
        if (_screen.TableHolder is { IsDisposed: false } old)
        {
            old.Dispose();
        }
        var holder = await manager.CreateWidgetAsync<CardSlotController>(_screen, false, false, card);
        if (holder?.Component is not { } component || _screen.IsDisposed)
        {
            holder?.Dispose();
            return null;
        }
        _screen.Binding.AddChild(component);
        component.SetScale(TableRules.TableScale, TableRules.TableScale);
        var strip = _screen.CardPackArea?.Component;
        var centreY = strip == null ? _screen.Binding.Height / 2 : strip.Y + strip.Height / 2;
        component.SetPosition((_screen.Binding.Width - component.Width * TableRules.TableScale) / 2,
            centreY - component.Height * TableRules.TableScale / 2 - TableRules.TableLift);
        // A holder's component can come back from another use that took its touches away; the table card needs them.
        component.Touchable = true;
        component.OnClick.Clear();
        component.OnClick.Add(e => OnTableTapped(e.Target));
        _screen.TableHolder = holder;
        return holder;
    }

    /// <summary>
    /// A touch of the table card at <paramref name="target"/>: on the card's picture it reads the card (its view opens the
    /// detail) and plays nothing; elsewhere on the holder it is a touch of the table.
    /// </summary>
    public void OnTableTapped(UiObject? target)
    {
        if (!TableCardIsMet && _screen.TableHolder?.CardView is { IsDisposed: false, TipsLocked: false } view && IsWithin(target, view.Binding.cardLoader))
        {
            return;
        }
        OnTableTapped();
    }

    private static bool IsWithin(UiObject? target, UiObject part)
    {
        for (var o = target; o != null; o = o.Parent)
        {
            if (ReferenceEquals(o, part))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A touch of the table or the background: one attack round, unless one is being played.</summary>
    public void OnTableTapped()
    {
        if (TableCardIsMet)
        {
            OnMetCardTapped();
            return;
        }
        if (!_tableBusy && !_roleFell && TableCard != null)
        {
            GuideCounters.Raise(GuideCounters.Attack);
            _ = PlayRoundAsync();
        }
    }

    /// <summary>The card on the table, while one lies there.</summary>
    public Card? TableCard => _screen.TableHolder is { IsDisposed: false } holder ? holder.Card : null;

    /// <summary>The rule object that acts for <paramref name="card"/> on the table: its view's, or one the table keeps.</summary>
    public SkillBase RuleOf(Card card)
    {
        if (_screen.TableHolder is { IsDisposed: false, CardView.Skill: { } tableSkill } && _screen.TableHolder.Card?.guid == card.guid)
        {
            return tableSkill;
        }
        if (!_tableRules.TryGetValue(card.guid, out var rule) || rule.IsDisposed)
        {
            rule = SkillClassResolver.CreateSkill(_screen, card);
            rule.belongsToRole = _screen.Role;
            _tableRules[card.guid] = rule;
        }
        return rule;
    }

    /// <summary>Shows <paramref name="value"/> rising and fading at <paramref name="rootPoint"/>, in the colour of its kind.</summary>
    public void ShowFloatingNumber(Vector2 rootPoint, float value, int kind)
    {
        if (_screen.IsDisposed)
        {
            return;
        }
        FloatingTextLayer.Show(FloatText(value), rootPoint, FloatColours[Math.Clamp(kind, 0, FloatColours.Length - 1)],
            TableRules.FloatFontSize, kind == TableRules.KindRoleDamage);
    }

    /// <summary>The words of a floating number: a gain carries its plus sign, a loss its minus, nothing has neither.</summary>
    public static string FloatText(float value)
    {
        var whole = (int)MathF.Round(value, MidpointRounding.AwayFromZero);
        return whole switch
        {
            > 0 => "+" + StringHelper.ToKMString(whole),
            < 0 => "-" + StringHelper.ToKMString(-whole),
            _ => StringHelper.ToKMString(0),
        };
    }

    // Each flow of a round runs here: a failure is logged once and the round goes on to its next step.
    internal async CTask RunFlowAsync(string name, Func<CTask> flow)
    {
        try
        {
            await flow();
        }
        catch (Exception e)
        {
            _failedFlows++;
            Engine.Log.Exception(e, $"table: the {name} failed; the table goes on");
        }
    }

    internal void ReleaseTableRules()
    {
        foreach (var rule in _tableRules.Values)
        {
            if (!rule.IsDisposed)
            {
                rule.Dispose();
            }
        }
        _tableRules.Clear();
    }
}
