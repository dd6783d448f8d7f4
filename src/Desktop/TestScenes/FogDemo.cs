using System.Numerics;
using Engine;
using Mono;

namespace Desktop.TestScenes;

/// <summary>
/// The fog of war in the window (hidden flag <c>--test-scene fog</c>): a traveller walks a loop over a jade map
/// framed in gold, uncovering it as it goes, with a camp and a shrine that keep their surroundings clear. Places
/// the traveller has left stay explored under a thinner veil. The fog's passes run on a worker.
/// </summary>
public static class FogDemo
{
    public const string Name = "fog";

    /// <summary>How far the traveller sees, and the camp's and the shrine's reach, in world units.</summary>
    public const float TravellerSight = 120f, CampSight = 95f, ShrineSight = 70f;

    /// <summary>Half the view's height in world units: the whole framed map fits the width.</summary>
    public const float ViewSize = 980f;

    /// <summary>Pixels of the fog texture's side: finer than the default, for the window's larger picture.</summary>
    public const int FogResolution = 256;

    public static readonly Vector3 CampAt = new(-300, -330, 0), ShrineAt = new(330, 300, 0);

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        var scene = host.Scene;
        var camera = scene.CreateObject("WorldCamera").AddBehaviour<Camera2D>();
        camera.Transform.Position = new Vector3(0, -60, -10);
        camera.OrthographicSize = ViewSize;
        camera.ClearColor = WorldArt.Ink;

        var side = FogOfWar.WorldExtent * FogOfWar.WorldScale;
        var frame = scene.CreateObject("Frame").AddBehaviour<SpriteRenderer>();
        (frame.Size, frame.Color, frame.SortingOrder) = (new Vector2(side + 24, side + 24), WorldArt.Gold, -1);
        var land = scene.CreateObject("Land").AddBehaviour<SpriteRenderer>();
        (land.Texture, land.Size) = (WorldArt.Land(256), new Vector2(side, side));

        var disc = WorldArt.Disc(64);
        Sprite(scene, "Camp", disc, CampAt, 34, WorldArt.Paper);
        Sprite(scene, "Shrine", disc, ShrineAt, 30, WorldArt.Gold);
        var traveller = Sprite(scene, "Traveller", disc, Vector3.Zero, 30, WorldArt.Gold);
        var fogObject = scene.CreateObject("Fog");
        var fog = new FogOfWar();
        fog.Init(fogObject.Transform, FogResolution);
        var sprite = fogObject.AddBehaviour<SpriteRenderer>();
        (sprite.SharedMaterial, sprite.Size, sprite.SortingOrder, sprite.Color) = (new Material(FOWRender.ShaderName), new Vector2(side, side), 10, Color.White);
        fogObject.AddBehaviour<FOWRender>();
        fogObject.AddBehaviour(new StopsFog(fog));
        // The traveller is drawn above the fog so the player always sees where they are.
        traveller.SortingOrder = 11;

        var walker = FogRevealerPool<FogTransformRevealer>.Shared.Fetch();
        (walker.target, walker.radius) = (traveller.Transform, TravellerSight);
        fog.AddRevealer(walker);
        var camp = FogRevealerPool<FogMarkerRevealer>.Shared.Fetch();
        (camp.position, camp.radius, camp.markerId) = (CampAt, CampSight, 1);
        fog.AddRevealer(camp);
        var shrine = FogRevealerPool<FogMarkerRevealer>.Shared.Fetch();
        (shrine.position, shrine.radius, shrine.markerId) = (ShrineAt, ShrineSight, 2);
        fog.AddRevealer(shrine);

        host.Draw = () =>
        {
            var t = (float)host.Clock.Time;
            traveller.Transform.Position = CampAt + new Vector3(330 * (1 - MathF.Cos(t * 0.55f)), 300 * MathF.Sin(t * 0.9f) + 200 * (1 - MathF.Cos(t * 0.55f)), 0);
            fog.Tick();
            camera.Render(renderer);
            DrawOverlay(renderer, fog);
        };
        return WorldArt.Ink;
    }

    /// <summary>Stops the fog's worker when the scene goes away.</summary>
    private sealed class StopsFog(FogOfWar fog) : Behaviour
    {
        public override void OnDestroy() => fog.Shutdown();
    }

    private static SpriteRenderer Sprite(Scene scene, string name, WritableTexture disc, Vector3 at, float size, Color color)
    {
        var s = scene.CreateObject(name).AddBehaviour<SpriteRenderer>();
        (s.Texture, s.Size, s.Color, s.SortingOrder) = (disc, new Vector2(size, size), color, 5);
        s.Transform.Position = at;
        return s;
    }

    private static void DrawOverlay(IRenderBackend r, FogOfWar fog)
    {
        var panel = new RectF(40, 60, 670, 150);
        r.FillRoundedRect(panel, 22, WorldArt.Ink.WithAlpha(0.82f));
        r.DrawRoundedRect(panel, 22, 2, WorldArt.Gold.WithAlpha(0.6f));
        r.DrawText("Fog of war", new Vector2(72, 80), 46, WorldArt.Gold);
        r.DrawText($"{fog.activeRevealers.Count} revealers   blend {fog.blendFactor:0.00}", new Vector2(74, 146), 30, WorldArt.Paper);
    }
}
