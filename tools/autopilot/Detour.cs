using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>Finds a way on foot round whatever stands about, for a climber who has come down off the route.</summary>
internal static class Detour
{
    private const float Stride = 0.5f;
    private const float StepUp = 0.3f;
    private const float StepDown = 1;
    private const int MostPlaces = 12_000;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    /// <summary>
    /// The shortest walk to a place that is wanted, which may end with a drop to it. Failing that, the walk over the nearest edge.
    /// </summary>
    public static Queue<Vector3> From(Vector3 feet, Predicate<Vector3> isWanted)
    {
        Dictionary<Vector3, Vector3> cameFrom = [];
        HashSet<(int X, int Z)> seen = [(0, 0)];
        Queue<(int X, int Z, Vector3 Place)> frontier = new([(0, 0, feet)]);
        Vector3? nearestEdge = null;
        while (seen.Count < MostPlaces && frontier.TryDequeue(out var here))
        {
            foreach (var step in Steps)
            {
                var (x, z) = (here.X + step.X, here.Z + step.Z);
                var ahead = new Vector3(feet.X + (x * Stride), here.Place.Y, feet.Z + (z * Stride));
                if (seen.Contains((x, z)) || !HasRoom(ahead))
                {
                    continue;
                }

                var isOverGround =
                    Casts.Sphere(ahead + Vector3.Up, Tuning.ClimberRadius, Vector3.Down, 12, Layers.Standable, out var ground);
                var place = ahead with { Y = isOverGround ? ahead.Y + 1 - ground.Distance - Tuning.ClimberRadius : ahead.Y - 12 };
                seen.Add((x, z));
                cameFrom[place] = here.Place;
                if (isOverGround && isWanted(place))
                {
                    return WalkTo(place);
                }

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

        return WalkTo(nearestEdge ?? feet);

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

    private static bool HasRoom(Vector3 feet) => !Casts.Overlap(
        feet + (Vector3.Up * (StepUp + Tuning.ClimberRadius + 0.1f)),
        feet + (Vector3.Up * (Tuning.ClimberHeight - Tuning.ClimberRadius)),
        Tuning.ClimberRadius + 0.05f,
        Layers.Standable);
}
