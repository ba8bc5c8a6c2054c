/*
 * Shows what the renderer can do: mesh shapes, a diorama from several sides, debug shapes,
 * pictures and a live model on a canvas, and the skies of three worlds. Look sets the sky and adds
 * a camera, and Aim then moves that camera between pictures. The local Show puts one image on a
 * canvas and returns it, so that more can be hung on it.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>The mesh kit's shapes, the effects, and a small diorama under every sky.</summary>
internal sealed class RenderingShots : IShots
{
    public IEnumerable<Shot> All()
    {
        yield return new("rendering-kit", studio =>
        {
            Scene.Current.Add(Diorama.Shapes());
            Look(new(0, 9, -13), new(0, 0, -0.5f), Skies.Skyport);
        });

        yield return new("rendering-diorama", studio =>
        {
            Scene.Current.Add(Diorama.Islands());
            var camera = Look(new(-7, 5, -9), new(0, 1.5f, 0), Skies.Skyport);
            studio.Play(2);
            studio.Save("near");
            Aim(camera, new(-25, 22, -50), new(0, 5, 10));
            studio.Save("far");
            Aim(camera, new(-2, 14, -7), Vector3.Zero);
            studio.Save("down");
            Aim(camera, new(-5, 1, -4), new(2, 7, 6));
            studio.Save("up");
            Aim(camera, new(8, 4, -16), new(0, 4, 0));
            // Works on the sky material that Look has set, so it has to come after that call. The
            // blend of 0.7 catches the sky partway between its first picture and this second one.
            Atmosphere.Sky!.Set(Material.SecondPicture, Skies.Frost(7));
            Atmosphere.Sky.Set(Material.SkyBlend, 0.7f);
            studio.Save("fading");
        });

        yield return new("rendering-debug-shapes", studio =>
        {
            var root = Diorama.Islands();
            Vector3[] points = [new(-5, 1, -3), new(-4, 8, -3), new(4, 7, -5), new(8, 2.5f, -2)];
            // The handles are children of the diorama, and the route refers to their transforms
            // rather than to the raw points. The first and last handles also get markers of their
            // own.
            Transform[] handles = [.. points.Select(point => root.AddChild("Handle", point).Transform)];
            root.Add(new BizierRouteZel { controlPoints = handles, drawGizmos = true, numOfPoint = 16, gizmosSize = 0.15f });
            handles[0].SceneObject.Add(new GizmosDrawR { gizmosColor = Color.Magenta, size = 0.5f });
            handles[3].SceneObject.Add(new GizmosDrawR { gizmosColor = Color.Yellow, useWireSphere = true });
            root.Add(new CapsuleOutline());
            Scene.Current.Add(root);
            Look(new(0, 6, -15), new(0, 3, 0), Skies.Skyport);
            // Debug shapes are drawn only with this switch on; the capsule below has no other way
            // to appear.
            studio.Renderer.DrawList.ShowsDebugShapes = true;
        });

        yield return new("rendering-canvas", _ =>
        {
            // The canvas shot needs a sky and a camera too, though the view itself is of no
            // account, so the camera stays at the origin.
            Look(default, Vector3.Forward, Skies.Skyport);
            var canvas = new SceneObject("Canvas", new CanvasRect()).Add(new Canvas()).SceneObject;
            var size = new Vector2(300, 200);
            // The three portraits are 200 high and 220 apart, which leaves a gap of 20 between
            // them. Each is made at the size it is shown at.
            Show(canvas, new(-460, 220), size, new Portrait { Bearing = 200 }.Of(() => Diorama.Islands(0), size));
            Show(canvas, new(-460, 0), size, new Portrait { Sky = Skies.Meadow(0) }.Of(() => Diorama.Islands(0), size));
            Show(canvas, new(-460, -220), size, new Portrait { Sky = Skies.Frost(7), Pitch = 35 }.Of(Diorama.Shapes, size));

            // A live model between two elements.
            var model = Show(canvas, new(150, 0), new(700, 560), null, Color.Hex(0xFBEFD5)).AddChild(Diorama.Shapes()).Transform;
            (model.LocalScale, model.LocalAngles) = (new(34), new(-30, 15, 0));
            // Added after the model, so that this dark, see-through strip comes later in the
            // canvas than the model does.
            Show(canvas, new(150, -110), new(400, 50), null, Color.Black.WithAlpha(0.6f));
            Scene.Current.Add(canvas);
        });

        yield return new("rendering-sky", studio =>
        {
            Scene.Current.Add(Diorama.Islands());
            var camera = Look(default, Vector3.Forward, Skies.Skyport);
            (string Name, Func<int, SkyPicture> Sky)[] worlds = [("meadow", Skies.Meadow), ("frost", Skies.Frost), ("ember", Skies.Ember)];
            foreach (var (name, sky) in worlds)
            {
                for (var land = 0; land < 8; land++)
                {
                    // Takes the sun's level direction and turns it by 25 degrees, so that the sun
                    // stands to one side of the view and not in its middle.
                    var sunward = Quaternion.About(Vector3.Up, -25) * sky(land).Light.ToSun.Level.Direction;
                    // The camera backs off 17 against that direction and looks at a point of its
                    // own height, 4, so the view is level and faces sunward.
                    Aim(camera, (sunward * -17) + (Vector3.Up * 4), Vector3.Up * 4);
                    Atmosphere.Sky = Material.Sky(sky(land));
                    studio.Save($"{name}-{land}");
                }
            }
        });
    }

    /// <summary>
    /// Each call adds another camera, so a shot calls this once and uses Aim for its further views.
    /// </summary>
    private static Transform Look(Vector3 from, Vector3 at, Picture sky)
    {
        Atmosphere.Sky = Material.Sky(sky);
        var camera = Scene.Current.Add(new SceneObject("Camera").Add(new Camera()).SceneObject).Transform;
        Aim(camera, from, at);
        return camera;
    }

    /// <summary>
    /// Without a colour the image is white. A null sprite with a colour gives a plain panel, as for
    /// the backdrop of the live model.
    /// </summary>
    private static SceneObject Show(SceneObject canvas, Vector2 at, Vector2 size, Sprite? sprite, Color? color = null)
    {
        var element = canvas.AddChild(new SceneObject("Image", new CanvasRect { Size = size }));
        element.Transform.LocalPosition = new(at, 0);
        element.Add(new Image { Sprite = sprite, Color = color ?? Color.White });
        return element;
    }

    /// <summary>
    /// The two points must differ, since the direction between them decides the rotation.
    /// </summary>
    private static void Aim(Transform camera, Vector3 from, Vector3 at) =>
        (camera.Position, camera.Rotation) = (from, Quaternion.Facing(at - from));

    private sealed class CapsuleOutline : Component
    {
        protected override void OnDebugDraw() => GizmosExtension.DrawCapsule(new(0, 2, -4), new(0, 4, -4), 0.8f, Color.Red);
    }
}
