using System.Numerics;
using Core;
using Engine;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// A short coloured text, such as a gained amount, that pops in, rises and fades through the three transitions of its
/// component. Opened with the text and a mode: <see cref="ModeClose"/> fades and closes it at the end of its play,
/// <see cref="ModeHold"/> keeps it shown until <see cref="CloseLater"/>.
/// </summary>
[UIResource("MainPkg", "GainTips")]
public sealed class GainTipsPanel : UIPanel<UI_GainTips>
{
    /// <summary>The gain as it reads.</summary>
    public UiText AmountText => binding.n0;

    /// <summary>The play fades the tip out and closes it.</summary>
    public const int ModeClose = 0;

    /// <summary>The play leaves the tip shown where it rose to; <see cref="CloseLater"/> fades and closes it.</summary>
    public const int ModeHold = 1;

    /// <summary>Sorting order of a gain tip on the UI root: just above the floating texts.</summary>
    public const int TipSortingOrder = FloatingTextLayer.LayerSortingOrder + 1;

    /// <summary>Milliseconds between the start of the pop and rise and the start of the fade.</summary>
    public const long HoldMs = 450;

    /// <summary>Milliseconds <see cref="CloseLater"/> waits before it fades the tip and closes it.</summary>
    public const long CloseLaterMs = 1200;

    /// <summary>Outline of the text, as the package draws it.</summary>
    public const float OutlineSize = 3f;

    /// <summary>Colour of a tip's text until one is set: the gold of gains.</summary>
    public static readonly Color DefaultColour = new(0xE8, 0xC4, 0x6A);

    private string text = "";
    private int mode = ModeClose;
    private Color _colour;

    public GainTipsPanel()
    {
        _colour = DefaultColour;
    }

    /// <summary>The text the tip shows.</summary>
    public string Text => text;

    public int Mode => mode;

    public Color Colour => _colour;

    protected override void OnInit()
    {
        // A tip never takes the pointer, and it shows only once its play starts.
        binding.Touchable = false;
        binding.Visible = false;
    }

    /// <summary>args[0] the text (a string), args[1] the mode (an int, <see cref="ModeClose"/> when left out).</summary>
    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        if (args is not [string shown, ..])
        {
            Log.Error($"a gain tip needs its text as the first argument, got {(args.Length == 0 ? "none" : args[0]?.GetType().Name ?? "null")}");
            task.SetResult(false);
            return task;
        }
        text = shown;
        mode = args is [_, int asked, ..] && asked == ModeHold ? ModeHold : ModeClose;
        task.SetResult(true);
        return task;
    }

    /// <summary>Writes the colour into the text.</summary>
    public void SetColor(Color value)
    {
        _colour = value;
        if (Component != null)
        {
            AmountText.Color = value;
        }
    }

    /// <summary>Centres the tip on <paramref name="rootPoint"/>, a point in the UI root's coordinates.</summary>
    public void PlaceAt(Vector2 rootPoint)
    {
        if (Component == null)
        {
            return;
        }
        var local = binding.Parent is { } parent and not UiRoot ? parent.RootToLocal(rootPoint) : rootPoint;
        binding.SetPosition(local.X - binding.Width / 2, local.Y - binding.Height / 2);
    }

    /// <summary>Pops the tip in and lets it rise; then, by its mode, fades and closes it or keeps it shown.</summary>
    public async CTask PlayAsync()
    {
        if (Component == null)
        {
            return;
        }
        AmountText.Text = text;
        AmountText.Color = _colour;
        binding.Visible = true;
        binding.t2.Play();
        binding.t0.Play();
        await TimerComponent.Instance.WaitAsync(HoldMs);
        if (mode == ModeClose)
        {
            await FadeOutAndCloseAsync();
        }
    }

    /// <summary>Waits a little, then fades the tip and closes it; fire and forget.</summary>
    public void CloseLater() => _ = CloseLaterAsync();

    private async CTask CloseLaterAsync()
    {
        await TimerComponent.Instance.WaitAsync(CloseLaterMs);
        await FadeOutAndCloseAsync();
    }

    private async CTask FadeOutAndCloseAsync()
    {
        if (IsDisposed || Component == null)
        {
            return;
        }
        var faded = CTask.Create();
        binding.t1.Play(faded.SetResult);
        await faded;
        Close();
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        // A tip whose component could not be bound has nothing of its own to put back.
        if (Component != null && binding is not null)
        {
            binding.t0.Stop();
            binding.t1.Stop();
            binding.t2.Stop();
            AmountText.Alpha = 1f;
            AmountText.SetScale(1, 1);
            AmountText.SetPosition(0, 0);
            AmountText.OutlineSize = OutlineSize;
            binding.Visible = true;
        }
        base.Dispose();
    }

    /// <summary>
    /// Opens a gain tip under <paramref name="parent"/>, puts it on the UI root above the screens, colours it, centres it
    /// on <paramref name="rootPoint"/> and starts its play. Null when it could not be made (logged).
    /// </summary>
    public static async CTask<GainTipsPanel?> ShowAsync(Entity parent, string text, Vector2 rootPoint, Color colour, int mode = ModeClose)
    {
        if (UIManager.Instance is not { } manager || UiRoot.Instance is not { } root)
        {
            Log.Warning($"gain tip \"{text}\" not shown: the game has no UI root or manager yet");
            return null;
        }
        // Opened as a panel: a tip that fails to open is logged and the player is told, as any panel's failure is.
        var tip = await manager.OpenPanelAsync<GainTipsPanel>(parent, false, false, text, mode);
        if (tip?.Component is not { } component)
        {
            return null;
        }
        root.AddChild(component, TipSortingOrder);
        tip.SetColor(colour);
        tip.PlaceAt(rootPoint);
        _ = tip.PlayAsync();
        return tip;
    }
}
