/*
 * Runs a timed offer from opening to payout. OpenAsync takes the service and placement and resets
 * the clock, Update advances it each call and redraws, and OnClose ends the offer. OnBind must run
 * first, since the other steps use the children it looks up. The service hears Complete at full
 * time and Close when the button is clicked, with Completed telling it whether the offer ran to
 * the end.
 */
using Core;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// The desktop's rewarded offer: the sect's emblem breathes while a short countdown fills its bar; when it completes the
/// reward is raised and the button reads "close". Closing before the end raises only the close.
/// </summary>
[UIResource("MainPkg", "OfferPlayer")]
public sealed class RewardedOfferPanel : UIPanel
{
    /// <summary>Seconds an offer plays before it pays out.</summary>
    public const float OfferSeconds = 5f;

    public const PopupStyle Style = PopupStyle.Dialog;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    private LocalRewardedAdService? _service;
    private string _placementId = "";
    private float _elapsed;
    /// <summary>
    /// Stays true after the countdown completes, until the close click; Completed is what stops the
    /// clock, so a finished offer can still be closed.
    /// </summary>
    private bool _playing;
    private UiText _message = null!;
    private UiImage _fill = null!;
    private UiButton _close = null!;

    public float Elapsed => _elapsed;

    public bool Completed { get; private set; }

    public UiButton CloseButton => _close;

    public string Message => _message.Text;

    /// <summary>Escape closes the offer by its close button once it is shown; before that the offer holds the key.</summary>
    public override bool OnEscape()
    {
        EscapeKey.Press(_close);
        return true;
    }

    public override void OnBind()
    {
        var view = Component!;
        _message = view.GetChild<UiText>("message") ?? throw new InvalidOperationException("the offer panel has no message");
        _fill = view.GetChild<UiImage>("fill") ?? throw new InvalidOperationException("the offer panel has no bar");
        _close = view.GetChild<UiButton>("close") ?? throw new InvalidOperationException("the offer panel has no close button");
        _close.OnClick.Set(OnClose);
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        // Arguments are the service, then the placement id; anything else answers false before any
        // state changes.
        if (args.Length < 2 || args[0] is not LocalRewardedAdService service || args[1] is not string placementId)
        {
            Log.Error("the offer panel needs its service and placement");
            task.SetResult(false);
            return task;
        }
        _service = service;
        _placementId = placementId;
        _elapsed = 0;
        _playing = true;
        Completed = false;
        if (Component!.GetChild<UiText>("title") is { } title)
        {
            title.Text = ServiceTexts.Get(ServiceTexts.OfferTitle);
        }
        _close.Title = ServiceTexts.Get(ServiceTexts.Close);
        Draw();
        task.SetResult(true);
        return task;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (!_playing || Completed)
        {
            return;
        }
        // Clamped so the bar never passes full: 4.99 s plus a 0.02 s frame gives 5, not 5.01, and
        // the check below then holds.
        _elapsed = MathF.Min(OfferSeconds, _elapsed + FrameClock.Current.DeltaTime);
        if (_elapsed >= OfferSeconds)
        {
            // Set before the service is called, so the guard above lets the reward be raised once
            // per opening.
            Completed = true;
            _service?.Complete(_placementId);
        }
        Draw();
    }

    private void Draw()
    {
        _fill.FillAmount = _elapsed / OfferSeconds;
        // Rounds up, so the count starts at 5 and still reads 1 just before the end: 1.2 s elapsed
        // leaves 3.8, shown as 4.
        _message.Text = Completed
            ? ServiceTexts.Get(ServiceTexts.OfferDone)
            : ServiceTexts.Format(ServiceTexts.OfferCountdown, (int)MathF.Ceiling(OfferSeconds - _elapsed));
    }

    private void OnClose()
    {
        // A second click finds the offer already ended, so the service hears of one close only.
        if (!_playing)
        {
            return;
        }
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        _playing = false;
        // Kept in a local because the field is cleared before the panel closes, and the service is
        // told last.
        var service = _service;
        _service = null;
        Close();
        service?.Close(_placementId, Completed);
    }
}
