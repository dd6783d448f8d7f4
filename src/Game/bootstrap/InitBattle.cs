using Engine;

namespace Bootstrap;

/// <summary>A bootstrap that builds the same game root but starts no outside service and ignores focus changes.</summary>
public sealed class InitBattle : Behaviour
{
    public GameRoot? GameRoot { get; private set; }

    public override void OnCreate()
    {
        Application.Current.TargetFrameRate = GameRoot.TargetFrameRate;
        GameRoot = new GameRoot(Transform);
        _ = GameRoot.StartAsync();
    }

    public override void OnStart() => GameRoot?.Start();

    public override void OnUpdate() => GameRoot?.Update();

    public override void OnFixedUpdate() => GameRoot?.FixedUpdate();

    public override void OnLateUpdate() => GameRoot?.LateUpdate();

    public override void OnDestroy() => GameRoot?.OnDestroy();

    protected override Behaviour Clone()
    {
        var copy = (InitBattle)base.Clone();
        copy.GameRoot = null;
        return copy;
    }
}
