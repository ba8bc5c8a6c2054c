namespace Cloudstep.Engine;

/// <summary>
/// The engine's space, in terms of the standard vector types: +X is right, +Y up and +Z forward.
/// Angles are degrees, applied about Z, then X, then Y; positive yaw turns right and positive pitch looks down.
/// </summary>
public static class Space
{
    private const float NoLength = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Direction => vector.Length() is var length && length > NoLength ? vector / length : Vector2.Zero;
    }

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Direction => vector.Length() is var length && length > NoLength ? vector / length : Vector3.Zero;

        /// <summary>The horizontal part.</summary>
        public Vector3 Level => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The point a fraction of the way to a target, never beyond either end.</summary>
        public Vector3 Toward(Vector3 target, float fraction) => Vector3.Lerp(vector, target, Math.Clamp(fraction, 0, 1));

        /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }

    extension(float value)
    {
        /// <summary>The value a fraction of the way to a target, never beyond either end.</summary>
        public float Toward(float target, float fraction) => value + ((target - value) * Math.Clamp(fraction, 0, 1));
    }

    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Direction, float.DegreesToRadians(degrees));

        /// <summary>The upright rotation whose forward is the given direction; none for a direction without length.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.Up);

        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var z = direction.Direction;
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            var x = Vector3.Cross(up, z).Direction;
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Direction, to.Direction);
            var alike = Vector3.Dot(from, to);
            if (alike > -0.999999f)
            {
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + alike));
            }

            return Quaternion.About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
                var pitchSine = 2 * ((w * x) - (y * z)) / ((x * x) + (y * y) + (z * z) + (w * w));

                // Looking straight up or down, yaw and roll share an axis; the turn is then reported as yaw.
                return Math.Abs(pitchSine) > 0.9999999
                    ? new(pitchSine > 0 ? 90 : 270, InCircle(2 * Math.Atan2(y, w)), 0)
                    : new(
                        InCircle(Math.Asin(pitchSine)),
                        InCircle(Math.Atan2(2 * ((w * y) + (x * z)), (w * w) - (x * x) - (y * y) + (z * z))),
                        InCircle(Math.Atan2(2 * ((w * z) + (x * y)), (w * w) - (x * x) + (y * y) - (z * z))));
            }
        }

        /// <summary>The normalised blend a fraction of the short way to a target, never beyond either end.</summary>
        public Quaternion Toward(Quaternion target, float fraction) => Quaternion.Lerp(rotation, target, Math.Clamp(fraction, 0, 1));
    }

    private static float InCircle(double radians)
    {
        var degrees = double.RadiansToDegrees(radians);
        var wrapped = (float)(degrees - (360 * Math.Floor(degrees / 360)));
        return wrapped > 359.9999f ? 0 : wrapped;
    }
}
