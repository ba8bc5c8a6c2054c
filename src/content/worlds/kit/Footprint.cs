namespace Cloudstep.Content;

/// <summary>The convex top of a foothold, about its own origin with +Z the way onward. It may slope along its length.</summary>
public sealed class Footprint
{
    /// <param name="outline">Level (x, z) points; hollows between them are bridged.</param>
    /// <param name="slope">Metres of rise for each metre along +Z.</param>
    public Footprint(Vector2[] outline, float slope = 0)
    {
        Corners = HullOf(outline);
        Slope = slope;
        Size = Corners.Aggregate(Vector2.Max) - Corners.Aggregate(Vector2.Min);
    }

    /// <summary>Anticlockwise in (x, z).</summary>
    public Vector2[] Corners { get; }

    public float Slope { get; }

    /// <summary>Its width and its length.</summary>
    public Vector2 Size { get; }

    /// <summary>Where a route turns on it after coming on: the middle, or the near end of something long.</summary>
    public Vector3 NearEnd => OnTop(new(0, 0, -HalfSpine));

    /// <summary>Where a route turns on it before going on: the middle, or the far end of something long.</summary>
    public Vector3 FarEnd => OnTop(new(0, 0, HalfSpine));

    private float HalfSpine => Math.Max(0, Size.Y - Size.X) / 2;

    /// <summary>The point of the top's plane straight above or below another.</summary>
    public Vector3 OnTop(Vector3 point) => point with { Y = point.Z * Slope };

    /// <summary>Where a level line from an inner point leaves it.</summary>
    public Vector3 EdgeFrom(Vector3 inner, Vector3 direction)
    {
        var heading = new Vector2(direction.X, direction.Z).Direction;
        var reach = float.MaxValue;
        for (var i = 0; i < Corners.Length; i++)
        {
            if (Vector2.Dot(Outward(i), heading) is var approach and > 1e-5f)
            {
                reach = Math.Min(reach, -Beyond(i, inner) / approach);
            }
        }

        return OnTop(inner + (new Vector3(heading.X, 0, heading.Y) * reach));
    }

    /// <summary>About how far outside it a point lies, seen from above; negative inside.</summary>
    public float DistanceOutside(Vector3 point)
    {
        var distance = float.MinValue;
        for (var i = 0; i < Corners.Length; i++)
        {
            distance = Math.Max(distance, Beyond(i, point));
        }

        return distance;
    }

    /// <summary>Its corners, drawn in by a margin and lifted by a height.</summary>
    public IEnumerable<Vector3> Rim(float height = 0, float inset = 0) =>
        Corners.Inset(inset).Ring(0).Select(corner => OnTop(corner) + (Vector3.Up * height));

    /// <summary>The collider that fills the space between two heights over it.</summary>
    public Collider Prism(float from, float to, float inset = 0) => Collider.Hull([.. Rim(from, inset), .. Rim(to, inset)]);

    private static Vector2[] HullOf(Vector2[] points)
    {
        static List<Vector2> Half(IEnumerable<Vector2> sorted)
        {
            List<Vector2> chain = [];
            foreach (var point in sorted)
            {
                while (chain is [.., var a, var b] && Vector2.Cross(b - a, point - a) <= 1e-5f)
                {
                    chain.RemoveAt(chain.Count - 1);
                }

                chain.Add(point);
            }

            return chain[..^1];
        }

        var leftToRight = points.OrderBy(point => MathF.Round(point.X, 4)).ThenBy(point => point.Y);
        return [.. Half(leftToRight), .. Half(leftToRight.Reverse())];
    }

    private Vector2 Outward(int side)
    {
        var along = (Corners[(side + 1) % Corners.Length] - Corners[side]).Direction;
        return new(along.Y, -along.X);
    }

    private float Beyond(int side, Vector3 point) => Vector2.Dot(Outward(side), new Vector2(point.X, point.Z) - Corners[side]);
}
