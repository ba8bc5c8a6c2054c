using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>The plump shapes and the features that climbers are made of.</summary>
internal static class ToyShapes
{
    /// <summary>Every skin has a head of this size, so that every hat fits it.</summary>
    public static readonly Vector3 HeadSize = new(0.66f, 0.58f, 0.58f);

    public const float EyeLevel = -0.01f;
    public const float EyeOffset = 0.125f;

    // Between a ball, at 2, and a box.
    private const float Plumpness = 2.7f;

    extension(MeshKit kit)
    {
        /// <summary>Something between a ball and a box, about its centre.</summary>
        public MeshKit Pebble(float width, float height, float depth, Color color, int sides = 12) =>
            kit.Scaled(width / 2, height / 2, depth / 2).Loft(PebbleRings(sides, -1, 1), color.Smooth());

        /// <summary>A level slice of a pebble, between two heights that run from -1 to 1: a belt, a stripe, a cap.</summary>
        public MeshKit PebbleSlice(float width, float height, float depth, float from, float to, Color color, int sides = 12) =>
            kit.Scaled(width / 2, height / 2, depth / 2).Loft(PebbleRings(sides, from, to), color.Smooth());

        public MeshKit Oval(float width, float height, float depth, Color color, int sides = 8) =>
            kit.Scaled(width, height, depth).Ball(0.5f, color.Smooth(), sides);

        public MeshKit Skull(Color color) => kit.Pebble(HeadSize.X, HeadSize.Y, HeadSize.Z, color, sides: 16);

        /// <summary>Places the next shape on the front of the head, with its +Z pointing out of the face.</summary>
        public MeshKit OnFace(float x, float y, float proud = 0)
        {
            var half = HeadSize / 2;
            var (across, up) = (MathF.Abs(x / half.X), MathF.Abs(y / half.Y));
            var ahead = MathF.Pow(1 - MathF.Pow(across, Plumpness) - MathF.Pow(up, Plumpness), 1 / Plumpness);
            var slope = new Vector3(Signed(x / half.X, Plumpness - 1), Signed(y / half.Y, Plumpness - 1), Signed(ahead, Plumpness - 1));
            return kit.At(x, y, ahead * half.Z).Turned(Quaternion.Facing(slope / half)).At(0, 0, proud);
        }

        /// <summary>Two dark eyes, with their glints on the same side.</summary>
        public MeshKit Eyes(float proud = 0)
        {
            foreach (var x in (float[])[-EyeOffset, EyeOffset])
            {
                kit.OnFace(x, EyeLevel, proud).Group(() => kit
                    .Oval(0.092f, 0.135f, 0.04f, Ink, sides: 10)
                    .At(0.012f, 0.028f, 0.014f).Scaled(1, 1.15f, 0.5f).Ball(0.018f, Snow.Glowing(), sides: 6));
            }

            return kit;
        }

        public MeshKit Cheeks(float proud = 0) => kit.Mirrored(() => kit.OnFace(0.205f, -0.1f, proud).Oval(0.095f, 0.06f, 0.02f, Blush));

        public MeshKit Smile(float y = -0.085f, float proud = 0, float radius = 0.055f) =>
            kit.OnFace(0, y, proud).Tube(Curve.Arc(radius, 205, 335, steps: 5), 0.011f, Ink, sides: 4);

        /// <summary>A ring that faces forward.</summary>
        public MeshKit Hoop(float radius, float thickness, Color color, int sides = 12) =>
            kit.Turned(pitch: 90).Torus(radius, thickness, color.Smooth(), sides, tubeSides: 5);

        /// <summary>A disc that faces forward from its place.</summary>
        public MeshKit Stud(float radius, float thickness, Paint paint, int sides = 10) =>
            kit.Turned(pitch: 90).Cylinder(radius, thickness, paint, sides);

        /// <summary>A wheel about its centre, on an axle that runs from side to side.</summary>
        public MeshKit Wheel(float radius, float width, Color tyre, Color hub) => kit.Turned(roll: 90).Group(() => kit
            .At(0, -width / 2, 0).Cylinder(radius, width, tyre, sides: 12, bevel: width / 4)
            .At(0, -width * 0.55f, 0).Cylinder(radius / 2, width * 1.1f, hub, sides: 8));

        /// <summary>Three feathers that fan out toward +X.</summary>
        public MeshKit Feathers(Color color) => kit.Group(() =>
        {
            foreach (var (length, angle) in (ReadOnlySpan<(float, float)>)[(1, 42), (0.82f, 16), (0.6f, -10)])
            {
                kit.Turned(roll: angle).At(length / 2, 0, 0).Oval(length, 0.28f, 0.1f, color);
            }
        });
    }

    private static float Signed(float value, float power) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);

    private static Vector3[][] PebbleRings(int sides, float from, float to)
    {
        // The point of a plump unit circle at an angle, in half turns.
        static Vector2 Rim(float angle)
        {
            var (sin, cos) = float.SinCosPi(angle);
            var sum = MathF.Pow(MathF.Abs(sin), Plumpness) + MathF.Pow(MathF.Abs(cos), Plumpness);
            return new Vector2(cos, sin) / MathF.Pow(sum, 1 / Plumpness);
        }

        static float AngleAt(float height) => float.Atan2Pi(height, MathF.Pow(1 - MathF.Pow(MathF.Abs(height), Plumpness), 1 / Plumpness));

        var (start, end) = (AngleAt(from), AngleAt(to));
        var steps = Math.Max(1, (int)MathF.Round((end - start) * sides / 2));
        Vector2[] outline = [.. Enumerable.Range(0, sides).Select(side => Rim(2f * side / sides))];
        var profile = Enumerable.Range(0, steps + 1).Select(step => Rim(float.Lerp(start, end, (float)step / steps)));
        return [.. profile.Select(rim => outline.Ring(rim.Y, rim.X))];
    }
}
