using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>Finds a way on foot round whatever stands about, for a climber who has come down off the route.</summary>
internal static class Detour
{
    private const float Stride = 0.5f;
    private const float StepUp = 0.3f;

    /// <summary>The most that the ground may rise for each metre of a stride: a slope that a climber can run up.</summary>
    private const float SlopeUp = 1;
    private const float StepDown = 1;
    private const float LongDrop = 3;
    private const int MostPlaces = 12_000;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    /// <summary>
    /// The shortest walk to a place that is wanted, which may end with a drop to it. Failing that, the walk over the nearest edge.
    /// </summary>
    /// <param name="isClimbingBack">
    /// For a climber who has come down off the route: then it walks up slopes and stairs too, and a walk that ends with a drop of a
    /// storey or more is its last resort, as it would be a person's.
    /// </param>
    public static Queue<Vector3> From(Vector3 feet, Predicate<Vector3> isWanted, bool isClimbingBack = false)
    {
        Dictionary<Vector3, Vector3> cameFrom = [];
        HashSet<(int X, int Z)> seen = [(0, 0)];
        Queue<(int X, int Z, Vector3 Place)> frontier = new([(0, 0, feet)]);
        Vector3? nearestEdge = null;
        Vector3? nearestFall = null;
        while (seen.Count < MostPlaces && frontier.TryDequeue(out var here))
        {
            foreach (var step in Steps)
            {
                var (x, z) = (here.X + step.X, here.Z + step.Z);
                var ahead = new Vector3(feet.X + (x * Stride), here.Place.Y, feet.Z + (z * Stride));
                if (seen.Contains((x, z)))
                {
                    continue;
                }

                var isOverGround =
                    Casts.Sphere(ahead + Vector3.Up, Tuning.ClimberRadius, Vector3.Down, 12, Layers.Standable, out var ground);
                var place = ahead with { Y = isOverGround ? ahead.Y + 1 - ground.Distance - Tuning.ClimberRadius : ahead.Y - 12 };

                // Up a slope, such as a flight of stairs, the room that counts is above the ground that it comes to.
                var steepest = SlopeUp * Stride * MathF.Sqrt((step.X * step.X) + (step.Z * step.Z));
                var isRoomy = isClimbingBack
                    ? place.Y <= ahead.Y + steepest && (place.Y <= ahead.Y + StepUp || IsSlope(here.Place, place))
                        && HasRoom(place.Y > ahead.Y ? place : ahead)
                    : HasRoom(ahead);
                if (!isRoomy)
                {
                    continue;
                }

                seen.Add((x, z));
                cameFrom[place] = here.Place;

                // A person takes the stairs before jumping down a storey to a lower part of the way.
                if (isOverGround && isWanted(place) && (!isClimbingBack || place.Y > ahead.Y - LongDrop))
                {
                    return WalkTo(place);
                }

                nearestFall ??= isOverGround && isWanted(place) ? place : null;

                if (place.Y > ahead.Y - StepDown)
                {
                    frontier.Enqueue((x, z, place));
                }
                else
                {
                    nearestEdge ??= place;
                }
            }
        }

        return WalkTo(nearestFall ?? nearestEdge ?? feet);

        Queue<Vector3> WalkTo(Vector3 end)
        {
            Stack<Vector3> walk = [];
            for (var place = end; place != feet; place = cameFrom[place])
            {
                walk.Push(place);
            }

            return new(walk);
        }
    }

    /// <summary>Whether the ground between two places rises evenly, as a ramp does, and not in one step too high to run up.</summary>
    private static bool IsSlope(Vector3 low, Vector3 high)
    {
        var middle = (low + high) / 2;
        return Casts.Sphere(middle + Vector3.Up, Tuning.ClimberRadius * 0.5f, Vector3.Down, 2, Layers.Standable, out var ground)
            && middle.Y + 1 - ground.Distance - (Tuning.ClimberRadius * 0.5f) > low.Y + ((high.Y - low.Y) * 0.3f);
    }

    private static bool HasRoom(Vector3 feet) => !Casts.Overlap(
        feet + (Vector3.Up * (StepUp + Tuning.ClimberRadius + 0.1f)),
        feet + (Vector3.Up * (Tuning.ClimberHeight - Tuning.ClimberRadius)),
        Tuning.ClimberRadius + 0.05f,
        Layers.Standable);
}
