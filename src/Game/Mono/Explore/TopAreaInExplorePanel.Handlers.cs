using System.Numerics;
using Bootstrap;
using Common;
using Core;
using Engine;
using Model;
using Ui;

namespace Mono;

// The bar's answers to the bus besides its redraw, the tips of its three numbers and the portrait.
public sealed partial class TopAreaInExplorePanel
{
    /// <summary>A heal of the role: its amount rises over the health bar.</summary>
    public const CustomEventType ShowAmountEvent = CustomEventType.AddHealth;

    /// <summary>Evil-doing passed the demon-saint threshold: the amount rises, the bar's glow fills and sparks.</summary>
    public const CustomEventType CapEvent = CustomEventType.MoDaoShengRen;

    /// <summary>A card's wear changed: the weapon slot's first card is redrawn in place.</summary>
    public const CustomEventType EquipSlotEvent = CustomEventType.UpdateWastage;

    /// <summary>A card is granted to the role; <c>param1</c> names its card row. It is shown, then laid in its slot.</summary>
    public const CustomEventType CardGrantedEvent = CustomEventType.TunShi;

    /// <summary>The flee chance changed: the bar shows nothing of it.</summary>
    public const CustomEventType QuietEvent = CustomEventType.RefreshRunAway;

    /// <summary>The slot whose card <see cref="EquipSlotEvent"/> redraws.</summary>
    public const CardType EquipSlotType = CardType.Weapon;

    /// <summary>Rows of the tips of growth, combat power and evil-doing.</summary>
    public const int GrowTipAttributeID = NumberTipRows.Growth, PowerTipAttributeID = NumberTipRows.Power,
        EvildoingTipAttributeID = NumberTipRows.Evildoing;

    public const string AmountPrefix = "+", CapPrefix = "-", CapEventPrefix = "+";

    /// <summary>Where the floating amounts rise from, in the bar's coordinates: just under the middle of the health bar.</summary>
    public static readonly Vector2 AmountPoint = new(458, 196);

    public static readonly Engine.Color AmountColour = ColorPalette.Lowered, CapColour = ColorPalette.Raised;

    public const int AmountFontSize = 40;

    /// <summary>The glow over the health bar is filled below this share, over <see cref="CapFillSeconds"/>.</summary>
    public const float CapFillBelow = 1f, CapFillSeconds = 0.4f;

    /// <summary>Sparks the cap's effect gives off as it lights.</summary>
    public const int CapEffectBurst = 24;

    public const int CapSound = SoundIds.HeavyHit;

    private const string CapFillProperty = "fill";

    /// <summary>A granted card is shown this long before it goes to its slot, and the view stays this long after.</summary>
    public const long GrantShowMs = 600, GrantCloseMs = 300;

    /// <summary>The experience a card grant leaves the role with.</summary>
    public const float GrantedExp = 0;

    /// <summary>A granted card goes to its slot only while the slot shows fewer cards than this.</summary>
    public const int GrantSlotLimit = 8;

    private readonly List<(CustomEventType type, CustomEventHandler handler)> _busHandlers = [];
    private PortraitView? faceWidget;
    private ParticleEmitter? capEffect;
    private bool capEffectShown;

    /// <summary>The portrait of the role's face, wrapped around <c>pinchFace</c>.</summary>
    public PortraitView? FaceWidget => faceWidget;

    /// <summary>The effect over the health bar, once the cap has shown it.</summary>
    public ParticleEmitter? CapEffect => capEffect;

    public bool CapEffectShown => capEffectShown;


    private void BindNumbersAndHandlers()
    {
        binding.text_growExp.Touchable = binding.text_zhandouli.Touchable = binding.text_evildoing.Touchable = true;
        binding.text_growExp.OnClick.Set(ShowGrowExpTip);
        binding.text_zhandouli.OnClick.Set(ShowPowerTip);
        binding.text_evildoing.OnClick.Set(ShowEvildoingTip);
        if (_busHandlers.Count == 0)
        {
            _busHandlers.Add((CapEvent, OnCapEvent));
            _busHandlers.Add((ShowAmountEvent, OnShowAmount));
            _busHandlers.Add((QuietEvent, OnQuietEvent));
            _busHandlers.Add((EquipSlotEvent, OnEquipSlotEvent));
            _busHandlers.Add((CardGrantedEvent, OnCardGranted));
        }
        foreach (var (type, handler) in _busHandlers)
        {
            EventManager.Instance.AddEventListener(type, handler);
        }
    }

    private void UnbindHandlers()
    {
        foreach (var (type, handler) in _busHandlers)
        {
            EventManager.Instance.RemoveEventListener(type, handler);
        }
        faceWidget?.DisposeEntityOnly();
        faceWidget = null;
    }

    /// <summary>Wraps the portrait and draws the face of the run's role.</summary>
    private void ShowFace()
    {
        if (faceWidget == null && UIManager.Instance is { } manager)
        {
            faceWidget = manager.CreatePanel<PortraitView>(binding.pinchFace, this);
        }
        RefreshFace();
    }

    /// <summary>Draws the portrait again from the role the run follows, then the bar.</summary>
    public void RefreshFace()
    {
        if (RoleEventListener.Instance?.RoleInfo is { } role)
        {
            _ = faceWidget?.ComposeFrom(role.sex, role.pinchPaces);
        }
        Refresh();
    }

