using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>Every land from its start, from outside, along its route and where its misses end, and every world from afar.</summary>
internal sealed class LandShots : IShots
{
    private const int ViewsAlongRoute = 4;

    public IEnumerable<Shot> All()
    {
        foreach (var world in Course.Worlds)
        {
            var name = world.Data.Name.Split(' ')[0].ToLowerInvariant();
            yield return new($"world-{name}", studio =>
                ShowFromOutside(studio, Resume(studio, world.Lands[world.Lands.Count / 2]), world.Lands));
            foreach (var (index, land) in world.Lands.Index())
            {
                yield return new($"land-{name}-{index + 1}-{land.Data.ID.Replace('_', '-')}", studio => Show(studio, land));
            }

            foreach (var (index, land) in world.IsHub ? [] : world.Lands.Index())
            {
                yield return new($"misses-{name}-{index + 1}-{land.Data.ID.Replace('_', '-')}", studio => ShowMisses(studio, land));
            }
        }
    }

    private static Playthrough Resume(Studio studio, Land land)
    {
        studio.Store.Write(PrefKeysZel.STANDING_LAND_ID, land.Data.ID);
        studio.Store.Write("ShowTutorial", 1);
        var run = new Playthrough(studio);
        studio.PlayUntil(() => Scene.Current.Find<PlayGUIZel>() is not null);
        studio.Play(3);
        return run;
    }

    private static void Show(Studio studio, Land land)
    {
        var run = Resume(studio, land);
        studio.Save("start");
        var route = land.Plan.Stops.FindAll(stop => !stop.IsAside);
        for (var view = 1; view <= ViewsAlongRoute; view++)
        {
            var wanted = route[Math.Max(0, (route.Count * view / ViewsAlongRoute) - 2)].Number;
            if (run.ClimbUntil(() =>
                run.Pilot.Perch is { } perch && perch.Land == land && perch.Stop.Number >= wanted && Clock.TimeScale > 0))
            {
                studio.Save($"route{view}");
            }
        }

        ShowFromOutside(studio, run, [land]);
        studio.Save("outside");
    }

    /// <summary>Where the climber comes down after missing each jump, seen once the camera has settled.</summary>
    private static void ShowMisses(Studio studio, Land land)
    {
        var run = Resume(studio, land);
        foreach (var jump in MissSurvey.JumpsOf(land))
        {
            MissSurvey.Take(run, land, jump, () =>
            {
                studio.Play(2);
                studio.Save($"from-{jump.From.Number}");
            });
        }
    }

    /// <summary>Leaves only these lands in view, seen a little from above and from the side where their routes show best.</summary>
    private static void ShowFromOutside(Studio studio, Playthrough run, IReadOnlyList<Land> lands)
    {
        run.Pilot.Forget();
        studio.Step();
        GameplayManagerZel.Ins.Player.IsActivated = false;
        Scene.Current.FindAll<Canvas>().FindAll(canvas => canvas.Mode != CanvasMode.World).ForEach(canvas => canvas.Enabled = false);
        Scene.Current.FindAll<LandRoute>().ForEach(route => route.SceneObject.Active = lands.Contains(route.land));

        // Long enough for the particles of the hidden lands to die out.
        studio.Play(8);
        List<Vector3> rims =
        [
            .. lands.SelectMany(land => land.Plan.Stops.SelectMany(stop => stop.Top.Rim().Select(land.Pose.ToOuter(stop.Pose).ToOuter))),
        ];
        var centre = (rims.Aggregate(Vector3.Min) + rims.Aggregate(Vector3.Max)) / 2;
        var headroom = lands[^1].Above is null ? 13 : 3;
        Vector3[] points =
            [.. rims, centre with { Y = -3 + lands[0].Pose.Position.Y }, rims.MaxBy(point => point.Y) + (Vector3.Up * headroom)];
        var camera = studio.Add(new Camera { FieldOfView = 50 });
        camera.Transform.Angles = new(lands.Count > 1 ? 14 : 16, Pose.YawOf(centre - lands[0].Pose.Position) + 25, 0);
        camera.Transform.Position = centre - (camera.Transform.Forward * 300);
        CloseIn(camera, points);

        // Far scenery surrounds a land, so some of it stands between the land and this camera.
        var nearest = rims.Min(point => camera.ToViewport(point).Z);
        Scene.Current.FindAll<MeshDrawer>().ForEach(drawer =>
            drawer.Enabled = camera.ToViewport(drawer.Transform.Position).Z > nearest - 5);

        // The fog is moved back, since a whole land or world is seen from much further than in play.
        var sky = (SkyPicture)lands[lands.Count / 2].Data.SkyboxTexture!;
        var distance = Vector3.Distance(camera.Transform.Position, centre);
        Atmosphere.Sky = Material.Sky(sky.Relit(sky.Light with { FogStart = distance * 0.8f, FogHalfway = distance * 3 }));
    }

    /// <summary>Brings a far camera as near as it can come with every point in view, keeping them in the middle.</summary>
    private static void CloseIn(Camera camera, Vector3[] points)
    {
        for (var filled = 0f; filled < 0.92f;)
        {
            var seen = Array.ConvertAll(points, camera.ToViewport);
            var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
            var middle = (min + max) / 2;
            filled = Math.Max(max.X - min.X, max.Y - min.Y);
            var offCentre = camera.ToWorld(middle.XY * App.ScreenSize, middle.Z) - camera.ToWorld(App.ScreenSize / 2, middle.Z);
            camera.Transform.Position += (offCentre / 2) + (camera.Transform.Forward * 0.5f);
        }
    }
}
