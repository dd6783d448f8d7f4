using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Run;

/// <summary>The game started on a headless host up to its menu, with the run preparation opened over a seeded random source.</summary>
internal sealed class PrepareWorld : IDisposable
{
    public const int Seed = 20261231;

    /// <summary><paramref name="prepare"/> runs after start-up and before the screen opens (profile counters, unlocked cards).</summary>
    public PrepareWorld(Action? prepare = null)
    {
        World = new GameWorld();
        World.RunStartup();
        World.RunUntil(() => World.Host.Scene.Find(Main.FirstScene.LoadingObjectName) == null);
        Assert.True(UIManager.Instance != null, "start-up: " + World.GameRoot?.StartupFault + " | " + string.Join(" | ", World.Errors));
        Manager = UIManager.Instance!;
        Manager.AddPackage("MainPkg");
        Manager.AddPackage("DialoguePkg");
        prepare?.Invoke();
        RandomHelper.SetSeed(Seed);
        var task = ExplorePreparePanel.OpenFromMenuAsync();
        World.RunUntil(() => task.IsCompleted, 600);
        Screen = task.GetResult()!;
        Assert.NotNull(Screen);
    }

    public GameWorld World { get; }

    public UIManager Manager { get; }

    public ExplorePreparePanel Screen { get; }

    public void Frames(int count) => World.Host.RunFrames(count);

    public void Await(CTask task) => World.RunUntil(() => task.IsCompleted, 600);

    public T Await<T>(CTask<T> task)
    {
        World.RunUntil(() => task.IsCompleted, 600);
        return task.GetResult();
    }

    /// <summary>Presses and releases the pointer over the middle of <paramref name="target"/> (which must be what is there), then lets two frames pass.</summary>
    public void Click(UiObject target)
    {
        var at = target.LocalToRoot(target.Size / 2);
        var hit = UiRoot.Instance!.HitTestAt(at);
        var inside = hit;
        while (inside != null && inside != target)
        {
            inside = inside.Parent;
        }
        Assert.True(inside == target, $"{target.Name} at {at} is covered by {hit?.Name} of {hit?.Parent?.Name} of {hit?.Parent?.Parent?.Name}");
        World.Host.ScriptedInput.Click(target.LocalToRoot(target.Size / 2));
        Frames(GameWorld.ClickFrames);
    }

    public void Dispose()
    {
        RoleEventListener.Instance = null;
        World.Dispose();
    }
}
