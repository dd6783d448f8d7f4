using Core;
using Main;
using Model;
using Mono;
using Ui;
using UIAutoBinding.MainPkg;

namespace Game.Tests.Play;

/// <summary>
/// A player of the whole game on the headless host: it starts the game as the window does (over a fresh data folder,
/// or one a stopped game left), presses the real buttons through the UI root's pointer input, and waits on the
/// stepped clock. What it does on the exploration screen is in <c>HeadlessPlayer.Run.cs</c>.
/// </summary>
internal sealed partial class HeadlessPlayer : IDisposable
{
    /// <summary>Frames a screen, a window or a button may take to come up before the player calls it a stall.</summary>
    public const int ScreenFrameLimit = 1200;

    /// <summary>How long a frame waits for a worker thread's reply while one is awaited.</summary>
    public static readonly TimeSpan OutsideWorkWait = TimeSpan.FromMilliseconds(2);

    /// <summary>The last lines of the game's log that the message of a stall shows.</summary>
    public const int LogLinesShown = 8;

    private readonly Action _previousQuit = MainMenu.QuitApplication;

    /// <summary>
    /// <paramref name="prepareData"/> gets the data folder first (a restart puts the stopped game's file there);
    /// <paramref name="newPlayer"/> lets the guide lead a player who has not finished it.
    /// </summary>
    public HeadlessPlayer(Action<string>? prepareData = null, bool newPlayer = false)
    {
        MainMenu.QuitApplication = () => Quits++;
        // A guide left open by an earlier game on this process belongs to that game's tree.
        GuideController.Instance = null;
        World = new GameWorld(prepareData: prepareData, newPlayer: newPlayer);
        World.RunStartup();
        SeenScreen.Frame = () => World.Host.Clock.FrameCount;
        Assert.True(UIManager.Instance != null, "start-up: " + World.GameRoot?.StartupFault + " | " + string.Join(" | ", World.Errors));
        Until(() => World.Host.Scene.Find(FirstScene.LoadingObjectName) == null && OnlineServices.Instance is { Attempts: > 0 });
    }

    public GameWorld World { get; }

    public UIManager Manager => UIManager.Instance!;

    public int Quits { get; private set; }

    public static PlayerBaseData Profile => ProfileStore.Instance.GetProfile();

    public static RoleInfo? Role => GameDataRoot.Instance?.CurrentRole;

    /// <summary>The panel of type <typeparamref name="T"/> while it is shown.</summary>
    public T? Shown<T>() where T : UIPanel => Manager.GetComponent<T>() is { IsShown: true, IsDisposed: false } p ? p : null;

    /// <summary>Every panel on screen, for the message of a stall.</summary>
    public string ShownPanels()
    {
        var shown = Manager.Components.Values.OfType<UIPanel>().Where(p => p.IsShown && !p.IsDisposed).Select(p => p.GetType().Name).ToList();
        if (ExploreScreen.Instance is { } screen)
        {
            shown.Add($"explore (table {screen.TableCard?.cardConfig?.type}, busy {screen.TableBusy}, store {screen.Store != null}, bag {screen.CardBag != null}, ending {screen.RunEnding})");
        }
        if (Role is { } role)
        {
            shown.Add($"role (hp {role.hp}, life {role.lifeSpan}, age {role.age}, bags {role.cardBag1.Count}/{role.cardBag2.Count})");
        }
        return string.Join(", ", shown);
    }

    public void Frames(int count) => World.Host.RunFrames(count);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>
    /// Runs frames until the condition holds. Between frames, replies of worker threads come back; with
    /// <paramref name="outsideWork"/> (a file or service reply is awaited) each frame waits a little for them first.
    /// </summary>
    public void Until(Func<bool> condition, int frames = ScreenFrameLimit, Func<string>? why = null, bool outsideWork = false)
    {
        for (var i = 0; i < frames && !condition(); i++)
        {
            World.Host.MainThread.WaitForWork(outsideWork ? OutsideWorkWait : TimeSpan.Zero);
            World.Host.RunFrame();
        }
        Assert.True(condition(), $"{why?.Invoke()} not done within {frames} frames; on screen: {ShownPanels()}; errors: {string.Join(" | ", World.Errors)}; log: {string.Join(" | ", World.Lines.TakeLast(LogLinesShown))}");
    }

    /// <summary>Whether a press in the middle of <paramref name="target"/> would reach it (nothing covers it).</summary>
    public static bool Reachable(UiObject target) =>
        target.IsShownInTree && UiRoot.Instance != null && DrawnScreen.Reaches(target.LocalToRoot(target.Size / 2), target);

    private static string Describe(UiObject? hit)
    {
        var names = new List<string>();
        for (; hit != null; hit = hit.Parent)
        {
            names.Add(hit.Name + (hit.Data != null ? "(" + hit.Data.GetType().Name + ")" : ""));
        }
        return string.Join(" < ", names);
    }

