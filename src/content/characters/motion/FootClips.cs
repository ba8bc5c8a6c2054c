/*
 * Defines the clips for a climber without a vehicle, from standing and running to landing and
 * death. Key poses are written as Stance values and turned into joint keys by Stance.Once for a
 * single pass, Loop for a cycle and Stride for a cycle whose second half is mirrored.
 * ClimberMotion wraps the clips in states and decides when they play. The shared poses at the top
 * must stay above the clips, since static members are initialised in the order of the text.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>How a climber moves on foot.</summary>
public static class FootClips
{
    /// <summary>The seconds for which a landing keeps the player still.</summary>
    public const float SoftLandingTime = 0.25f;

    /// <inheritdoc cref="SoftLandingTime"/>
    public const float HardLandingTime = 1.1f;

    /// <summary>
    /// The knee bends by twice the thigh's raise, which brings the foot back under the hip when
    /// thigh and shin are of like length. Stance then sets the ankle to 0 + 7 - 14 = -7, which
    /// cancels the other two angles and leaves the sole flat. The small drop in Shift goes with the
    /// height that the bent legs lose.
    /// </summary>
    private static readonly Stance Standing = new()
    {
        Shift = new(0, -0.008f, 0),
        Arms = new(2, 13, 16),
        Legs = new(7, 14, Spread: 4),
    };

    /// <summary>
    /// Takes its legs and Shift from Standing, so the feet stay put while the chest rises. A
    /// Stretch of 0.018 scales the figure to 1.018 in height and 1 - 0.009 = 0.991 in width and
    /// depth.
    /// </summary>
    private static readonly Stance BreathingIn = Standing with
    {
        Stretch = 0.018f,
        Chest = new(-3, 0, 0),
        Head = new(-2, 0, 0),
        Trail = new(5, 0, 0),
        Arms = new(-2, 18, 22),
    };

    /// <summary>
    /// The low pose shared by the climb and both landings, so a change here shows in all three. The
    /// thigh leans 58 degrees forward and the shin 104 - 58 = 46 back, which leaves the feet a
    /// little ahead of the hips; the backward Shift makes up for that. The head pitches back
    /// against the chest to keep the face up.
    /// </summary>
    private static readonly Stance Crouching = new()
    {
        Shift = new(0, -0.2f, -0.05f),
        Chest = new(26, 0, 0),
        Head = new(-14, 0, 0),
        Arms = new(25, 32, 40),
        Legs = new(58, 104, Spread: 8),
    };

    /// <summary>
    /// Six poses over 7.2 s fall 1.2 s apart, so a breath in and out takes 2.4 s. Standing and
    /// BreathingIn alternate, and the number of poses must stay even or two like poses would meet
    /// where the loop closes. Blinks are timed in seconds, apart from the poses: they must be in
    /// order, at least 0.17 s apart, and end before 7.2.
    /// </summary>
    public static MotionClip Idle { get; } = Stance.Loop(
            "Idle",
            7.2f,
            Standing,
            BreathingIn with { Trail = new(5, 14, 0) },
            Standing with { Head = new(1, 13, -3), Trail = new(0, -12, 0) },
            BreathingIn with { Head = new(-8, 8, -2), Trail = new(5, 14, 0) },
            Standing with { Head = new(0, -12, 3), Trail = new(0, -14, 0) },
            BreathingIn with { Trail = new(5, 10, 0) })
        .Stretch(Joints.Eyes, [.. Blink(1.5f), .. Blink(4.2f), .. Blink(4.55f)]);

    /// <summary>Two bounding steps of 1.5 m: at 6 m/s the planted foot keeps pace with the ground.</summary>
    public static MotionClip Run { get; } = Stance.Stride(
        "Run",
        0.5f,
        new Stance
        {
            Shift = new(0, -0.02f, 0),
            Hips = new(6, -8, 0),
            Chest = new(9, 20, 0),
            Head = new(-11, -10, 0),
            Trail = new(48, 10, 0),
            RightLeg = new(52, 18, Toe: -22),
            LeftLeg = new(-32, 72, Toe: 105),
            RightArm = new(-52, 30, 62),
            LeftArm = new(52, 16, 84),
        },
        new Stance
        {
            Stretch = -0.03f,
            Shift = new(0.015f, -0.055f, 0),
            Hips = new(6, 0, 3),
            Chest = new(12, 0, -5),
            Head = new(-11, 0, 2),
            Trail = new(58, 16, 0),
            RightLeg = new(20, 52, Toe: -6),
            LeftLeg = new(22, 122, Toe: 85),
            RightArm = new(-6, 30, 78),
            LeftArm = new(8, 30, 78),
        },
        new Stance
        {
            Stretch = 0.03f,
            Shift = new(0.01f, 0.055f, 0),
            Hips = new(6, 8, 1),
            Chest = new(8, -18, -2),
            Head = new(-12, 9, 1),
            Trail = new(40, 4, 0),
            RightLeg = new(-38, 14, Toe: 62),
            LeftLeg = new(70, 84, Toe: 15),
            RightArm = new(46, 16, 88),
            LeftArm = new(-48, 32, 66),
        });

    /// <summary>The first moments off the ground, which last as long as a jump: a spring, a tuck and a reach for the landing.</summary>
    public static MotionClip Leap { get; } = Stance.Once(
        "Leap",
        (0, new()
        {
            Stretch = 0.12f,
            Head = new(-12, 0, 0),
            Trail = new(-12, 0, 0),
            RightArm = new(130, 56, 42),
            LeftArm = new(-25, 42, 30),
            LeftLeg = new(50, 80, Toe: 30),
            RightLeg = new(-14, 10, Toe: 55),
        }),
        (0.3f, new()
        {
            Shift = new(0, 0.06f, 0),
            Chest = new(7, -10, 5),
            Head = new(-8, 8, -3),
            Trail = new(30, 8, 0),
            RightArm = new(112, 66, 52),
            LeftArm = new(-22, 66, 40),
            LeftLeg = new(78, 112, Toe: 28, Spread: 10),
            RightLeg = new(-22, 74, Toe: 95, Spread: 8),
        }),
        (0.75f, new()
        {
            Stretch = 0.04f,
            Chest = new(8, 0, 0),
            Head = new(6, 0, 0),
            Trail = new(85, -6, 0),
            RightArm = new(125, 68, 38),
            LeftArm = new(95, 76, 42),
            LeftLeg = new(34, 36, Toe: 8, Spread: 8),
            RightLeg = new(4, 42, Toe: 40, Spread: 8),
        }));

    /// <summary>A drop that has outlasted any jump: arms waving, legs pedalling.</summary>
    public static MotionClip Plunge { get; } = Stance.Stride(
        "Plunge",
        0.6f,
        new Stance
        {
            Hips = new(12, 0, 3),
            Head = new(4, 0, -3),
            Trail = new(100, 12, 0),
            LeftArm = new(150, 56, 26),
            RightArm = new(70, 80, 44),
            LeftLeg = new(48, 56, Toe: 15, Spread: 14),
            RightLeg = new(-12, 52, Toe: 70, Spread: 14),
        });

    /// <summary>
    /// Stride adds the mirror image of the one pose, so the arms trade spreads of 84 and 70 degrees
    /// every 0.7 s. The sway comes wholly from the differences between left and right; a symmetric
    /// pose would hang still.
    /// </summary>
    public static MotionClip Fall { get; } = Stance.Stride(
        "Fall",
        1.4f,
        new Stance
        {
            Chest = new(6, 0, 2),
            Head = new(10, 0, 0),
            Trail = new(80, 10, 0),
            LeftArm = new(0, 84, 22),
            RightArm = new(0, 70, 30),
            LeftLeg = new(28, 40, Toe: 20, Spread: 7),
            RightLeg = new(8, 30, Toe: 35, Spread: 7),
        });

    /// <summary>A grab, a heave and a vault. The step comes as soon as the slide to the ledge has ended.</summary>
    public static MotionClip Climb { get; } = Stance.Once(
            "Climb",
            (0, new()
            {
                Head = new(-18, 0, 0),
                Trail = new(40, 0, 0),
                Arms = new(105, 16, 25),
                LeftLeg = new(30, 55, Toe: 20),
                RightLeg = new(8, 25, Toe: 35),
            }),
            (0.1f, new()
            {
                Shift = new(0, -0.05f, 0),
                Chest = new(4, 0, 0),
                Head = new(-20, 0, 0),
                Trail = new(20, 0, 0),
                Arms = new(85, 30, 45),
                LeftLeg = new(48, 95, Toe: 15, Spread: 10),
                RightLeg = new(12, 40, Toe: 40),
            }),
            (0.24f, new()
            {
                Shift = new(0, -0.08f, 0),
                Hips = new(12, 0, 0),
                Chest = new(24, 0, 0),
                Head = new(-26, 0, 0),
                Trail = new(-10, 10, 0),
                Arms = new(35, 35, 65),
                LeftLeg = new(20, 40, Toe: 40),
                RightLeg = new(45, 100, Toe: 40, Spread: 25),
            }),
            (0.38f, new()
            {
                Shift = new(0, -0.2f, 0),
                Hips = new(26, 0, 6),
                Chest = new(36, 0, -6),
                Head = new(-42, 0, 0),
                Trail = new(10, -12, 0),
                Arms = new(62, 12, 12),
                LeftLeg = new(5, 65, Toe: 60),
                RightLeg = new(105, 120, Toe: -20, Spread: 26),
            }),
            (0.5f, Crouching with { Trail = new(25, 0, 0) }),
            (0.62f, Standing))
        .Announce(0.1f, CharacterAnimatorZel.ClimbEvent);

    /// <summary>
    /// The last key sets the clip's length, here 0.25 + 0.05 = 0.3 s. The climber is thus still
    /// rising from the crouch when the landing time is up, and reaches Standing just after.
    /// </summary>
    public static MotionClip SoftLanding { get; } = Stance.Once("Soft landing", (0, Crouching), (SoftLandingTime + 0.05f, Standing));

    /// <summary>A splat onto the seat, a dazed shake of the head, and back up.</summary>
    public static MotionClip HardLanding { get; } = Stance.Once(
            "Hard landing",
            (0, Crouching with { Stretch = -0.1f, Arms = new(0, 100, 20) }),
            (0.08f, Sitting(0) with { Stretch = -0.26f, Chest = new(24, 0, 0), Arms = new(10, 75, 10) }),
            (0.22f, Sitting(0) with { Stretch = 0.05f, Hover = 0.08f, Legs = new(105, 10, Toe: -90, Spread: 22) }),
            (0.36f, Sitting(16)),
            (0.5f, Sitting(-16)),
            (0.64f, Sitting(10)),
            (0.86f, Crouching with { Chest = new(42, 0, 0), Arms = new(50, 14, 20) }),
            (1.04f, BreathingIn with { Stretch = 0.05f }),
            (HardLandingTime + 0.1f, Standing))
        .Stretch(Joints.Eyes, (0, Shut), (0.62f, Shut), (0.72f, Vector3.One));

    /// <summary>
    /// Starts and ends in Standing, with the recoil at its fullest after 0.08 s and a slower
    /// recovery up to 0.4 s. The eyes have keys of their own and are open again by 0.3 s, before
    /// ClimberMotion moves on to a steady state.
    /// </summary>
    public static MotionClip Hit { get; } = Stance.Once(
            "Hit",
            (0, Standing),
            (0.08f, new()
            {
                Shift = new(0, -0.05f, -0.12f),
                Chest = new(-20, 10, 0),
                Head = new(-18, 0, 8),
                Arms = new(55, 40, 50),
                LeftLeg = new(42, 36, Toe: -20),
                RightLeg = new(14, 48),
            }),
            (0.4f, Standing))
        .Stretch(Joints.Eyes, (0, Shut), (0.2f, Shut), (0.3f, Vector3.One));

    /// <summary>
    /// Plays once, and its state has no follower, so the climber stays in the last pose. The fall
    /// passes through the same seat as a hard landing, then the hips pitch back by 82 degrees to
    /// lay the body down. Toe is measured from the hips and not from the ground, so leaving it at 0
    /// makes the feet point up. The single key for the eyes keeps them shut throughout.
    /// </summary>
    public static MotionClip Dead { get; } = Stance.Once(
            "Dead",
            (0, Standing with { Head = new(-15, 0, 0), Arms = new(50, 40, 30) }),
            (0.3f, Sitting(0)),
            (0.65f, new()
            {
                Shift = new(0, -0.42f, -0.1f),
                Hips = new(-82, 0, 0),
                Head = new(4, 25, 0),
                Trail = new(-20, 0, 0),
                Arms = new(-12, 80, 15),
                Legs = new(2, 14, Spread: 18),
            }))
        .Stretch(Joints.Eyes, (0, Shut));

    /// <summary>
    /// Flight without a vehicle; a rider in the same state gets the vehicle's moving clip instead.
    /// The hips tip the whole body 62 degrees forward and the head bends back by 42, which leaves
    /// it looking only 20 degrees down. The mirrored half rolls the body from 4 degrees to -4 and
    /// swaps the legs, for a slow flutter.
    /// </summary>
    public static MotionClip Fly { get; } = Stance.Stride(
        "Fly",
        1.6f,
        new Stance
        {
            Shift = new(0, 0.2f, 0),
            Hips = new(62, 0, 4),
            Head = new(-42, 0, 0),
            Trail = new(14, 10, 0),
            Arms = new(-8, 82, 8),
            LeftLeg = new(-4, 26, Toe: 75),
            RightLeg = new(0, 6, Toe: 60),
        });

    /// <summary>
    /// A property and not a field, because the clips above read it while the type is being
    /// initialised. A static field in this place would still be zero then, and would scale the eyes
    /// away to nothing.
    /// </summary>
    private static Vector3 Shut => new(1.1f, 0.2f, 1);

    /// <summary>
    /// The first key holds the eyes open up to the given time; without it they would drift shut all
    /// the way from the previous key. Blink(1.5f) gives open at 1.5, shut at 1.57 and open again at
    /// 1.67.
    /// </summary>
    private static (float, Vector3)[] Blink(float time) => [(time, Vector3.One), (time + 0.07f, Shut), (time + 0.17f, Vector3.One)];

    /// <summary>
    /// Seated on the ground with the legs out in front. The tilt turns and rolls the head by the
    /// full angle and the chest by a quarter: 16 gives a chest roll of 4, and a negative value
    /// leans the other way, which HardLanding uses for the dazed shake. With a Toe of -75 the ankle
    /// turns by only -75 + 90 - 8 = 7 degrees, so the toes point up instead of lying along the leg.
    /// </summary>
    private static Stance Sitting(float headTilt) => new()
    {
        Shift = new(0, -0.48f, -0.1f),
        Chest = new(-6, 0, headTilt / 4),
        Head = new(8, headTilt, headTilt),
        Trail = new(50, 0, 0),
        Arms = new(-28, 34, 10),
        Legs = new(90, 8, Toe: -75, Spread: 20),
    };
}
