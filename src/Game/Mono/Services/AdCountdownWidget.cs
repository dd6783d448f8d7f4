using Bootstrap;
using Core;
using Engine;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// Shows above every screen, while a run earns currency, how long until the next rewarded offer can pay out. The offer
/// client counts the cooldown down every frame; the widget only shows it.
/// </summary>
[UIResource("MainPkg", "ADTime")]
public sealed class AdCountdownWidget : UIPanel<UI_ADTime>
{
    private UiText LabelText => binding.n0;
    private UiText CountdownText => binding.n1;

    /// <summary>Sorting order above the screens and pop-ups, below the tips.</summary>
    public const int SortingOrder = 900;

    /// <summary>Left edge in design units: the 240-unit strip ends 16 units in from the right edge, clear of the table's hint.</summary>
    public const float PositionX = 750 - 16 - 240;

    /// <summary>
    /// Top edge during a run: the bottom right corner of the table, under the drifting packs and beside a met card,
    /// where neither the top bar's numbers nor a card's options are.
    /// </summary>
    public const float RunPositionY = 1096;

    /// <summary>Top edge on the menu: under the Offers button, above the guide's Skip button.</summary>
    public const float MenuPositionY = 370;

    public static AdCountdownWidget? Instance;

    /// <summary>Creates the widget under the game root and puts it on the UI root.</summary>
    public static void Create() => _ = CreateAsync();

    private static async CTask CreateAsync()
    {
        try
        {
            var manager = UIManager.Instance;
            var parent = GameRoot.Instance?.GameEntity;
            if (manager == null || parent == null)
            {
                return;
            }
            var widget = await manager.OpenPanelAsync<AdCountdownWidget>(parent);
            if (widget == null)
            {
                return;
            }
            Instance = widget;
            UiRoot.Instance?.AddChild(widget.binding, SortingOrder);
            widget.binding.SetPosition(PositionX, MenuPositionY);
            widget.binding.Visible = false;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the offer countdown could not be made");
        }
    }

    protected override void OnInit()
    {
        LabelText.Text = ServiceTexts.Get(ServiceTexts.NextOffer);
    }

    /// <summary>Writes the label again in the language now set.</summary>
    public void RefreshTexts() => LabelText.Text = ServiceTexts.Get(ServiceTexts.NextOffer);

    public CTask WaitReady()
    {
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (Component == null)
        {
            return;
        }
        binding.Visible = false;
        var role = RoleEventListener.Instance?.RoleInfo;
        var client = RewardedAdClient.Instance;
        if (_shownForGuide && GuideController.Instance is not { IsDisposed: false })
        {
            _shownForGuide = false;
        }
        if (_shownForGuide && client != null && client.Cooldown > RewardedAdClient.CooldownThreshold)
        {
            // The guide is pointing at the countdown: it shows what it counts, wherever the player is.
            ShowCountdown(client);
            return;
        }
        if (RoleEventListener.Instance == null || client == null)
        {
            return;
        }
        if (client.Cooldown <= RewardedAdClient.CooldownThreshold)
        {
            if (role != null)
            {
                role.isGetCurrency = false;
            }
            return;
        }
        if (role is not { isGetCurrency: true })
        {
            return;
        }
        ShowCountdown(client);
    }

    private bool _shownForGuide;

    /// <summary>
    /// Shows the countdown while the guide explains it (until the guide closes), in or out of a run; it stands where it
    /// shows at once, so the guide points at that place.
    /// </summary>
    public void ShowForGuide()
    {
        _shownForGuide = true;
        Place();
    }

    // On the menu under the Offers button, during a run at the table's bottom right corner.
    private void Place() => binding.SetPosition(PositionX, RoleEventListener.Instance == null ? MenuPositionY : RunPositionY);

    private void ShowCountdown(RewardedAdClient client)
    {
        Place();
        binding.Visible = true;
        LabelText.Text = ServiceTexts.Get(ServiceTexts.NextOffer);
        CountdownText.Text = TimeHelper.TimeToHSM((int)client.Cooldown, RewardedOffers.IsEnglish);
    }

    public override void Dispose()
    {
        if (Instance == this)
        {
            Instance = null;
        }
        base.Dispose();
    }
}