    public static string Geometry(UiObject o)
    {
        var parts = new List<string>();
        for (UiObject? x = o; x != null; x = x.Parent)
        {
            parts.Add($"{x.Name}@{x.Position} size {x.Size} scale {x.ScaleX},{x.ScaleY} touch {x.Touchable} shown {x.IsShown}");
        }
        return string.Join(" / ", parts);
    }

    /// <summary>
    /// Waits until <paramref name="target"/> is drawn and a tap reaches it somewhere (its middle first), then taps that
    /// point: pressed and released in one frame, as the window's pointer does. Two frames pass after it.
    /// </summary>
    public void Click(UiObject target)
    {
        Until(() => DrawnScreen.PointOn(target) != null, ScreenFrameLimit, () => $"{target.Name} is covered by {Describe(UiRoot.Instance?.HitTestAt(target.LocalToRoot(target.Size / 2)))} at {target.LocalToRoot(target.Size / 2)}: {Geometry(target)}");
        PressAt(DrawnScreen.PointOn(target)!.Value);
    }

    /// <summary>Taps the screen at <paramref name="at"/> (UI-root coordinates), pressed and released in one frame, and lets two frames pass.</summary>
    public void PressAt(System.Numerics.Vector2 at)
    {
        World.Host.ScriptedInput.Click(at);
        Taps++;
        Frames(2);
    }


    /// <summary>Taps given since the player started.</summary>
    public int Taps { get; private set; }

    /// <summary>The dead-end check that <see cref="PlayToSummary"/> runs at every move.</summary>
    public DeadEndCheck DeadEnds { get; } = new();

    /// <summary>Waits until a drawn text reads <paramref name="text"/> and a tap on it reaches a button around it, then taps it.</summary>
    public void PressText(string text)
    {
        Until(() => TextButton(text) != null, ScreenFrameLimit, () => $"no button reading \"{text}\" answers; the screen reads {DrawnScreen.Texts()}");
        PressAt(TextButton(text)!.Value);
    }

    private static System.Numerics.Vector2? TextButton(string text)
    {
        if (DrawnScreen.WithText(text) is not { } label)
        {
            return null;
        }
        var at = label.LocalToRoot(label.Size / 2);
        return DrawnScreen.AnswerAt(at) is { } answer && answer.IsAncestorOf(label) ? at : null;
    }

    /// <summary>Frames the picture must stay the same before the player calls the screen still.</summary>
    public const int StillFrames = 8;

    /// <summary>Runs frames until the picture has not changed for <see cref="StillFrames"/> frames: what moved has come to rest.</summary>

    public void UntilStill(int frames = ScreenFrameLimit)
    {
        // The picture is compared every few frames: what moves changes it between two looks.
        var last = DrawnScreen.Motion();
        var same = 0;
        for (var i = 0; i < frames && same < StillFrames; i += StillLookEvery)
        {
            Frames(StillLookEvery);
            var now = DrawnScreen.Motion();
            same = now == last ? same + StillLookEvery : 0;
            last = now;
        }
    }

    /// <summary>Frames between two looks at the picture while the player waits for the screen to be still.</summary>
    public const int StillLookEvery = 2;

    /// <summary>Presses the Escape key, as a player at the keyboard does, and lets two frames pass.</summary>
    public void PressEscape()
    {
        World.Host.ScriptedInput.PressKey(Engine.Key.Escape);
        Frames(2);
    }

    /// <summary>Waits for the main menu, taking what it offers on opening (the sect's gift is a question: it is confirmed).</summary>
    public void MenuReady()
    {
        // The menu is ready when its new-run button is drawn and answers a tap, once the questions it asks are answered.
        var newRun = MenuTexts.Get(MenuTexts.NewRun);
        Until(() => TextButton(newRun) != null || SeenScreen.Now().Button(ScreenWords.Confirm) != null);
        UntilStill();
        while (SeenScreen.Now().Button(ScreenWords.Confirm) is { } confirm)
        {
            var question = SeenScreen.Now().Texts.Where(t => !t.IsCaption).Select(t => t.Value).FirstOrDefault();
            PressAt(confirm.Middle);
            Until(() => SeenScreen.Now().Button(ScreenWords.Confirm) == null || !SeenScreen.Now().Reads(question ?? ScreenWords.Confirm));
            UntilStill();
        }
        Until(() => TextButton(newRun) != null, why: () => "the menu's new-run button; the screen reads " + DrawnScreen.Texts());
    }

    /// <summary>Presses the main menu's button by its drawn label (a row of the menu's texts) and waits until the heading of the screen it leads to is drawn.</summary>
    public void OpenFromMenu(int label, string heading)
    {
        MenuReady();
        PressText(MenuTexts.Get(label));
        Until(() => SeenScreen.Now().ShowsHeading(heading), why: () => $"the heading \"{heading}\"; the screen reads {SeenScreen.Now()}");
    }

