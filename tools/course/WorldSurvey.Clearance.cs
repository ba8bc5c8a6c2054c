/*
 * Finds ledges that run into walls, and rides that would strike something or come too near one
 * another. Both checks work by sampling: Shares cuts a length into even steps, which LedgeFaults
 * uses along a deck's rim and Sweep along a ride's path. Volumes turns the swept poses into
 * colliders, and Meets holds these against another collider. LedgeFaults and RideFaults are
 * iterators that feed FaultsOf, and they need the constructor to have filled the built lands and
 * the solids.
 */
using Cloudstep.Content;

namespace Cloudstep.Tools;

internal sealed partial class WorldSurvey
{
    /// <summary>How far beyond a deck's edge a passenger's hands find a ledge.</summary>
    private const float ArmsReach = 0.8f;

    /// <summary>
    /// The most metres that may lie between two neighbouring samples; a smaller value finds thinner
    /// obstacles but makes more colliders for each ride.
    /// </summary>
    private const float SampleSpacing = 0.5f;

    private static IEnumerable<float> Shares(float length)
    {
        // 1.2 m gives 3 steps and the shares 0, 1/3, 2/3 and 1. At least one step is taken, so a
        // length of zero divides by 1 and not by 0.
        var steps = Math.Max(1, (int)MathF.Ceiling(length / SampleSpacing));
        return Enumerable.Range(0, steps + 1).Select(step => step / (float)steps);
    }

    /// <summary>The places that a ride passes through, in the world.</summary>
    private static List<Pose> Sweep(Land land, Ride ride) =>
    [
        .. ride.Path.Zip(ride.Path.Skip(1)).SelectMany(leg =>
            Shares(Vector3.Distance(leg.First.Position, leg.Second.Position)).Select(share =>
        {
            // A ship comes round into each leg over its first few metres.
            var position = Vector3.Lerp(leg.First.Position, leg.Second.Position, share);
            // The amount given to Toward grows with the metres covered, not with the share of the
            // leg, and reaches 1 after 4 m.
            return land.Pose.ToOuter(
                new Pose(position, leg.First.Yaw.Toward(leg.Second.Yaw, Vector3.Distance(leg.First.Position, position) / 4)));
        })),
    ];

    /// <summary>
    /// Only for a stop with a ride. The margin is negated into an inset, so that a positive one
    /// makes the prism wider than the deck.
    /// </summary>
    private static List<Collider> Volumes(Land land, Stop stop, float from, float to, float margin) =>
        Sweep(land, stop.Ride!).ConvertAll(pose => pose.Place(new("Volume")).Add(stop.Top.Prism(from, to, inset: -margin)));

    private static bool Meets(List<Collider> volumes, Collider other)
    {
        // A cheap test on the bounding box comes before the exact overlap. It holds only while no
        // volume reaches 12 m or more from its own origin.
        var (min, max) = other.WorldBounds;
        return volumes.Exists(volume =>
            Vector3.Distance(Vector3.Clamp(volume.Transform.Position, min, max), volume.Transform.Position) < 12 && volume.Overlaps(other));
    }

    /// <summary>A ledge that runs on into a wall would be climbed into the wall.</summary>
    private IEnumerable<string> LedgeFaults(Land land)
    {
        foreach (var stop in land.Plan.Stops.Where(stop => stop is { Foothold.CanBeGrabbed: true, Ride: null }))
        {
            var pose = land.Pose.ToOuter(stop.Pose);
            var rim = stop.Top.Rim(height: 0.4f, inset: 0.2f).Select(pose.ToOuter).ToList();
            // Pairs each corner with the next and the last with the first, to close the outline.
            // Corners come up twice, as the end of one side and the start of the next, hence the
            // Distinct in the count below.
            var edge = rim.Zip([.. rim.Skip(1), rim[0]])
                .SelectMany(side =>
                    Shares(Vector3.Distance(side.First, side.Second)).Select(share => Vector3.Lerp(side.First, side.Second, share)))
                .ToList();
            var near = solids.Where(solid => solid.DistanceTo(pose.Position) < stop.Top.Size.Length());

            // A post or a railing is too thin for both hands to be inside it.
            foreach (var wall in near.Where(solid => edge.Where(point => solid.DistanceTo(point) == 0).Distinct().Count() > 2))
            {
                yield return $"The ledge of {stop} is buried in \"{wall.SceneObject}\".";
            }
        }
    }

    private IEnumerable<string> RideFaults(Land land)
    {
        var bodies = built[land].Need<LandRoute>().stops;
        var rides = land.Plan.Stops.FindAll(stop => stop.Ride is not null);
        // The solids come from the whole world, so this land's rides are taken out, lest a ride be
        // said to run into itself. Rides of other lands stay in, at the place where they were
        // built.
        var fixedSolids = solids.FindAll(solid => !rides.Exists(ride => solid.Transform.IsWithin(bodies[ride.Number])));
        foreach (var stop in rides)
        {
            var passage = Volumes(land, stop, -stop.Foothold.Thickness, Tuning.ClimberHeight + 0.3f, margin: 0);
            var reach = Volumes(land, stop, 1, 2, ArmsReach);
            foreach (var solid in fixedSolids.Where(solid =>
                Meets(passage, solid) || (solid.SceneObject.Layer == Layers.Climb && Meets(reach, solid))))
            {
                yield return $"{stop} runs into \"{solid.SceneObject}\", or passes within reach of its ledge.";
            }

            var zone = Volumes(land, stop, 0, LandTemplate.ZoneHeight + Tuning.ClimberHeight, Tuning.ClimberRadius);
            // Comparing only with higher numbers takes each pair once. Both zones are widened by
            // the climber's radius, so they meet when the gap is under two radii. Time plays no
            // part: two paths that cross are a fault even if the rides are never there together.
            foreach (var other in rides.Where(other => other.Number > stop.Number))
            {
                if (Volumes(land, other, 0, LandTemplate.ZoneHeight + Tuning.ClimberHeight, Tuning.ClimberRadius).Exists(volume =>
                    Meets(zone, volume)))
                {
                    yield return $"The moving zones of {stop} and {other} come within a capsule's width of one another.";
                }
            }
        }
    }
}
