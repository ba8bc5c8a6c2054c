namespace Cloudstep.Content;

/// <summary>An arm's angles in degrees, the same for either side.</summary>
/// <param name="Raise">Forward and up from hanging.</param>
/// <param name="Spread">Away from the body.</param>
/// <param name="Elbow">From straight.</param>
/// <param name="Sweep">About the body's height, toward the outside.</param>
internal readonly record struct Arm(float Raise, float Spread, float Elbow, float Sweep = 0);

/// <summary>A leg's angles in degrees, the same for either side.</summary>
/// <param name="Raise">Forward and up from standing.</param>
/// <param name="Knee">From straight.</param>
/// <param name="Toe">How far the foot points down from square with the hips.</param>
/// <param name="Spread">Away from the other leg.</param>
internal readonly record struct Leg(float Raise, float Knee, float Toe = 0, float Spread = 0);

/// <summary>One key pose of a climber's whole body. Angles are pitch (forward), yaw (to the right) and roll (to the left).</summary>
internal readonly record struct Stance
{
    // A tail lifts less than cloth does, and wags more.
    private static readonly Vector3 TailShare = new(0.25f, 1.4f, 1);

    /// <summary>Lifts the body together with what it rides.</summary>
    public float Hover { get; init; }

    /// <summary>Tilts the body together with what it rides.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>Taller and thinner above 0, squashed below it.</summary>
    public float Stretch { get; init; }

    public Vector3 Shift { get; init; }
    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>Whatever trails behind: a tail, a scarf or a cape. Pitch lifts it.</summary>
    public Vector3 Trail { get; init; }

    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }
    public Leg LeftLeg { get; init; }
    public Leg RightLeg { get; init; }

    public Arm Arms { init => LeftArm = RightArm = value; }
    public Leg Legs { init => LeftLeg = RightLeg = value; }

    internal Stance Mirrored => this with
    {
        Tilt = Mirror(Tilt),
        Shift = Shift with { X = -Shift.X },
        Hips = Mirror(Hips),
        Chest = Mirror(Chest),
        Head = Mirror(Head),
        Trail = Mirror(Trail),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    /// <summary>A clip that passes through poses once, and ends with the last.</summary>
    public static MotionClip Once(string name, params (float Time, Stance Pose)[] keys) => Keyed(new(name, keys[^1].Time), keys);

    /// <summary>A clip that goes round poses at an even beat.</summary>
    public static MotionClip Loop(string name, float length, params Stance[] poses) =>
        Keyed(new(name, length, loops: true), [.. poses.Select((pose, index) => (length * index / poses.Length, pose))]);

    /// <summary>A loop whose second half mirrors the first.</summary>
    public static MotionClip Stride(string name, float length, params Stance[] half) =>
        Loop(name, length, [.. half, .. half.Select(pose => pose.Mirrored)]);

    private static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    private static MotionClip Keyed(MotionClip clip, (float Time, Stance Pose)[] keys)
    {
        (float, Vector3)[] Of(Func<Stance, Vector3> read) => Array.ConvertAll(keys, key => (key.Time, read(key.Pose)));

        void KeySide(Side side, Func<Stance, Arm> arm, Func<Stance, Leg> leg) => clip
            .Turn(side.Shoulder, Of(pose => new(-arm(pose).Raise, side.Sign * arm(pose).Sweep, side.Sign * arm(pose).Spread)))
            .Turn(side.Elbow, Of(pose => new(-arm(pose).Elbow, 0, 0)))
            .Turn(side.Wrist, (0, Vector3.Zero))
            .Turn(side.Hip, Of(pose => new(-leg(pose).Raise, 0, side.Sign * leg(pose).Spread)))
            .Turn(side.Knee, Of(pose => new(leg(pose).Knee, 0, 0)))
            .Turn(side.Ankle, Of(pose => new(leg(pose).Toe + leg(pose).Raise - leg(pose).Knee, 0, -side.Sign * leg(pose).Spread)));

        KeySide(Side.Left, pose => pose.LeftArm, pose => pose.LeftLeg);
        KeySide(Side.Right, pose => pose.RightArm, pose => pose.RightLeg);
        return clip
            .Shift(Joints.Figure, Of(pose => Vector3.Up * pose.Hover))
            .Turn(Joints.Figure, Of(pose => pose.Tilt))
            .Stretch(Joints.Figure, Of(pose => Vector3.One + (new Vector3(-0.5f, 1, -0.5f) * pose.Stretch)))
            .Shift(Joints.Hips, Of(pose => pose.Shift))
            .Turn(Joints.Hips, Of(pose => pose.Hips))
            .Turn(Joints.Chest, Of(pose => pose.Chest))
            .Turn(Joints.Head, Of(pose => pose.Head))
            .Turn(Joints.Trail, Of(pose => pose.Trail))
            .Turn(Joints.Tail, Of(pose => pose.Trail * TailShare));
    }
}
