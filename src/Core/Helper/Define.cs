using System.Numerics;
using Engine;

namespace Core;

/// <summary>Global switches, the design resolution and the scene roots that pooled, sound and effect objects hang under.</summary>
public static class Define
{
    public static bool Async = true;

    /// <summary>Set while the application has lost focus; the game root skips its frames then.</summary>
    public static bool Pause = false;

    public static bool TestMode = false;

    public static float width = DesignResolution.Width;
    public static float height = DesignResolution.Height;
    public static float ratio = (float)DesignResolution.Height / DesignResolution.Width;

    private static Transform? _pool;
    private static Transform? _root;
    private static Transform? _roleRoot;
    private static Transform? _sound;
    private static Transform? _effect;

    public static Transform pool => Root(ref _pool, "[Pool]");

    public static Transform root => Root(ref _root, "[Root]");

    public static Transform roleRoot => Root(ref _roleRoot, "[RoleRoot]", new Vector3(0f, 1.6f, 0f));

    public static Transform sound => Root(ref _sound, "[Sound]");

    public static Transform effect => Root(ref _effect, "[Effect]");

    // The game has one scene for its whole life, so a root made here outlives every change of screen; a host made
    // later (each test starts its own) gets roots of its own scene.
    private static Transform Root(ref Transform? stored, string name, Vector3 position = default)
    {
        if (stored == null || stored.Owner.IsDestroyed || stored.Owner.Scene != Scene.Current)
        {
            stored = Scene.Current.CreateObject(name).Transform;
            stored.LocalPosition = position;
        }
        return stored;
    }
}