    /// <summary>Waits until a button drawn with the picture <paramref name="picture"/> answers a tap on it (a gear, a close cross), then taps it there.</summary>
    public void PressPicture(string picture)
    {
        Until(() => SeenScreen.Now().PictureButton(picture) != null, why: () => $"a button drawn with {picture}; the screen reads {SeenScreen.Now()}");
        PressAt(SeenScreen.Now().PictureButton(picture)!.Middle);
    }

    /// <summary>Waits until the text <paramref name="label"/> is drawn with a button beside it that it names, then taps that button.</summary>
    public void PressButtonBeside(string label)
    {
        Until(() => SeenScreen.Now() is var seen && seen.Find(label) is { } text && seen.ButtonBeside(text) != null,
            why: () => $"a button beside \"{label}\"; the screen reads {SeenScreen.Now()}");
        var now = SeenScreen.Now();
        PressAt(now.ButtonBeside(now.Find(label)!)!.Middle);
    }

    /// <summary>From the main menu, through the preparation and its start button (each pressed on its drawn label), to a run on the exploration screen.</summary>
    public ExploreScreen StartNewRun()
    {
        MenuReady();
        PressText(MenuTexts.Get(MenuTexts.NewRun));
        PressText(PrepareTexts.Get(PrepareTexts.SetOut));
        return WaitForExplore();
    }

    /// <summary>Whether the main menu draws its continue button, answering a tap: a left run is offered.</summary>
    public bool MenuOffersContinue() => TextButton(MenuTexts.Get(MenuTexts.Continue)) != null;

    /// <summary>The menu's continue button, pressed on its drawn label, brings the saved run back to the exploration screen.</summary>
    public ExploreScreen ContinueRun()
    {
        MenuReady();
        Assert.True(MenuOffersContinue(), "the menu offers no run to continue");
        PressText(MenuTexts.Get(MenuTexts.Continue));
        return WaitForExplore();
    }

    /// <summary>Waits until the run's screen is drawn and its advance button answers; the screen is returned for the test's checks.</summary>
    public ExploreScreen WaitForExplore()
    {
        // The run is up when its advance button is drawn and answers a tap.
        Until(() => SeenScreen.Now().Button(ScreenWords.Advance) != null, why: () => "the exploration screen's advance; the screen reads " + SeenScreen.Now());
        return ExploreScreen.Instance!;
    }

    /// <summary>Closes the window headed <paramref name="heading"/> by its drawn close button (the cross), and waits until the heading is gone.</summary>
    public void CloseByButton(string heading)
    {
        Assert.True(SeenScreen.Now().ShowsHeading(heading), $"no window headed \"{heading}\" to close; the screen reads {SeenScreen.Now()}");
        PressPicture(SeenScreen.ClosePicture);
        Until(() => !SeenScreen.Now().ShowsHeading(heading), why: () => $"the window headed \"{heading}\" closing by its button");
    }

    /// <summary>
    /// Closes a pop-up by a tap on the dimmed screen beside it, where a tap is answered by a layer spread over the whole
    /// view, and waits until <paramref name="shown"/> no longer holds.
    /// </summary>
    public void CloseBeside(Func<SeenScreen, bool> shown, string what)
    {
        Assert.True(shown(SeenScreen.Now()), what + " is not shown; the screen reads " + SeenScreen.Now());
        Until(() => DimmedCorner() != null, why: () => $"a dimmed point beside {what}");
        PressAt(DimmedCorner()!.Value);
        Until(() => !shown(SeenScreen.Now()), why: () => what + " closing by a tap beside it");
    }

    // A point near a corner of the view where a tap is answered by something drawn over the whole view (a pop-up's dimming).
    private static System.Numerics.Vector2? DimmedCorner()
    {
        var root = UiRoot.Instance!;
        const float Inset = 6f;
        foreach (var at in new System.Numerics.Vector2[] { new(Inset, Inset), new(root.ViewWidth - Inset, Inset), new(Inset, root.ViewHeight - Inset), new(root.ViewWidth - Inset, root.ViewHeight - Inset) })
        {
            if (DrawnScreen.AnswerAt(at) is { } answer && answer.LocalToRoot(new Engine.RectF(0, 0, answer.Width, answer.Height)) is var box
                && box.Width >= root.ViewWidth - 1 && box.Height >= root.ViewHeight - 1)
            {
                return at;
            }
        }
        return null;
    }

    /// <summary>The preferences file as the game left it, copied aside as a stopped game leaves it.</summary>
    public string CopyPreferencesAside()
    {
        ProfileStore.Instance.Flush();
        var copy = Engine.Tests.TestFolders.NewPath("dao-play-", ".json");
        File.Copy(Engine.PreferencesStore.Current.FilePath, copy);
        return copy;
    }

    public void Dispose()
    {
        MainMenu.QuitApplication = _previousQuit;
        SeenScreen.Frame = null;
        GuideController.Instance = null;
        Leaderboards.Reset();
        RoleEventListener.Instance = null;
        World.Dispose();
    }
}
