using Ui;

namespace Game.Tests.Framework;

/// <summary>A hand-written binding of the fixture package's "Screen", counting how often it is built.</summary>
internal sealed class FixtureScreenView : UiComponent
{
    public const string URL = "ui://pnltst01scrn01";

    public UiGraph? face;
    public UiText? label;

    public static int Built { get; set; }

    public static FixtureScreenView CreateInstance()
    {
        Built++;
        return (FixtureScreenView)UiPackage.CreateObject(PanelWorld.FixturePackage, "Screen")!;
    }

    protected override void OnConstruct(ComponentDescription description)
    {
        base.OnConstruct(description);
        face = (UiGraph?)GetChild("face");
        label = (UiText?)GetChild("label");
    }
}
