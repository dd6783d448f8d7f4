using Core;

namespace Bootstrap;

/// <summary>The top of the entity tree: its own domain, registered with the dispatcher as soon as it exists.</summary>
public sealed class SceneEntity : Entity
{
    public SceneEntity()
    {
        domain = this;
        InstanceID = IdGenerater.GenerateId();
        IsRegister = true;
    }

    public new Entity? Domain
    {
        get => domain;
        set => domain = value;
    }
}
