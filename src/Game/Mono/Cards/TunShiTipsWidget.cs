using Core;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>The row of kinds a card has absorbed, one chip per kind, filled by its owner with kind numbers.</summary>
[UIResource("MainPkg", "TunShiTips")]
public sealed class TunShiTipsWidget : UIPanel<UI_TunShiTips>
{
    private UiList GeneList => binding.n2;

    private readonly List<TunShiGenWidget> items = [];
    private int _version;

    public UI_TunShiTips Binding => binding;

    /// <summary>The chips shown, in the order of the kinds given.</summary>
    public IReadOnlyList<TunShiGenWidget> Items => items;

    /// <summary>Completes once the last <see cref="SetKinds"/> has made all its chips.</summary>
    public CTask? Rebuilding { get; private set; }

    /// <summary>Replaces every chip by one per kind, in order; returns at once and builds the chips in the background.</summary>
    public void SetKinds(List<int> kinds)
    {
        var version = ++_version;
        foreach (var item in items)
        {
            item.Dispose();
        }
        items.Clear();
        Rebuilding = BuildAsync([.. kinds], version);
    }

    private async CTask BuildAsync(int[] kinds, int version)
    {
        foreach (var kind in kinds)
        {
            var item = await UIManager.Instance!.CreateWidgetAsync<TunShiGenWidget>(this, false, false, kind);
            if (item?.Component is not { } chip)
            {
                continue;
            }
            // A newer set of kinds or the widget's end took over while this chip was made.
            if (IsDisposed || version != _version)
            {
                item.Dispose();
                return;
            }
            GeneList.AddChild(chip);
            items.Add(item);
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        _version++;
        foreach (var item in items)
        {
            item.Dispose();
        }
        items.Clear();
        base.Dispose();
    }
}
