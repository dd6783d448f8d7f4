using System.Numerics;
using Engine;
using Ui;

namespace Mono;

/// <summary>Wraps a scene object shown inside a UI graph: the object hangs under the graph's scene object, placed and scaled.</summary>
public sealed class UiObjectHolder : IDisposable
{
    public UiObjectHolder(UiGraph graph, SceneObject obj, Vector3 position, Vector3 scale)
    {
        Graph = graph;
        Object = obj;
        obj.Transform.SetParent(graph.DisplayObject.SceneObject.Transform);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        graph.Data = this;
    }

    public UiGraph Graph { get; }

    /// <summary>The held object; null once it has been let go.</summary>
    public SceneObject? Object { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Lets go of the object without destroying it.</summary>
    public SceneObject? Detach()
    {
        var obj = Object;
        Object = null;
        obj?.Transform.SetParent(null);
        return obj;
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        IsDisposed = true;
        Detach();
        if (Graph.Data == this)
        {
            Graph.Data = null;
        }
    }
}
