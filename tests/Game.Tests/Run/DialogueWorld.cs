using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Run;

/// <summary>The game started on a headless host with a role on the road and the dialogue package loaded.</summary>
internal sealed class DialogueWorld : IDisposable
{
    public const int Seed = 20261231;

    public DialogueWorld(int currency = 50, int level = 3)
    {
        World = new GameWorld();
        World.RunStartup();
        World.RunUntil(() => World.Host.Scene.Find(Main.FirstScene.LoadingObjectName) == null);
        Manager = UIManager.Instance!;
        Manager.AddPackage("MainPkg");
        Manager.AddPackage("DialoguePkg");
        RandomHelper.SetSeed(Seed);
        var listener = World.GameRoot!.GameEntity.AddComponent<RoleEventListener>();
        RoleEventListener.Instance = listener;
        Role = new RoleInfo { currency = currency, level = level, maxHp = 200, hp = 50 };
        listener.RoleInfo = Role;
    }

    public GameWorld World { get; }

    public UIManager Manager { get; }

    public RoleInfo Role { get; }

    public Entity Parent => World.GameRoot!.GameEntity;

    public void Frames(int count) => World.Host.RunFrames(count);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    public T Await<T>(CTask<T> task)
    {
        World.RunUntil(() => task.IsCompleted, 600);
        return task.GetResult();
    }

    public DialoguePanel Open(int storyId)
    {
        var panel = Await(Manager.OpenPanelAsync<DialoguePanel>(Parent, true, false, storyId));
        Assert.NotNull(panel);
        Seconds(DialogueRules.SlideInSeconds);
        return panel;
    }

    /// <summary>Taps the box until its options are up.</summary>
    public void ReadToOptions(DialoguePanel panel)
    {
        for (var i = 0; i < 20 && (panel.IsTyping || panel.LinesLeft > 0); i++)
        {
            Click(panel.binding.n11);
        }
        // The options come when the last line's typing time is up, even after a tap finished it.
        World.RunUntil(() => panel.Items.Count > 0 || panel.IsDisposed, 900);
    }

    public void Click(UiObject target)
    {
        World.Host.ScriptedInput.Click(target.LocalToRoot(target.Size / 2));
        Frames(GameWorld.ClickFrames);
    }

    public void Dispose()
    {
        RoleEventListener.Instance = null;
        World.Dispose();
    }
}
