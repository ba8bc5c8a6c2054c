using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>What a frame of the scene costs without drawing, and how that grows with scenery that never moves.</summary>
internal static class StepBench
{
    private const int Rounds = 3;

    /// <summary>Far enough to be out of the climber's way, so that every climb is the same.</summary>
    private const float CopyDistance = 400;

    public static void Measure(string where, Figures figures)
    {
        Climb(where, copies: 0);
        var (plain, tenfold) = (new Samples(), new Samples());
        for (var round = 0; round < Rounds; round++)
        {
            plain.AddRange(Climb(where, copies: 0));
            tenfold.AddRange(Climb(where, copies: 9));
        }

        figures.Add("step_ms_median", plain.Median);
        figures.Add("step_ms_p99", plain.P99);
        figures.Add("scenery_x10_ratio", tenfold.Median / plain.Median);
    }

    private static Samples Climb(string where, int copies)
    {
        using var game = new TimedGame(where);
        game.PlayUntil(() => TimedGame.IsPlayable);
        foreach (var route in Scene.Current.FindAll<LandRoute>())
        {
            for (var copy = 0; copy < copies; copy++)
            {
                var aside = Quaternion.About(Vector3.Up, 360f * copy / copies) * Vector3.Forward * CopyDistance;
                Scene.Current.Add((route.land.Pose with { Position = route.land.Pose.Position + aside }).Place(StillPartOf(route.land)));
            }
        }

        var steps = new Samples();
        game.Stepped += () => steps.Add(game.Milliseconds);
        game.Climb();
        return steps;
    }

    /// <summary>A land's still scenery and its solid colliders, without anything that acts.</summary>
    private static SceneObject StillPartOf(Land land)
    {
        var (model, still) = (LandTemplate.Build(land).SceneObject, new SceneObject("Copy"));
        model.FindBelow<StillScenery>()!.Transform.SetParent(still.Transform);
        foreach (var solid in model.FindAllBelow<Collider>().Where(collider => !collider.IsTrigger))
        {
            var holder = still.AddChild("Solid", solid.WorldBounds.Centre);
            holder.Layer = solid.SceneObject.Layer;
            holder.Add(Collider.Box(solid.WorldBounds.Size));
        }

        return still;
    }
}
