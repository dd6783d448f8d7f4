using System.Numerics;
using Core;
using Engine;
using Model;
using Ui;

namespace Mono;

// The holder's short flows: a card acting on another view, the hop, the collect into the chest, the bout text, the
// role's heal and the gain tip shown for a view.
public sealed partial class CardSlotController
{
    /// <summary>The event raised after the hosted card acted on another card: the views refresh from their cards.</summary>
    public const CustomEventType ActedEvent = CustomEventType.UpdateCard;

    /// <summary>The event raised after a gain tip was shown for a view: the top bar shows the new values.</summary>
    public const CustomEventType GainTipEvent = CustomEventType.UpdateTopArea;

    /// <summary>How high a holder hops (design units, upwards), how long each way takes and the pause at each end.</summary>
    public const float HopHeight = 36f, HopSeconds = 0.12f;

    public const long HopPauseMs = 40;

    /// <summary>The scale a collected card shrinks to on its way to the chest, how long the way takes, and the wait there.</summary>
    public const float CollectScale = 0.2f, CollectSeconds = 0.45f;

    public const long CollectWaitMs = 120;

    /// <summary>The tag whose carriers show an amount when a card is collected; no tag of the current content does, so none.</summary>
    public const string CollectTagScript = "";

    /// <summary>Whether a fought card's face turns over when the bout text is refreshed.</summary>
    public const bool BoutTextFlips = false;

    /// <summary>The heal of the role: this share of its greatest health plus this much, after this wait.</summary>
    public const float HealShare = ExploreRules.HealShare;

    public const int HealFlat = ExploreRules.HealFlat;

    public const long HealWaitMs = 150;

    /// <summary>Whether the heal counts the healing tags of the role's cards.</summary>
    public const bool HealWithTags = true;

    /// <summary>Where the heal's texts float, from the holder's centre, and their colours and size.</summary>
    public static readonly Vector2 HealOffset = new(0, -40), StrikeHealOffset = new(0, 10);

    public static readonly Color HealColour = ColorPalette.Lowered, StrikeHealColour = ColorPalette.Plain;

    public const int HealTextSize = 40;

    /// <summary>The strike card's rule: its holder's heal also says how much was healed.</summary>
    public const string StrikeRule = "Skill10";

    /// <summary>The wait before a view's gain tip, its colour, and its mode.</summary>
    public const long GainTipWaitMs = 200;

    public static readonly Color GainTipColour = new(0xE8, 0xC4, 0x6A);

    public const int GainTipMode = GainTipsPanel.ModeClose;

    /// <summary>The two global events that colour a gain tip their own way (spirit tide, demonic unrest), with their colours.</summary>
    public const string TideEvent = GlobalEventScripts.SpiritTide, UnrestEvent = GlobalEventScripts.DemonicUnrest;

    public static readonly Color TideColour = new(0x8F, 0xD8, 0xB8), UnrestColour = new(0xD9, 0x4A, 0x3A);

    /// <summary>The hosted card acts on <paramref name="view"/>'s card (its rule's action), then the views hear of it.</summary>
    public CTask ActOnViewAsync(CardView view)
    {
        var done = CTask.Create();
        if (cardView?.Skill is { } rule && view.Card is { } other)
        {
            rule.Skill(other);
        }
        EventManager.Instance.Dispatch(ActedEvent, null);
        done.SetResult();
        return done;
    }

    /// <summary>Hands an amount for <paramref name="forCard"/> to the screen, which shows it at that card's holder.</summary>
    public void ForwardCardAmount(float amount, Card forCard) => Screen?.ShowCardAmount(amount, forCard);

    /// <summary>Lifts the holder onto the screen, above the table, and hops it up and back down; cards that do not hop stay put.</summary>
    public async CTask HopAsync()
    {
        if (Screen?.Component is not { } screen || binding.Parent == null)
        {
            return;
        }
        var centre = binding.LocalToRoot(Vector2.Zero);
        screen.AddChild(binding);
        var local = screen.RootToLocal(centre);
        binding.SetPosition(local.X, local.Y);
        if (!Hops(card?.cardConfig?.type ?? CardType.None))
        {
            return;
        }
        var restY = binding.Y;
        binding.TweenMoveY(restY - HopHeight, HopSeconds).WithEase(Ease.QuadOut);
        await TimerComponent.Instance.WaitAsync(HopWaitMs);
        if (IsDisposed)
        {
            return;
        }
        binding.TweenMoveY(restY, HopSeconds).WithEase(Ease.QuadIn);
        await TimerComponent.Instance.WaitAsync(HopWaitMs);
    }

    // One way of the hop and the pause after it.
    private const long HopWaitMs = (long)(HopSeconds * 1000) + HopPauseMs;

    /// <summary>Fought cards, companions and pets hop; found things do not.</summary>
    public static bool Hops(CardType type) => CardKinds.IsEnemy(type) || type is CardType.Companion or CardType.Pet;

