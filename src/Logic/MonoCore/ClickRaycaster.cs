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

    private Vector3 lastPosition;
    private long pressTime;
    private long moveTime;
    private Vector3 pressPosition;
    private bool isPressed;
    private bool isDragging;
    private bool pressOverUi;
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
            isPressed = true;
            isDragging = false;
            pressTime = moveTime = nowTime;
            pressPosition = lastPosition = position;
            pressOverUi = UiRoot.Instance?.HitTestAt(input.PointerPosition) != null;
            return;
        }
        if (!isPressed)
        {
            return;
        }
        var elapsed = nowTime - pressTime;
        if (input.PointerReleased || !input.PointerDown)
        {
            isPressed = false;
            Raise(CustomEventType.TouchUp, position, elapsed);
            if (!isDragging && elapsed <= DefaultClickTime && Vector3.Distance(position, pressPosition) <= DefaultMoveDistance)
            {
                Raise(CustomEventType.Click, position, elapsed);
            }
            return;
        }
        if (position != lastPosition)
        {
            if (!isDragging && Vector3.Distance(position, pressPosition) > DefaultMoveDistance)
            {
                isDragging = true;
            }
            if (isDragging)
            {
                Raise(CustomEventType.TouchMove, position, elapsed);
            }
            lastPosition = position;
            moveTime = nowTime;
        }
        else if (!isDragging && nowTime - moveTime >= DefaultHoldTime)
        {
            isDragging = true;
            Raise(CustomEventType.TouchMove, position, elapsed);
        }
    }

    private void Raise(CustomEventType type, Vector3 position, long elapsed) =>
        EventManager.Instance.Dispatch(type, new CustomEventArgs { args = [position, pressPosition, elapsed, pressOverUi] });
}
