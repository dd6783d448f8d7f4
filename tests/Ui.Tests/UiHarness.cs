/*
 * Lets tests drive a real UI root without a window. The static constructor installs fixed text
 * metrics and a simple picture loader and adds the test package, all shared by the whole process.
 * Each harness then has its own root, input and recording backend. Input calls go through Frame,
 * which processes one frame at once; Draw is separate and records what the root draws at that
 * moment.
 */
using System.Numerics;
using Engine;
using Ui.Tests.Fakes;

namespace Ui.Tests;

/// <summary>A headless root with scripted input: each call is one frame.</summary>
public sealed class UiHarness
{
    public static readonly string Assets = Application.FindAssetsFolder(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("The assets folder is not above " + AppContext.BaseDirectory);
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Assets.
    /// </summary>
    public static readonly string AssetsUi = Path.Combine(Assets, "ui");

    static UiHarness()
    {
        UiSettings.TextMetrics = new FixedTextMetrics();
        UiSettings.PictureLoader = new SolidPictureLoader();
        UiPackage.AddPackage(Path.Combine(AssetsUi, "TestPkg.json"));
    }

    public UiHarness()
    {
        Root = new UiRoot();
    }

    public UiRoot Root { get; }
    public InputState Input { get; } = new();
    public RecordingBackend Backend { get; } = new();

    /// <summary>Builds a TestPkg component and puts it on the root.</summary>
    public T Show<T>(string resource) where T : UiObject
    {
        var o = (T)UiPackage.CreateObject("TestPkg", resource)!;
        Root.AddChild(o);
        return o;
    }

    public void Frame(Action<InputState>? script = null)
    {
        // Comes before the script, so that what the script sets is still there when the root
        // processes the input.
        Input.BeginFrame();
        script?.Invoke(Input);
        Root.ProcessInput(Input);
    }

    public void MoveTo(Vector2 p) => Frame(i => i.PointerPosition = p);

    public void Press(Vector2 p) => Frame(i =>
    {
        i.PointerPosition = p;
        i.PointerDown = true;
        i.PointerPressed = true;
    });

    /// <summary>
    /// Holds the pointer down without setting the pressed flag, so the frame continues a press
    /// rather than starting one.
    /// </summary>
    public void DragTo(Vector2 p) => Frame(i =>
    {
        i.PointerPosition = p;
        i.PointerDown = true;
    });

    public void Release() => Frame(i =>
    {
        i.PointerDown = false;
        i.PointerReleased = true;
    });

    /// <summary>
    /// Takes three frames, so the pointer has already moved to the point before it is pressed
    /// there.
    /// </summary>
    public void Click(Vector2 p)
    {
        MoveTo(p);
        Press(p);
        Release();
    }

    public void Click(UiObject o) => Click(Center(o));

    /// <summary>Clicks the element reached by a dotted path of names from the root's children.</summary>
    public void Click(string path) => Click(Find(path));

    /// <summary>
    /// Tries the path from the root first, then inside each component on the root, so a path may
    /// leave out the name of the shown component. The first match in child order wins, and finding
    /// nothing throws instead of returning null.
    /// </summary>
    public UiObject Find(string path) => Root.GetChildByPath(path) ?? Root.Children.OfType<UiComponent>().Select(c => c.GetChildByPath(path)).FirstOrDefault(o => o != null)
        ?? throw new InvalidOperationException($"Nothing at \"{path}\"");

    public void Type(string text) => Frame(i =>
    {
        // Keeps the pointer at the root's own touch position, so typing does not also move it.
        i.PointerPosition = Root.TouchPosition;
        // Runes keep a surrogate pair together as one code point.
        foreach (var r in text.EnumerateRunes()) i.TypedCharacters.Add(r.Value);
    });

    public void Key(Key key) => Frame(i =>
    {
        i.PointerPosition = Root.TouchPosition;
        i.KeysPressed.Add(key);
    });

    /// <summary>
    /// Returns the harness's own backend, not a copy, so two draws give the same object.
    /// </summary>
    public RecordingBackend Draw()
    {
        Backend.BeginFrame(Color.Black);
        Root.Draw(Backend);
        Backend.EndFrame();
        return Backend;
    }

    public static Vector2 Center(UiObject o) => o.LocalToRoot(o.Size / 2);
}
