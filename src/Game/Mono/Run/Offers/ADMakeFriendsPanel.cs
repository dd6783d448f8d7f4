using Core;
using Model;
using Ui;
using UIAutoBinding.ExploreADPkg;

namespace Mono;

/// <summary>
/// The make-friends offer: a failed befriending may still succeed for a watched advertisement. The answer goes to the
/// callback once: true after a watched advertisement, false when declined. Declining moves only this offer's timer.
/// </summary>
[UIResource("ExploreADPkg", "ADMakeFriends")]
public sealed class ADMakeFriendsPanel : UIPanel<UI_ADMakeFriends>
{
    private UiText TitleText => binding.n1;
    private UiText OfferText => binding.n2;
    private UI_ZhenChengJieJiaoAnNiu AcceptButton => binding.n23;
    private UI_ZhiZhiBuLiAnNiu DeclineButton => binding.n24;
    private UiText LeftText => binding.n26;

    public const PopupStyle Style = PopupStyle.Dialog;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    private Action<bool>? onResult;
    private bool _answered;
    private bool? _unheardAnswer;

    /// <summary>Whether the offer has been answered (the answer is given once).</summary>
    public bool Answered => _answered;

    /// <summary>Escape declines the offer.</summary>
    public override bool OnEscape() => EscapeKey.Press(DeclineButton);

    protected override void OnInit()
    {
        AcceptButton.OnClick.Set(Accept);
        DeclineButton.OnClick.Set(Decline);
    }

    /// <summary>Keeps the callback that hears the answer; an answer given before the callback came (a tap while the offer was still opening) is handed to it at once.</summary>
    public void SetCallback(Action<bool> callback)
    {
        if (_unheardAnswer is { } answer)
        {
            _unheardAnswer = null;
            callback(answer);
            return;
        }
        onResult = callback;
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _answered = false;
        onResult = null;
        _unheardAnswer = null;
        await Refresh();
        return true;
    }

    public CTask Refresh()
    {
        TitleText.Text = OfferTexts.Get(OfferTexts.BefriendTitle);
        OfferText.Text = OfferTexts.Get(OfferTexts.BefriendText);
        LeftText.Text = OfferTexts.Format(OfferTexts.BefriendLeft, RoleEventListener.Instance?.RoleInfo?.makeFriendsCount ?? 0);
        if (binding.GetChild("ribbonText") is UiText ribbon)
        {
            ribbon.Text = OfferTexts.Get(OfferTexts.AdReward);
        }
        AcceptButton.title.Text = OfferTexts.Get(OfferTexts.BefriendAccept);
        DeclineButton.title.Text = OfferTexts.Get(OfferTexts.Decline);
        return DialogueRules.Done();
    }

    /// <summary>The accept button: asks for an advertisement; the grant waits for its answer.</summary>
    public void Accept()
    {
        if (!_answered)
        {
            OfferRules.ShowAd(OfferRules.BefriendUsage, OnAdResult);
        }
    }

    /// <summary>The advertisement's answer: a watched one uses an offer and befriends; otherwise the offer stays open.</summary>
    public void OnAdResult(bool success)
    {
        if (!success || _answered || IsDisposed)
        {
            return;
        }
        if (RoleEventListener.Instance?.RoleInfo is { } role)
        {
            role.makeFriendsCount -= OfferRules.BefriendStep;
        }
        Answer(true);
    }

    /// <summary>The decline button: the make-friends offer's own timer waits its delay; the answer is no.</summary>
    public void Decline()
    {
        if (_answered)
        {
            return;
        }
        if (RoleEventListener.Instance?.RoleInfo is { } role)
        {
            role.nextMakeFriendsTime = TimeHelper.ClientNowSeconds() + OfferRules.BefriendDeclineSeconds;
        }
        Answer(OfferRules.BefriendDeclineAnswer);
    }

    private void Answer(bool result)
    {
        _answered = true;
        OfferRules.Save();
        var callback = onResult;
        onResult = null;
        // Closing can finish the opener's wait at once, and the opener hands its callback over inside the close: the
        // answer is kept before, so that callback hears it.
        if (callback == null)
        {
            _unheardAnswer = result;
        }
        Close();
        callback?.Invoke(result);
    }
}
