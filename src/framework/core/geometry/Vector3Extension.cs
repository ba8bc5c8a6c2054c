namespace OrinExtension;

/// <summary>Geometry of points, directions and polylines.</summary>
public static partial class Vector3Extension
{
    private const float LeastSquaredLineLength = 0.0001f;
    private const float DegreesPerRadian = 57.29578f;
    private const int MostRoundedPlaces = 15;
    /// <summary>No float reaches ten to this power, so rounding to it gives zero.</summary>
    private const int FloatDigitsBeforePoint = 39;
    /// <summary>Enough places to reach below the smallest float.</summary>
    private const int PlacesBelowEveryFloat = 60;
    /// <summary>From here on every double is a whole number.</summary>
    private const double WholeDouble = 1L << 52;

    /// <summary>The range itself is inside.</summary>
    public static bool IsInRange(this Vector3 position, Vector3 target, float range) =>
        Vector3.DistanceSquared(position, target) <= range * range;

    /// <summary>Whether the point lies strictly inside a box, given by its centre and its half extents.</summary>
    public static bool IsInRect(this Vector3 point, Vector3 rectPosition, Vector3 rectSize) =>
        Vector3.LessThanAll(Vector3.Abs(point - rectPosition), rectSize);

    public static Vector3 GetRandomInRange(this Vector3 pos, float rangeX, float rangeY, float rangeZ) => new(
        Dice.Between(pos.X - rangeX, pos.X + rangeX),
        Dice.Between(pos.Y - rangeY, pos.Y + rangeY),
        Dice.Between(pos.Z - rangeZ, pos.Z + rangeZ));

    public static Vector3 GetRandomInRange(this Vector3 pos, float range) => pos.GetRandomInRange(range, range, range);

    /// <summary>Ties go to the even digit. Places below zero round to tens, hundreds and so on.</summary>
    public static Vector3 Round(this Vector3 vector, int decimalPlaces) => new(
        Round(vector.X, decimalPlaces),
        Round(vector.Y, decimalPlaces),
        Round(vector.Z, decimalPlaces));

    /// <summary>The foot of the perpendicular from a point onto a line; the line's own point if it has no direction.</summary>
    public static Vector3 GetProjectionPoint(this Vector3 point, Vector3 lineVect, Vector3 linePoint)
    {
        var squaredLength = lineVect.LengthSquared();
        var along = squaredLength > LeastSquaredLineLength ? Vector3.Dot(point - linePoint, lineVect) / squaredLength : 0;
        return linePoint + (lineVect * along);
    }

    public static Vector3 GetMiddlePoint(this Vector3 pointA, Vector3 pointB) => (pointA + pointB) * 0.5f;

    /// <summary>A fan about the up axis: its two edges, and then even steps from the left edge to the right one.</summary>
    public static List<Vector3> GetConeDirections(this Vector3 direction, float angle, int numOfRay)
    {
        List<Vector3> fan = [Turned(-angle), Turned(angle)];
        for (var i = 1; i <= numOfRay; i++)
        {
            fan.Add(Turned(((angle + angle) / numOfRay * i) - angle));
        }

        return fan;

        Vector3 Turned(float degrees) => Quaternion.About(Vector3.Up, degrees) * direction;
    }

    private static float Round(float value, int decimalPlaces)
    {
        if (decimalPlaces is >= 0 and <= MostRoundedPlaces)
        {
            return (float)Math.Round(value, decimalPlaces, MidpointRounding.ToEven);
        }

        // Past the places that the library rounds to, only a tiny value has digits left to drop: one that is whole at that
        // scale stays as it is.
        if (decimalPlaces > 0)
        {
            var scale = Math.Pow(10, Math.Min(decimalPlaces, PlacesBelowEveryFloat));
            var scaled = value * scale;
            return Math.Abs(scaled) < WholeDouble ? (float)(Math.Round(scaled, MidpointRounding.ToEven) / scale) : value;
        }

        var unit = Math.Pow(10, Math.Min(-(long)decimalPlaces, FloatDigitsBeforePoint));
        return (float)(Math.Round(value / unit, MidpointRounding.ToEven) * unit);
    }

    /// <summary>The direction's angle from +X towards +Y, in degrees.</summary>
    public static float GetRightZAngle(this Vector3 direction) => MathF.Atan2(direction.Y, direction.X) * DegreesPerRadian;
}