    public void ShowGrowExpTip() => ShowTip(binding.text_growExp, GrowTipAttributeID);

    public void ShowPowerTip() => ShowTip(binding.text_zhandouli, PowerTipAttributeID);

    public void ShowEvildoingTip() => ShowTip(binding.text_evildoing, EvildoingTipAttributeID);

    private static void ShowTip(Ui.UiObject anchor, int attributeId)
    {
        if (ConfigTables.Instance.GetConfig<AttributeConfig>(attributeId) is not { } row)
        {
            Log.Error($"The top bar's tip names attribute row {attributeId}, which the tables do not hold");
            return;
        }
        CardTipsManager.Instance?.ShowTextTips(anchor, LanguageHelper.GetLanguage(row.name), LanguageHelper.GetLanguage(row.effectDes));
    }

    private Vector2 AmountRootPoint() => binding.LocalToRoot(AmountPoint);

    private void OnShowAmount(CustomEventArgs? args)
    {
        if (args is DefaultIntEventArgs amount && !IsDisposed)
        {
            FloatingTextLayer.Show(AmountPrefix + StringHelper.ToKMString(amount.param1), AmountRootPoint(), AmountColour, AmountFontSize, false);
        }
    }

    private void OnCapEvent(CustomEventArgs? args)
    {
        if (IsDisposed || args is not DefaultIntEventArgs amount)
        {
            return;
        }
        FloatingTextLayer.Show(CapEventPrefix + StringHelper.ToKMString(amount.param1), AmountRootPoint(), CapColour, AmountFontSize, false);
        if (ExpBarFill.FillAmount < CapFillBelow)
        {
            ExpBarFill.Visible = true;
            var glow = ExpBarFill;
            Ui.ElementTweens.EngineOf(glow).Number(glow, CapFillProperty, glow.FillAmount, 1f, CapFillSeconds, v => glow.FillAmount = v);
            LightCapEffect();
        }
        _ = AudioManager.Instance?.PlaySound(CapSound);
    }

    /// <summary>The sparks over the health bar: the holder's own emitter, lit once and kept.</summary>
    private void LightCapEffect()
    {
        capEffect ??= binding.holder.Effect;
        if (capEffect == null)
        {
            Log.Warning("The top bar's holder has no effect to light");
            return;
        }
        capEffect.Emitting = true;
        capEffect.Burst(CapEffectBurst);
    }

    /// <summary>
    /// The cap's showing: the first time, the effect lights and the glow fades in; every time, what was taken rises in red.
    /// </summary>
    private void ShowCap(int removed)
    {
        if (!capEffectShown && capCard != null)
        {
            LightCapEffect();
            capEffectShown = true;
            ExpBarFill.Visible = true;
            ExpBarFill.Alpha = 0;
            ExpBarFill.FillAmount = 1f;
            Ui.ElementTweens.TweenFade(ExpBarFill, CapGlowAlpha, CapFillSeconds);
        }
        FloatingTextLayer.Show(CapPrefix + StringHelper.ToKMString(removed), AmountRootPoint(), CapColour, AmountFontSize, false);
        HpBarText.Text = HpText(roleInfo!);
        SetBar(binding.progress_hp, roleInfo!.hp, roleInfo.maxHp);
    }

    /// <summary>How strongly the cap's glow shows over the health bar once faded in.</summary>
    public const float CapGlowAlpha = 0.7f;

    private void OnEquipSlotEvent(CustomEventArgs? args)
    {
        if (IsDisposed || Screen?.EquipArea?.FindSlot(EquipSlotType) is not { } slot || slot.Visuals.Count == 0)
        {
            return;
        }
        if (slot.Visuals[0].SlotController?.CardView?.Card is { } card)
        {
            slot.UpdateCard(card);
        }
    }

    private void OnCardGranted(CustomEventArgs? args)
    {
        if (args is DefaultIntEventArgs grant && !IsDisposed)
        {
            _ = GrantCardAsync(grant.param1);
        }
    }

    /// <summary>Shows the granted card over the bar, then lays it into its slot when the slot has room to show it.</summary>
    public async CTask GrantCardAsync(int cardConfigId)
    {
        if (ConfigTables.Instance.GetConfig<CardConfig>(cardConfigId) is not { } row || UIManager.Instance is not { } manager || roleInfo == null)
        {
            Log.Error($"The top bar was asked to grant card row {cardConfigId}, which the tables do not hold");
            return;
        }
        var card = CardFactory.NewCard(row);
        var shown = await manager.CreateWidgetAsync<CardSlotController>(this, true, false, card);
        roleInfo.exp = GrantedExp;
        await TimerComponent.Instance.WaitAsync(GrantShowMs);
        if (IsDisposed)
        {
            shown?.Dispose();
            return;
        }
        if (Screen?.EquipArea?.FindSlot(row.type) is { } slot && slot.Visuals.Count < GrantSlotLimit)
        {
            await slot.PlaceCardAsync(card);
        }
        await TimerComponent.Instance.WaitAsync(GrantCloseMs);
        shown?.Close();
        Refresh();
    }

    // The flee chance is not on the bar; the answer is there so the event has its listener, and does nothing.
    private void OnQuietEvent(CustomEventArgs? args)
    {
    }
}
