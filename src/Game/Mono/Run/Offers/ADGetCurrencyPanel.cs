using System.Numerics;
using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.ExploreADPkg;

namespace Mono;

/// <summary>
/// The currency offer: a sum of spirit stones for a watched advertisement. A grant moves the offer's round timer and
/// uses one offer; declining moves only its own time timer.
/// </summary>
[UIResource("ExploreADPkg", "ADGetCurrency")]
public sealed class ADGetCurrencyPanel : UIPanel<UI_ADGetCurrency>
{
    public const PopupStyle Style = PopupStyle.Dialog;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    private bool _answered;

    /// <summary>The spirit stones the last grant gave.</summary>
    public int LastGrant { get; private set; }

    public bool Answered => _answered;

    /// <summary>Escape declines the offer.</summary>
    public override bool OnEscape() => EscapeKey.Press(binding.n24);

    protected override void OnInit()
    {
        binding.n23.OnClick.Set(Accept);
        binding.n24.OnClick.Set(Decline);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _answered = false;
        await Refresh();
        return true;
    }

    /// <summary>The grant's bounds, both included.</summary>
    public static (int Low, int High) Bounds()
    {
        return OfferGrants.CurrencyBounds();
    }

    public CTask Refresh()
    {
        var (low, high) = Bounds();
        binding.n1.Text = OfferTexts.Get(OfferTexts.CurrencyTitle);
        binding.n2.Text = OfferTexts.Format(OfferTexts.CurrencyText, StringHelper.ToKMString(low), StringHelper.ToKMString(high));
        binding.n26.Text = OfferTexts.Format(OfferTexts.CurrencyLeft, RoleEventListener.Instance?.RoleInfo?.getCurrencyCount ?? 0);
        if (binding.GetChild("ribbonText") is UiText ribbon)
        {
            ribbon.Text = OfferTexts.Get(OfferTexts.AdReward);
        }
        binding.n23.title.Text = OfferTexts.Get(OfferTexts.CurrencyAccept);
        binding.n24.title.Text = OfferTexts.Get(OfferTexts.Decline);
        return DialogueRules.Done();
    }

    public void Accept()
    {
        if (!_answered)
        {
            OfferRules.ShowAd(OfferRules.CurrencyUsage, OnAdResult);
        }
    }

    /// <summary>A watched advertisement grants the sum; otherwise the offer stays open.</summary>
    public void OnAdResult(bool success)
    {
        if (!success || _answered || IsDisposed || RoleEventListener.Instance?.RoleInfo is not { } role)
        {
            return;
        }
        _answered = true;
        LastGrant = OfferGrants.GrantCurrency(role);
        _ = AudioManager.Instance?.PlaySound(SoundIds.Coin);
        GainTextSpawner.Instance?.Add(OfferTexts.Format(OfferTexts.CurrencyGot, StringHelper.ToKMString(LastGrant)),
            binding.LocalToRoot(new Vector2(binding.Width / 2, binding.n20.Y)), GainTipsPanel.DefaultColour, GainTipsPanel.ModeClose, true);
        OfferRules.Save();
        EventManager.Instance.Dispatch(OfferRules.CurrencyEvent, null);
        Close();
    }

    /// <summary>The decline button: only the currency offer's own time waits its delay.</summary>
    public void Decline()
    {
        if (_answered || RoleEventListener.Instance?.RoleInfo is not { } role)
        {
            return;
        }
        _answered = true;
        role.nextCurrencyTime = TimeHelper.ClientNowSeconds() + OfferRules.CurrencyDeclineSeconds;
        OfferRules.Save();
        Close();
    }
}
