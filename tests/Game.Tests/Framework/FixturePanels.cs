/*
 * Supplies small panel types for tests of the panel manager, tied by UIResource to a package and a
 * component name. RecordingPanel counts the manager's calls and can decline to open; the classes
 * derived from it differ only in their component, apart from a typed view.
 */
using Core;
using Mono;

namespace Game.Tests.Framework;

/// <summary>A panel of the fixture package that records what the manager did to it; an argument false declines the open.</summary>
internal class RecordingPanel : UIPanel
{
    /// <summary>
    /// Grows over the panel's whole life, while the other counters start again at zero with a new
    /// bind.
    /// </summary>
    public int Binds { get; private set; }
    public int Opens { get; private set; }
    public int Shows { get; private set; }
    public int Hides { get; private set; }
    public int SecondaryHooks { get; private set; }
    public object?[]? LastArgs { get; private set; }

    /// <summary>The panel bound last.</summary>
    public static RecordingPanel? Last { get; private set; }

    /// <summary>
    /// Last is static, so it is overwritten by whichever recording panel is bound next and outlives
    /// a single test.
    /// </summary>
    public override void OnBind()
    {
        Last = this;
        Binds++;
        Opens = Shows = Hides = SecondaryHooks = 0;
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        Opens++;
        LastArgs = args;
        var task = CTask<bool>.Create();
        // Only a first argument of false declines: [false, 1] gives false, while [], [true] and
        // [1, false] give true. The task is complete before it is returned.
        task.SetResult(args is not [false, ..]);
        return task;
    }

    public override void Show()
    {
        Shows++;
        base.Show();
    }

    public override void Hide()
    {
        Hides++;
        base.Hide();
    }

    public override void SecondaryHook() => SecondaryHooks++;
}

[UIResource(PanelWorld.FixturePackage, "Screen")]
internal sealed class FixtureScreen : RecordingPanel
{
    public FixtureScreenView View => (FixtureScreenView)Component!;
}

[UIResource(PanelWorld.FixturePackage, "Popup")]
internal sealed class FixturePopup : RecordingPanel;

[UIResource(PanelWorld.FixturePackage, "OtherPopup")]
internal sealed class OtherFixturePopup : RecordingPanel;

[UIResource(PanelWorld.FixturePackage, "Part25955")]
internal sealed class FirstPartPanel : UIPanel;

[UIResource(PanelWorld.FixturePackage, "Part137169")]
internal sealed class SecondPartPanel : UIPanel;

[UIResource(PanelWorld.FixturePackage, "Twin")]
internal sealed class TwinPanel : UIPanel;

/// <summary>
/// Shares its component name with TwinPanel, so only the package tells the two apart.
/// </summary>
[UIResource(PanelWorld.TwinPackage, "Twin")]
internal sealed class OtherTwinPanel : UIPanel;

[UIResource(PanelWorld.FixturePackage, "NoSuchComponent")]
internal sealed class MissingComponentPanel : UIPanel;

/// <summary>A panel type that names no package: the manager cannot open it.</summary>
internal sealed class UnmarkedPanel : UIPanel;
