using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>Every land from its start, from outside and along its route, and every world from afar.</summary>
internal sealed class LandShots : IShots
{
    private const int ViewsAlongRoute = 4;

    public IEnumerable<Shot> All()
    {
        foreach (var world in Course.Worlds)
        {
            var name = world.Data.Name.Split(' ')[0].ToLowerInvariant();
            yield return new($"world-{name}", studio => ShowFromOutside(studio, Resume(studio, world.Lands[world.Lands.Count / 2]), world.Lands));
            foreach (var (index, land) in world.Lands.Index())
            {
                yield return new($"land-{name}-{index + 1}-{land.Data.ID.Replace('_', '-')}", studio => Show(studio, land));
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
            if (run.ClimbUntil(() => run.Pilot.Perch is { } perch && perch.Land == land && perch.Stop.Number >= wanted && Clock.TimeScale > 0))
            {
                studio.Save($"route{view}");
            }
        }

        ShowFromOutside(studio, run, [land]);
        studio.Save("outside");
    }

    /// <summary>Leaves only these lands in view, seen a little from above and from the side where their routes show best.</summary>
    private static void ShowFromOutside(Studio studio, Playthrough run, IReadOnlyList<Land> lands)
    {
        run.Pilot.Forget();
        studio.Step();
        GameplayManagerZel.Ins.Player.IsActivated = false;
        Scene.Current.FindAll<Canvas>().FindAll(canvas => canvas.Mode != CanvasMode.World).ForEach(canvas => canvas.Enabled = false);
        Scene.Current.FindAll<LandRoute>().ForEach(route => route.SceneObject.Active = lands.Contains(route.land));

        var points = lands.SelectMany(land => land.Plan.Stops.SelectMany(stop => stop.Top.Rim().Select(stop.Pose.ToOuter)).Select(land.Pose.ToOuter)).ToList();
        var (min, max) = (points.Aggregate(Vector3.Min) - new Vector3(0, 6, 0), points.Aggregate(Vector3.Max) + new Vector3(0, 6, 0));
        var centre = (min + max) / 2;
        var camera = studio.Add(new Camera { FieldOfView = 50 });
        camera.Transform.Angles = new(lands.Count > 1 ? 5 : 16, Pose.YawOf(centre - lands[0].Pose.Position) + 25, 0);
        var distance = 20f;
        do
        {
            camera.Transform.Position = centre - (camera.Transform.Forward * (distance += 2));
        }
        while (points.Append(centre with { Y = min.Y }).Append(centre with { Y = max.Y }).Select(camera.ToViewport).Any(seen => seen is not { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f, Z: > 0 }));
    }
}
