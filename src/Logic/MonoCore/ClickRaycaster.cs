using System.Numerics;
using Core;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// Follows the pointer every frame and turns presses and drags into bus events: <see cref="CustomEventType.TouchMove"/>
/// while a press moves (and once when a press is held in place long enough), <see cref="CustomEventType.TouchUp"/> on every release, and <see cref="CustomEventType.Click"/>
/// for a short press that stayed in place. Each event's args are [position, press position, ms since the press, press began over the UI].
/// </summary>
public sealed class ClickRaycaster : Entity
{
    /// <summary>Longest press, in ms, that still counts as a click.</summary>
    public const float DefaultClickTime = 300f;

    /// <summary>Design units the pointer may move and still click; beyond it the press is a drag.</summary>
    public const float DefaultMoveDistance = 12f;

    /// <summary>Ms after which a press held in place becomes a drag (a long press picks a card up).</summary>
    public const float DefaultHoldTime = 500f;

    public static ClickRaycaster? Instance;

    private Vector3 _lastPosition;
    private long _pressTime;
    private long _moveTime;
    private Vector3 _pressPosition;
    private bool _isPressed;
    private bool _isDragging;
    private bool _pressOverUi;
    private InputState? input;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(InputState input)
    {
        Instance = this;
        this.input = input;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (input == null)
        {
            return;
        }
        var nowTime = TimeHelper.ClientNow();
        var position = new Vector3(input.PointerPosition, 0f);
        if (input.PointerPressed)
        {
            _isPressed = true;
            _isDragging = false;
            _pressTime = _moveTime = nowTime;
            _pressPosition = _lastPosition = position;
            _pressOverUi = UiRoot.Instance?.HitTestAt(input.PointerPosition) != null;
            return;
        }
        if (!_isPressed)
        {
            return;
        }
        var elapsed = nowTime - _pressTime;
        if (input.PointerReleased || !input.PointerDown)
        {
            _isPressed = false;
            Raise(CustomEventType.TouchUp, position, elapsed);
            if (!_isDragging && elapsed <= DefaultClickTime && Vector3.Distance(position, _pressPosition) <= DefaultMoveDistance)
            {
                Raise(CustomEventType.Click, position, elapsed);
            }
            return;
        }
        if (position != _lastPosition)
        {
            if (!_isDragging && Vector3.Distance(position, _pressPosition) > DefaultMoveDistance)
            {
                _isDragging = true;
            }
            if (_isDragging)
            {
                Raise(CustomEventType.TouchMove, position, elapsed);
            }
            _lastPosition = position;
            _moveTime = nowTime;
        }
        else if (!_isDragging && nowTime - _moveTime >= DefaultHoldTime)
        {
            _isDragging = true;
            Raise(CustomEventType.TouchMove, position, elapsed);
        }
    }

    private void Raise(CustomEventType type, Vector3 position, long elapsed) =>
        EventManager.Instance.Dispatch(type, new CustomEventArgs { args = [position, _pressPosition, elapsed, _pressOverUi] });
}
