namespace Cloudstep.Content;

/// <summary>Directions in the sky, from angles in degrees.</summary>
internal static class SkyPoint
{
    public static Vector3 At(float bearing, float height) => Near(bearing, height, Vector2.Zero);

    /// <summary>The direction that appears so many degrees to the right of a point and above it.</summary>
    public static Vector3 Near(float bearing, float height, Vector2 offset) =>
        Quaternion.FromAngles(-height, bearing, 0) * new Vector3(offset * float.DegreesToRadians(1), 1).Direction;

    /// <summary>A point on a unit circle, anticlockwise from the right by a share of a turn.</summary>
    public static Vector2 Round(float turn) => new(MathF.Cos(MathF.Tau * turn), MathF.Sin(MathF.Tau * turn));

    extension(MeshWriter writer)
    {
        /// <summary>Writes a figure whose rim can all be seen from its middle.</summary>
        public void AddFan((Vector3 Point, Color Color) middle, int rimPoints, Func<int, (Vector3 Point, Color Color)> rim)
        {
            var first = writer.Add(new() { Position = middle.Point, Color = middle.Color.Packed });
            for (var i = 0; i < rimPoints; i++)
            {
                var (point, color) = rim(i);
                var added = writer.Add(new() { Position = point, Color = color.Packed });
                if (i > 0)
                {
                    writer.AddTriangle(first, added - 1, added);
                }
            }
        }

        /// <summary>Writes a surface over rows and columns of points.</summary>
        public void AddGrid(int columns, int rows, Func<int, int, (Vector3 Point, Color Color)> corner)
        {
            for (var i = 0; i < columns * rows; i++)
            {
                var (point, color) = corner(i % columns, i / columns);
                var added = writer.Add(new() { Position = point, Color = color.Packed });
                if (i % columns > 0 && i >= columns)
                {
                    writer.AddTriangle(added, added - 1, added - columns - 1);
                    writer.AddTriangle(added, added - columns - 1, added - columns);
                }
            }
        }
    }
}
