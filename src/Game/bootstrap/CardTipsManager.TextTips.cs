using System.Numerics;
using Core;
using Engine;
using Mono;
using Ui;

namespace Bootstrap;

public sealed partial class CardTipsManager
{
    /// <summary>Moves a text tip from where the card rule puts it: a little down, so the tapped mark stays in view.</summary>
    public static readonly Vector2 TextTipsShift = new(0, 8);

    private CommonTipsPanel? textTips;
    private long _textTipsShownAt;

    /// <summary>The open text tip, or null.</summary>
    public CommonTipsPanel? TextTips => textTips is { IsDisposed: false } ? textTips : null;

    /// <summary>
    /// Shows <paramref name="title"/> and <paramref name="text"/> beside <paramref name="target"/>, replacing an open text
    /// tip, held inside <paramref name="within"/> when given (else the screen); returns at once.
    /// </summary>
    public void ShowTextTips(UiObject target, string title, string text, UiObject? within = null) => _ = ShowTextTipsAsync(target, title, text, within);

    public async CTask ShowTextTipsAsync(UiObject target, string title, string text, UiObject? within = null)
    {
        try
        {
            if (UIManager.Instance is not { } manager)
            {
                return;
            }
            isShowing = true;
            // One text tip at a time: a second closes the first before it shows.
            textTips?.Dispose();
            textTips = null;
            _textTipsShownAt = TimeHelper.ClientNow();
            var tips = await manager.CreateWidgetAsync<CommonTipsPanel>(this, false, false, title, text);
            if (tips == null || IsDisposed)
            {
                tips?.Dispose();
                return;
            }
            textTips?.Dispose();
            textTips = tips;
            var component = tips.Component!;
            var root = UiRoot.Instance ?? throw new InvalidOperationException("Text tips need the UI root");
            root.AddChild(component, SortingOrder);
            Place(component, target, root, within);
            var bottom = Bounds(root, within).Max.Y;
            component.SetPosition(component.X + TextTipsShift.X, Math.Min(component.Y + TextTipsShift.Y, bottom - component.Height - Margin));
        }
        catch (Exception e)
        {
            Log.Exception(e, $"The text tip \"{title}\" could not open");
        }
    }

    // The hide flow's share: a text tip shown before the tap goes with the pop-ups.
    private void HideTextTips(long tappedAt)
    {
        if (textTips is { } tips && _textTipsShownAt < tappedAt - HideDelayMs)
        {
            tips.Dispose();
            textTips = null;
        }
    }

    private void DisposeTextTips()
    {
        textTips?.Dispose();
        textTips = null;
    }
}
