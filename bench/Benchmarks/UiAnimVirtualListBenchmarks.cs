/*
 * Measures scrolling a virtual list whose row template is described in code instead of loaded from
 * disk. Setup registers the package before creating the list, since the list refers to its row by
 * package URL. Each frame moves the scroll position and then steps the root's animations.
 */
using BenchmarkDotNet.Attributes;
using Ui;

namespace Benchmarks;

/// <summary>One frame of a 10,000-item virtual list scrolling by 37 units: refill of the rows in view and the animation step.</summary>
[MemoryDiagnoser]
public class UiAnimVirtualListBenchmarks
{
    private const string PackageName = "BenchListPkg";
    private UiRoot _root = null!;
    private ScrollPane _pane = null!;
    private long _rendered;

    [GlobalSetup]
    public void Setup()
    {
        var file = new PackageFile
        {
            Name = PackageName,
            Id = "bnch0lst",
            Components =
            {
                new ComponentDescription
                {
                    Id = "row00001", Name = "Row", Size = [690, 64],
                    Children =
                    {
                        new ElementDescription { Name = "bg", Kind = "graph", Size = [690, 64], Shape = "roundedRect", Radius = 12, Color = "#2E6B5E" },
                        new ElementDescription { Name = "title", Kind = "text", Position = [66, 0], Size = [600, 64], Text = "row" },
                    },
                },
            },
        };
        UiPackage.AddPackage(file, Path.GetTempPath());
        _root = new UiRoot();
        // The URL joins the package id bnch0lst and the component id row00001, so it must change
        // along with either.
        var list = new UiList { DefaultItem = "ui://bnch0lstrow00001", LineGap = 8 };
        list.SetSize(690, 1000);
        _root.AddChild(list);
        // Summing indexes keeps the callback nearly free, leaving the list's own refill work to
        // dominate.
        list.ItemRenderer = (i, _) => _rendered += i;
        list.SetVirtual();
        list.NumItems = 10_000;
        _pane = list.ScrollPane!;
    }

    [GlobalCleanup]
    public void Cleanup() => UiPackage.RemovePackage(PackageName);

    [Benchmark]
    public void ScrollFrame()
    {
        // Rows repeat every 72 units (64 plus a gap of 8), so a step of 37 crosses into a new row
        // about every second frame; passing the end jumps back to the top.
        var next = _pane.PosY + 37f;
        _pane.PosY = next > _pane.MaxPosition.Y ? 0 : next;
        _root.UpdateAnimations(1f / 60f);
    }
}