    /// <summary>
    /// Collects <paramref name="view"/>'s card into the role's chest (<c>cardBag2</c>), once: the holder flashes, the
    /// carriers of the collect tag show their amounts, and the holder shrinks into the chest button; a companion first
    /// passes the role's portrait.
    /// </summary>
    public async CTask CollectCardAsync(CardView view)
    {
        binding.t2.Play();
        if (view.Card is not { } collected || RoleEventListener.Instance?.RoleInfo is not { } role)
        {
            return;
        }
        if (CollectTagScript.Length > 0)
        {
            foreach (var (carrier, tag) in CardQueries.FindCardTagsByScript(CollectTagScript))
            {
                var amount = tag.tagConfig?.effectValues is { Length: > 0 } values ? values[0] : 0;
                Screen?.ShowCardAmount(amount, carrier);
            }
        }
        if (!role.cardBag2.Contains(collected))
        {
            role.cardBag2.Add(collected);
        }
        var screen = Screen;
        if (collected.cardConfig?.type == CardType.Companion && screen?.TopArea?.Binding.pinchFace is { } face)
        {
            await ShrinkTowardsAsync(face);
        }
        if (!IsDisposed && screen?.BottomArea?.ChestButton is { } chest)
        {
            await ShrinkTowardsAsync(chest);
        }
    }

    private async CTask ShrinkTowardsAsync(UiObject target)
    {
        if (binding.Parent is not { } parent)
        {
            return;
        }
        var point = target.LocalToRoot(new Vector2(target.Width / 2, target.Height / 2));
        var to = parent.RootToLocal(point) - binding.Size * CollectScale / 2;
        binding.TweenScale(new Vector2(CollectScale, CollectScale), CollectSeconds).WithEase(Ease.QuadIn);
        binding.TweenMove(to, CollectSeconds).WithEase(Ease.QuadIn);
        await TimerComponent.Instance.WaitAsync((long)(CollectSeconds * 1000) + CollectWaitMs);
    }

    /// <summary>Hides the bout text, lets a fought card's view redraw, then shows the bout text again.</summary>
    public async CTask RefreshBoutTextAsync()
    {
        RoundText.Visible = false;
        if (cardView != null && CardKinds.IsEnemy(card?.cardConfig?.type ?? CardType.None))
        {
            await cardView.RefreshAsync(BoutTextFlips);
        }
        if (IsDisposed)
        {
            return;
        }
        ShowRoundText(RoleEventListener.Instance?.RoleInfo?.boutCount ?? 0);
    }

    /// <summary>The heal of the role at this holder, never above its greatest health; the heal's own text floats at the holder.</summary>
    public void HealRoleAsync() => _ = HealRoleFlowAsync();

    /// <summary>The amount <see cref="HealRoleAsync"/> heals: a share of the role's greatest health plus a flat part, whole.</summary>
    public static int HealAmount(RoleInfo role) => ExploreRules.HealAmount(role);

    private async CTask HealRoleFlowAsync()
    {
        try
        {
            await TimerComponent.Instance.WaitAsync(HealWaitMs);
            if (IsDisposed || RoleEventListener.Instance?.RoleInfo is not { } role)
            {
                return;
            }
            var amount = HealAmount(role);
            var text = role.Heal(amount, HealWithTags);
            EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
            var centre = Anchor();
            if (text.Length > 0)
            {
                FloatingTextLayer.Show(text, centre + HealOffset, HealColour, HealTextSize, false);
            }
            if (cardView?.Skill?.GetType().Name == StrikeRule)
            {
                FloatingTextLayer.Show(TableTexts.Get(TableTexts.Healed) + " " + StringHelper.ToKMString(amount),
                    centre + StrikeHealOffset, StrikeHealColour, HealTextSize, false);
            }
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, "card holder: the heal failed");
        }
    }

    /// <summary>Shows a gain tip with the role's power at this holder a moment later; a spirit tide or demonic unrest colours it.</summary>
    public void ShowViewGainTipAsync(CardView view) => _ = GainTipFlowAsync(view);

    /// <summary>The words and colour of a gain tip for the role now.</summary>
    public static (string Text, Color Colour) GainTipOf(RoleInfo role)
    {
        var text = TableTexts.Get(TableTexts.GainTipStart) + role.power.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + TableTexts.Get(TableTexts.GainTipEnd);
        var colour = role.globalEvent?.globalEventConfig?.scriptName switch
        {
            TideEvent => TideColour,
            UnrestEvent => UnrestColour,
            _ => GainTipColour,
        };
        return (text, colour);
    }

    private async CTask GainTipFlowAsync(CardView view)
    {
        try
        {
            await TimerComponent.Instance.WaitAsync(GainTipWaitMs);
            if (IsDisposed || view.IsDisposed || RoleEventListener.Instance?.RoleInfo is not { } role)
            {
                return;
            }
            var (text, colour) = GainTipOf(role);
            await GainTipsPanel.ShowAsync(this, text, Anchor(), colour, GainTipMode);
            EventManager.Instance.Dispatch(GainTipEvent, null);
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, "card holder: the gain tip failed");
        }
    }
}
