using Core;
using Engine;

namespace Mono;

/// <summary>An entity that stands for a scene object's transform.</summary>
public class TransformEntity : Entity
{
    public Transform? transform;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(Transform transform) => this.transform = transform;
}
