/*
 * Fences a walkable top with rails, posts and solid barriers, leaving gaps where a neighbouring
 * top overlaps it. Railing turns the inset rim into land coordinates, and RunsRound cuts it into
 * straight closed stretches. Those same runs then feed the mesh and the colliders, so what is seen
 * and what blocks agree.
 */
namespace Cloudstep.Content;

public static partial class Skyport
{
    private const float RailHeight = 0.95f;
    /// <summary>
    /// Used twice: how far the rail stands in from the edge, and how deep inside a neighbour a
    /// point must be to count as open.
    /// </summary>
    private const float RailInset = 0.3f;
    private const float PostSpacing = 2.1f;

    /// <summary>A railing round a top, in the land's space, left open wherever it would stand on neighbouring ground.</summary>
    private static Scenery Railing(Ground ground, params Ground[] neighbours)
    {
        // Made into a list because RunsRound is lazy, and both lambdas below would otherwise walk
        // the rim again.
        var runs = RunsRound([.. ground.Top.Rim(inset: RailInset).Select(ground.Pose.ToOuter)], neighbours).ToList();
        return new("Railing", kit =>
        {
            runs.ForEach(run => Array.ForEach([0.38f, 0.76f], height => kit
                .At(0, height, 0).Tube(run.From, run.To, 0.075f, Cream.Glowing(0.3f), sides: 3)));
            // Runs that meet at a corner both put a post there. Rounding to tenths gives the two
            // the same key, so one is dropped.
            foreach (var post in runs.SelectMany(run => PostsAlong(run.From, run.To)).DistinctBy(post => Vector3.Round(post * 10)))
            {
                kit.At(post).Lathe([(0.13f, 0), (0.13f, RailHeight), (0, RailHeight + 0.16f)], Color.White.Glowing(0.2f), sides: 4);
            }
        })
        {
            Solids = () => [.. runs.Select(run => Barrier(run.From, run.To))],
        };
    }

    private static IEnumerable<(Vector3 From, Vector3 To)> RunsRound(Vector3[] rim, Ground[] neighbours)
    {
        const float Step = 0.1f;
        // Pairs each corner with the next and the last with the first, which closes the loop.
        foreach (var (from, to) in rim.Zip([.. rim[1..], rim[0]]))
        {
            Vector3? start = null;
            // The extra step keeps the spacing at or under 0.1: an edge of 2.05 gets 21 steps of
            // about 0.098.
            foreach (var point in Curve.Of((int)(Vector3.Distance(from, to) / Step) + 1, along => Vector3.Lerp(from, to, along)))
            {
                var isOpen = Array.Exists(neighbours, ground => ground.Top.DistanceOutside(ground.Pose.ToInner(point)) < -RailInset);
                // A run ends at the first open point or at the edge's end, so none turns a corner.
                // The tolerance allows for rounding in the interpolation.
                if (start is { } first && (isOpen || Vector3.Distance(point, to) < Step / 4))
                {
                    // Drops scraps of 0.2 or less, which also keeps Barrier from getting two equal
                    // points.
                    if (Vector3.Distance(first, point) > 2 * Step)
                    {
                        yield return (first, point);
                    }

                    start = null;
                }
                else if (!isOpen)
                {
                    start ??= point;
                }
            }
        }
    }

    /// <summary>
    /// Rounds to a whole number of equal spans: a run of 5 gives 2 spans of 2.5. The minimum of 1
    /// keeps a post at both ends of a short run.
    /// </summary>
    private static Vector3[] PostsAlong(Vector3 from, Vector3 to) =>
        Curve.Of(Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostSpacing)), along => Vector3.Lerp(from, to, along));

    private static Collider Barrier(Vector3 from, Vector3 to)
    {
        // Sideways to the run and level, 0.08 to each side, so the barrier is 0.16 thick even
        // where the run slopes.
        var aside = Vector3.Cross(to - from, Vector3.Up).Direction * 0.08f;
        Vector3[] foot = [from + aside, from - aside, to + aside, to - aside];
        return Collider.Hull([.. foot, .. foot.Select(corner => corner + (Vector3.Up * RailHeight))]);
    }

    /// <summary>A top to walk on, in its place in the land.</summary>
    private readonly record struct Ground(Footprint Top, Pose Pose)
    {
        public static Ground Of(Stop stop) => new(stop.Top, stop.Pose);
    }
}
