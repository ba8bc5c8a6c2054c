using Cloudstep.Content;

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
                    var sunward = Quaternion.About(Vector3.Up, -25) * sky(land).Light.ToSun.Level.Direction;
                    Aim(camera, (sunward * -17) + (Vector3.Up * 4), Vector3.Up * 4);
                    Atmosphere.Sky = Material.Sky(sky(land));
                    studio.Save($"{name}-{land}");
                }
            }
        });
    }

    private static Transform Look(Vector3 from, Vector3 at, Picture sky)
    {
        Atmosphere.Sky = Material.Sky(sky);
        var camera = Scene.Current.Add(new SceneObject("Camera").Add(new Camera()).SceneObject).Transform;
        Aim(camera, from, at);
        return camera;
    }

    private static void Aim(Transform camera, Vector3 from, Vector3 at) => (camera.Position, camera.Rotation) = (from, Quaternion.Facing(at - from));
}
