/*
 * Builds a small world of sprites and plays a timed script of camera motions over it, with a
 * readout on top. Attach creates the sprites, the camera and its controller, then hands them to a
 * Script, which drives the motions from the engine clock, and an Overlay, which only reads the
 * controller and camera. The drag goes out as touch events through EventManager, while the shake
 * and the follow are direct calls on the controller.
 */
using System.Numerics;
using Core;
using Engine;
using Mono;

namespace Desktop.TestScenes;

/// <summary>
/// The map camera in the window (hidden flag <c>--test-scene camera</c>): a scripted drag flings the view across
/// a wide ink-wash valley, it glides to rest at the bound, shakes, then follows a lantern boat. A strip under the
/// title shows where the view stands between its bounds. Every motion runs on the engine clock.
/// </summary>
public static class CameraDemo
{
    public const string Name = "camera";

    /// <summary>Seconds of the script: the drag, its release, the shake and the start of the follow.</summary>
    public const float DragStart = 0.5f, DragEnd = 1.0f, ShakeAt = 2.6f, FollowAt = 3.4f;

    /// <summary>Design units the scripted finger moves per frame.</summary>
    public const float DragStep = -28f;

    /// <summary>The valley's size in world units: the camera's bounds plus a view on each side.</summary>
    public static readonly Vector2 ValleySize = new(CameraController.InitialMaxX - CameraController.InitialMinX + DesignResolution.Width, DesignResolution.Height);

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        var scene = host.Scene;
        var cameraObject = scene.CreateObject("WorldCamera");
        var camera = cameraObject.AddBehaviour<Camera2D>();
        camera.ClearColor = WorldArt.Ink;

        var valley = scene.CreateObject("Valley").AddBehaviour<SpriteRenderer>();
        valley.Texture = WorldArt.Hills(900, 534);
        valley.Size = ValleySize;
        // Centred between the bounds. The valley is one design width wider than the camera's
        // range, so with the camera at either bound half a view still fits before the picture
        // ends.
        valley.Transform.Position = new Vector3((CameraController.InitialMinX + CameraController.InitialMaxX) / 2, 0, 0);

        var disc = WorldArt.Disc(64);
        var moon = scene.CreateObject("Moon").AddBehaviour<SpriteRenderer>();
        (moon.Texture, moon.Size, moon.Color, moon.SortingOrder) = (disc, new Vector2(150, 150), WorldArt.Gold.WithAlpha(0.9f), 1);
        moon.Transform.Position = new Vector3(1180, -300, 0);
        // Nine lamps 230 units apart, from x -200 to 1640, with the sine spreading their heights
        // between 70 and 190. Lamps 0, 3 and 6 are paper-coloured.
        for (var i = 0; i < 9; i++)
        {
            var lamp = scene.CreateObject("Lamp" + i).AddBehaviour<SpriteRenderer>();
            (lamp.Texture, lamp.Size, lamp.Color, lamp.SortingOrder) = (disc, new Vector2(18, 18), i % 3 == 0 ? WorldArt.Paper : WorldArt.Gold, 2);
            lamp.Transform.Position = new Vector3(-200 + i * 230, 130 + 60 * MathF.Sin(i * 1.9f), 0);
        }
        var boat = scene.CreateObject("Boat").AddBehaviour<SpriteRenderer>();
        (boat.Texture, boat.Size, boat.Color, boat.SortingOrder) = (disc, new Vector2(46, 46), WorldArt.Gold, 3);
        // A child of the boat, so it travels with it while the script moves only the boat. Its
        // sorting order 2 keeps it behind the boat's 3.
        var glow = scene.CreateObject("Glow", boat.Transform).AddBehaviour<SpriteRenderer>();
        (glow.Texture, glow.Size, glow.Color, glow.SortingOrder) = (disc, new Vector2(140, 140), WorldArt.Gold.WithAlpha(0.18f), 2);

