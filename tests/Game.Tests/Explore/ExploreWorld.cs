using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

/// <summary>The game started on a headless host with a seeded run's role and the exploration screen opened over it.</summary>
internal sealed class ExploreWorld : IDisposable
{
    public const int Seed = 20261231;

    public ExploreWorld(Action<RoleInfo>? prepare = null, float viewHeight = UiRoot.DesignHeight, RoleInfo? role = null)
    {
        World = new GameWorld();
        World.RunStartup();
        Assert.True(UIManager.Instance != null, "start-up: " + World.GameRoot?.StartupFault + " | " + string.Join(" | ", World.Errors));
        Manager = UIManager.Instance!;
        Manager.AddPackage("MainPkg");
        Manager.AddPackage("GlobalEventPkg");
        UiRoot.Instance!.SetSize(UiRoot.DesignWidth, viewHeight);
        RandomHelper.SetSeed(Seed);
        Role = role ?? GameDataRoot.Instance!.StartRun();
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = Role };
        prepare?.Invoke(Role);
    }

    public GameWorld World { get; }

    public UIManager Manager { get; }

    public RoleInfo Role { get; }

    public ExploreScreen Screen { get; private set; } = null!;

    public ExploreScreen Open()
    {
        var task = Manager.OpenPanelAsync<ExploreScreen>(World.GameRoot!.GameEntity, true, false, Role);
        World.RunUntil(() => task.IsCompleted, 600);
        Screen = task.GetResult()!;
        Assert.NotNull(Screen);
        return Screen;
    }

    public void Await(CTask task)
    {
        World.RunUntil(() => task.IsCompleted, 600);
        task.GetResult();
    }

    public T Await<T>(CTask<T> task)
    {
        World.RunUntil(() => task.IsCompleted, 600);
        return task.GetResult();
    }

    public void Frames(int count) => World.Host.RunFrames(count);

    /// <summary>Runs frames until <paramref name="card"/> shows in the slot of its kind on the open screen.</summary>
    public void UntilInSlot(Card card) =>
        World.RunUntil(() => Screen.EquipArea?.FindSlot(card.cardConfig!.type)?.Cards.Contains(card) == true, GameWorld.TapFrameLimit);

    /// <summary>Runs frames until the open screen has come in, so a tap reaches its settings button.</summary>
    public void UntilCameIn() => World.UntilTapReaches(Screen.TopArea!.SettingsButton);

    /// <summary>Runs frames until the open screen has come in and <paramref name="card"/> shows in its slot.</summary>
    public void UntilOpened(Card card)
    {
        UntilCameIn();
        UntilInSlot(card);
    }

    /// <summary>Frames past the bag buttons' lock after a press, so the next press counts.</summary>
    public const int BagLockFrames = (int)(BottomArea.BagLockMilliseconds * 60 / 1000) + 2;

    public List<string> TipTexts()
    {
        var tips = Manager.GetComponent<TipsPanel>();
        return tips == null ? [] : tips.RisingRows.Concat(tips.LeavingRows).Select(r => r.n0.Text).ToList();
    }

    public static Card CardOfType(CardType type) =>
        new(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == type));

    public void Dispose()
    {
        RoleEventListener.Instance = null;
        World.Dispose();
    }
}
