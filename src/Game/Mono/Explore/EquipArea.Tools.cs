using System.Numerics;
using Bootstrap;
using Common;
using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class EquipArea
{
    /// <summary>The inherit cards the inherited-skill button names, by their skill: the legacies of the sword, the body and the seal.</summary>
    public static readonly string[] InheritSkills = ["Skill3000", "Skill1031", "Skill1111", "Skill1117"];

    /// <summary>Size of the rune the drag agent carries from the inherited-skill button.</summary>
    public static readonly Vector2 RuneDragSize = new(72, 72);

    /// <summary>The inherited-skill button's line that tells how to use the rune.</summary>
    public const string RuneHintChild = "hint";

    /// <summary>The carried rune breathes between these scales, this many seconds each way.</summary>
    public const float RuneSmallScale = 0.9f, RuneLargeScale = 1.15f, RuneBreathSeconds = 0.35f;

    private DestroyCardWidget? _destroyCard;
    private string tipTitle = "";
    private string tipText = "";
    private readonly Action<UiEventContext> _runeDrop;
    private int _runesDropped;

    /// <summary>The destroy-card widget bound to <c>n0</c>.</summary>
    public DestroyCardWidget? DestroyCard => _destroyCard;

    /// <summary>The inherited-skill tip's title and text, as the last refresh set them.</summary>
    public string TipTitle => tipTitle;

    public string TipText => tipText;

    /// <summary>How many runes dragged from the inherited-skill button were spent on a card.</summary>
    public int RunesDropped => _runesDropped;

    private readonly CustomEventHandler _slotsChanged;

    public EquipArea()
    {
        _runeDrop = OnRuneDropped;
        _slotsChanged = args => { _ = RefreshInheritAsync(); };
    }

    // The tool row: the destroy target, the inherited skill with its rune, and the do-not-disturb button.
    private void BindTools()
    {
        _destroyCard = AddChild<DestroyCardWidget>();
        _destroyCard.Init(DestroyCardPart);
        _ = _destroyCard.OpenAsync([]);
        InheritButton.OnClick.Set(ShowInheritTip);
        InheritButton.OnTouchBegin.Set(StartRuneDrag);
        MuteToggle.OnClick.Set(OpenMuteWindow);
        foreach (var slot in RuneTargets())
        {
            slot.OnDrop.Add(_runeDrop);
        }
        EventManager.Instance.AddEventListener(CardSlot.RefreshEvent, _slotsChanged);
    }

    // The four slots' components, n1 to n4, where a carried rune may land.
    private UiObject[] RuneTargets() => [Slot1, Slot2, Slot3, Slot4];

    private void UnbindTools()
    {
        EventManager.Instance.RemoveEventListener(CardSlot.RefreshEvent, _slotsChanged);
        InheritButton.OnClick.Clear();
        InheritButton.OnTouchBegin.Clear();
        MuteToggle.OnClick.Clear();
        foreach (var slot in RuneTargets())
        {
            slot.OnDrop.Remove(_runeDrop);
        }
        _destroyCard?.Dispose();
        _destroyCard = null;
    }

    /// <summary>Shows the inherited-skill tip at the button.</summary>
    public void ShowInheritTip() => CardTipsManager.Instance?.ShowTextTips(InheritButton, tipTitle, tipText);

    /// <summary>While the role holds a rune, a touch of the button picks it up: its icon leaves the button and follows the pointer.</summary>
    public void StartRuneDrag()
    {
        if (role == null || DropRules.RuneOf(role) is not { } rune || UiRoot.Instance is not { } root)
        {
            return;
        }
        var icon = InheritGlyph;
        var picture = icon.Url;
        icon.Visible = false;
        var agent = DragAgent.Of(root);
        agent.StartDrag(InheritButton, picture, rune, RuneDragSize);
        var carried = agent.Picture;
        carried.KillTweens();
        carried.Pivot = new Vector2(0.5f, 0.5f);
        // The breath starts small and grows; the frame update carries it on between the two stored scales.
        _runeStartScale = RuneSmallScale;
        _runeEndScale = RuneLargeScale;
        _runeBreathTime = 0;
        _runeBreathDuration = RuneBreathSeconds;
        _runeGrowing = true;
        _runeBreathing = true;
        carried.SetScale(_runeStartScale * runeScale, _runeStartScale * runeScale);
    }

    // The rune's breath: the stored start and end scales, the time into the current half, its duration, the scale drawn
    // last, whether it grows now, and whether a carried rune breathes at all.
    private float _runeStartScale = RuneSmallScale, _runeEndScale = RuneLargeScale, _runeBreathTime, _runeBreathDuration = RuneBreathSeconds, _runeShownScale = 1f;
    private bool _runeGrowing;
    private bool _runeBreathing;

    /// <summary>A factor on the carried rune's breath, set by whoever carries it (1: its own size).</summary>
    public float runeScale = 1f;

    /// <summary>The scale the carried rune was drawn at in the last frame.</summary>
    public float RuneShownScale => _runeShownScale;

    /// <summary>Whether the carried rune is growing (true) or shrinking in its breath.</summary>
    public bool RuneGrowing => _runeGrowing;

    // One frame of the rune drag: a carried rune breathes between its two stored scales with an ease, turning at each
    // end; a rune let go where nothing takes it goes back to the button: the icon shows again, the agent's running
    // tweens stop and its size comes back.
    private void StepRuneDrag(float deltaSeconds)
    {
        if (IsDisposed || UiRoot.Instance is not { } root)
        {
            return;
        }
        if (CarryingRune)
        {
            if (_runeBreathing)
            {
                BreatheRune(DragAgent.Of(root).Picture, deltaSeconds);
            }
            return;
        }
        if (_runeBreathing)
        {
            _runeBreathing = false;
            var picture = DragAgent.Of(root).Picture;
            picture.KillTweens();
            picture.SetScale(1, 1);
        }
        if (InheritGlyph.Visible || role == null || DropRules.RuneOf(role) == null)
        {
            return;
        }
        InheritGlyph.Visible = true;
    }

    private void BreatheRune(UiLoader carried, float deltaSeconds)
    {
        _runeBreathTime += deltaSeconds;
        while (_runeBreathDuration > 0 && _runeBreathTime >= _runeBreathDuration)
        {
            _runeBreathTime -= _runeBreathDuration;
            (_runeStartScale, _runeEndScale) = (_runeEndScale, _runeStartScale);
            _runeGrowing = !_runeGrowing;
        }
        var t = _runeBreathDuration > 0 ? _runeBreathTime / _runeBreathDuration : 1f;
        _runeShownScale = (_runeStartScale + (_runeEndScale - _runeStartScale) * Easing.Evaluate(Ease.SineInOut, t)) * runeScale;
        carried.SetScale(_runeShownScale, _runeShownScale);
    }

    /// <summary>Whether the rune is being carried from the button.</summary>
    public bool CarryingRune => UiRoot.Instance is { } root && DragAgent.Of(root).IsDragging && DragAgent.Of(root).Source == InheritButton;

    // The rune lands on a slot: the card under it takes the rune as a card dropped on the rune socket would, and every
    // slot whose cards the rune touched shows them afresh. Whatever happens, the button shows its icon again.
    private void OnRuneDropped(UiEventContext context) => DropRuneAt(context.Position, context.Data);

    /// <summary>The rune area's drop callback: <paramref name="data"/> (the carried rune) lands at <paramref name="rootPoint"/>.</summary>
    public void DropRuneAt(Vector2 rootPoint, object? data)
    {
        InheritGlyph.Visible = true;
        if (UiRoot.Instance is { } root)
        {
            var carried = DragAgent.Of(root).Picture;
            carried.KillTweens();
            carried.SetScale(1, 1);
        }
        if (role == null || data is not Card rune || rune.cardConfig?.type != DropRules.RuneType)
        {
            return;
        }
        var card = CardAt(rootPoint);
        if (card == null || DropRules.Decide(card, DropTarget.RuneSocket, role) != DropOutcome.Runed)
        {
            if (card != null && DropRules.ReturnTip(card, DropTarget.RuneSocket, role) is { } refused)
            {
                _ = UIManager.Instance?.ShowTip(refused);
            }
            return;
        }
        var (done, tip) = DropRules.Apply(card, DropOutcome.Runed, role);
        if (tip != null)
        {
            _ = UIManager.Instance?.ShowTip(tip);
        }
        if (done != DropOutcome.Runed)
        {
            return;
        }
        _runesDropped++;
        foreach (var slot in slots)
        {
            if (slot.Cards.Any(c => c.runeEffected || c.guid == card.guid))
            {
                slot.Refresh();
                foreach (var held in slot.Cards.ToArray())
                {
                    slot.UpdateCard(held);
                }
            }
        }
        _ = RefreshInheritAsync();
    }

    /// <summary>The card of a slot whose invisible card lies under <paramref name="rootPoint"/>, the topmost first; null over none.</summary>
    public Card? CardAt(Vector2 rootPoint)
    {
        foreach (var slot in slots)
        {
            for (var i = slot.InvisibleCards.Count - 1; i >= 0; i--)
            {
                if (slot.InvisibleCards[i].Component is { } c && Covers(c, rootPoint))
                {
                    return slot.InvisibleCards[i].Card;
                }
            }
        }
        return null;
    }

    private static bool Covers(UiObject target, Vector2 rootPoint)
    {
        var local = target.RootToLocal(rootPoint);
        return local.X >= 0 && local.Y >= 0 && local.X <= target.Width && local.Y <= target.Height;
    }

    /// <summary>
    /// The inherited-skill button from the role's cards: the inherit card of one of <see cref="InheritSkills"/> names the
    /// tip and the line (with its stages learnt), else the tip says there is none; the rune's icon shows while the role
    /// holds one, and the button is lit then.
    /// </summary>
    public async CTask RefreshInheritAsync()
    {
        if (role == null || IsDisposed)
        {
            return;
        }
        Card? inherit = null;
        foreach (var script in InheritSkills)
        {
            if (CardFactory.FindCardsBySkill(script) is [var found, ..])
            {
                inherit = found;
                break;
            }
        }
        tipTitle = ExploreTexts.Get(ExploreTexts.InheritTitle);
        if (inherit?.cardConfig is { } row)
        {
            var name = LanguageHelper.GetLanguage(row.name);
            tipTitle += " · " + name;
            tipText = ExploreTexts.Format(ExploreTexts.InheritStages, name, StringHelper.ToKMString(inherit.level))
                + "\n" + StringHelper.Format(LanguageHelper.GetLanguage(row.des), [.. row.effectValues.Cast<object>()]);
            InheritName.Text = tipTitle;
        }
        else
        {
            tipText = ExploreTexts.Get(ExploreTexts.InheritNone);
            InheritName.Text = tipTitle;
        }
        var hasRune = DropRules.RuneOf(role) != null;
        InheritGlyph.Visible = hasRune && !CarryingRune;
        InheritBadge.Visible = hasRune;
        // The line that says what to do with the rune shows only while there is one.
        if (InheritButton.GetChild(RuneHintChild) is { } hint)
        {
            hint.Visible = hasRune;
        }
        if (hasRune && Highlighted == null)
        {
            await HighlightAsync(InheritButton, CardSlotState.Open);
        }
        else if (!hasRune && Highlighted == InheritButton)
        {
            await ClearHighlightAsync(InheritButton);
        }
    }

    /// <summary>Opens the do-not-disturb window: the player turns off (or on again) the global events' window.</summary>
    public void OpenMuteWindow() => _ = OpenMuteWindowAsync();

    public async CTask OpenMuteWindowAsync()
    {
        var settings = ProfileStore.Instance.GetSettings();
        MuteButton.t0.Play();
        await ConfirmDialog.ConfirmAsync(ExploreTexts.Get(settings.eventsMuted ? ExploreTexts.UnmuteQuestion : ExploreTexts.MuteQuestion), yes =>
        {
            if (yes)
            {
                settings.eventsMuted = !settings.eventsMuted;
                _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(settings.eventsMuted ? ExploreTexts.Muted : ExploreTexts.Unmuted));
            }
        });
    }
}