        var controller = new CameraController();
        controller.Init(camera);
        controller.SetMapMode();
        var script = new Script(host, controller, boat.Transform);
        var overlay = new Overlay(renderer, controller, camera);
        // The order matters: the script moves the boat and raises input first, the controller then
        // works from this frame's state, and the overlay is drawn after the world so that it lies
        // on top and shows the position just rendered.
        host.Draw = () =>
        {
            script.Step();
            controller.Tick();
            camera.Render(renderer);
            overlay.Draw();
        };
        return WorldArt.Ink;
    }

    private sealed class Script(GameHost host, CameraController controller, Transform boat)
    {
        /// <summary>
        /// Begins at 560, the x of the fixed second point that Raise sends, so the drag distance
        /// grows from zero.
        /// </summary>
        private float _pointerX = 560;
        /// <summary>
        /// Latches for the one-time actions: their time conditions stay true once passed, so
        /// without these the actions would repeat on each later frame.
        /// </summary>
        private bool _released, _shaken, _following;

        public void Step()
        {
            var t = (float)host.Clock.Time;
            // Set from the absolute time, not added up, so the path does not depend on the frame
            // rate. At 3.4 s, when the follow starts, x is 200 + 3.4 * 140 = 676.
            boat.Position = new Vector3(200 + t * 140, 600 + 10 * MathF.Sin(t * 2.2f), 0);
            if (t >= DragStart && t < DragEnd)
            {
                // Moves per frame, not per second: at 60 frames a second the half-second drag
                // covers about 30 * 28 = 840 units to the left.
                _pointerX += DragStep;
                Raise(CustomEventType.TouchMove, _pointerX);
            }
            else if (t >= DragEnd && !_released)
            {
                _released = true;
                // The release lies one step beyond the last move, so the finger is still
                // travelling when it lifts.
                Raise(CustomEventType.TouchUp, _pointerX + DragStep);
            }
            if (t >= ShakeAt && !_shaken)
            {
                _shaken = true;
                controller.Shake(0.5f);
            }
            if (t >= FollowAt && !_following)
            {
                _following = true;
                // The offset of -600 cancels the boat's base height, leaving only its bob of 10
                // units either way around y 0.
                controller.Follow(boat, new Vector3(0, -600, 0), snap: false);
            }
        }

        private static void Raise(CustomEventType type, float x) =>
            EventManager.Instance.Dispatch(type, new CustomEventArgs { args = [new Vector3(x, 700, 0), new Vector3(560, 700, 0), 0L, false] });
    }

    private sealed class Overlay(IRenderBackend r, CameraController controller, Camera2D camera)
    {
        private static readonly RectF Panel = new(40, 60, 670, 150);
        private static readonly RectF Strip = new(90, 266, 570, 14);

        public void Draw()
        {
            r.FillRoundedRect(Panel, 22, WorldArt.Ink.WithAlpha(0.82f));
            r.DrawRoundedRect(Panel, 22, 2, WorldArt.Gold.WithAlpha(0.6f));
            r.DrawText("Map camera", new Vector2(72, 80), 46, WorldArt.Gold);
            // The first match wins, so a shake hides the other states, and a leftover release
            // velocity counts as gliding only when nothing is being dragged or followed.
            var state = controller.shaking ? "shaking" : controller.mode == CameraMode.Follow ? "following the boat"
                : controller.dragging ? "dragging" : controller.releaseVelocity != Vector3.Zero ? "gliding" : "at rest";
            r.DrawText($"x {camera.Transform.Position.X:0}   {state}", new Vector2(74, 146), 30, WorldArt.Paper);

            r.FillRoundedRect(Strip with { Y = Strip.Y - 30, Height = 74 }, 20, WorldArt.Ink.WithAlpha(0.75f));
            r.FillRoundedRect(Strip, 7, WorldArt.Jade);
            // 0 at the left bound and 1 at the right. The clamp lets the marker pass either end by
            // a tenth of the strip, 57 units, so an overshoot can be seen without the marker
            // running off.
            var share = (camera.Transform.Position.X - controller.minX) / (controller.maxX - controller.minX);
            var at = Strip.X + Math.Clamp(share, -0.1f, 1.1f) * Strip.Width;
            r.FillEllipse(new RectF(at - 16, Strip.Y - 9, 32, 32), WorldArt.Gold);
            r.DrawText("min", new Vector2(Strip.X - 8, Strip.Y + 16), 20, WorldArt.PaleJade);
            r.DrawText("max", new Vector2(Strip.Right - 30, Strip.Y + 16), 20, WorldArt.PaleJade);
        }
    }
}
