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
    private UiText TitleText => binding.n1;
    private UiText OfferText => binding.n2;
    private UiImage CoinIcon => binding.n20;
    private UI_QianWangTanSuoJiaoAnNiu AcceptButton => binding.n23;
    private UI_ZhiZhiBuLiAnNiu DeclineButton => binding.n24;
    private UiText LeftText => binding.n26;

    public const PopupStyle Style = PopupStyle.Dialog;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    private bool _answered;

    /// <summary>The spirit stones the last grant gave.</summary>
    public int LastGrant { get; private set; }

    public bool Answered => _answered;

    /// <summary>Escape declines the offer.</summary>
    public override bool OnEscape() => EscapeKey.Press(DeclineButton);

    protected override void OnInit()
    {
        AcceptButton.OnClick.Set(Accept);
        DeclineButton.OnClick.Set(Decline);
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
        TitleText.Text = OfferTexts.Get(OfferTexts.CurrencyTitle);
        OfferText.Text = OfferTexts.Format(OfferTexts.CurrencyText, StringHelper.ToKMString(low), StringHelper.ToKMString(high));
        LeftText.Text = OfferTexts.Format(OfferTexts.CurrencyLeft, RoleEventListener.Instance?.RoleInfo?.getCurrencyCount ?? 0);
        if (binding.GetChild("ribbonText") is UiText ribbon)
        {
            ribbon.Text = OfferTexts.Get(OfferTexts.AdReward);
        }
        AcceptButton.title.Text = OfferTexts.Get(OfferTexts.CurrencyAccept);
        DeclineButton.title.Text = OfferTexts.Get(OfferTexts.Decline);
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
            binding.LocalToRoot(new Vector2(binding.Width / 2, CoinIcon.Y)), GainTipsPanel.DefaultColour, GainTipsPanel.ModeClose, true);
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
        OfferGrants.DeclineCurrency(role, TimeHelper.ClientNowSeconds());
        OfferRules.Save();
        Close();
    }
}
