/*
 * Defines the clips in which a climber rides, three for each vehicle, from base stances that fit
 * the body to the models in VehicleModels. Each clip varies its base with a few changed values,
 * and ClimberMotion turns the three into states. The base stances must stay above the clips that
 * read them. Skates borrows a clip from FootClips, which must not read from here in turn, or one
 * type would see the other half initialised.
 */
namespace Cloudstep.Content;

/// <summary>How a climber holds each vehicle: at rest, under way and in the air.</summary>
public sealed record RidingClips(MotionClip Still, MotionClip Moving, MotionClip Airborne)
{
    /// <summary>
    /// Hover and Tilt carry the bike along with the body, while Shift moves the body against the
    /// bike. The clips therefore change only Hover, Tilt, Head and Trail, and leave the hips in the
    /// seat and the hands at the grips.
    /// </summary>
    private static readonly Stance Astride = new()
    {
        Hover = 0.1f,
        Shift = new(0, 0.14f, -0.14f),
        Chest = new(16, 0, 0),
        Head = new(-13, 0, 0),
        Trail = new(35, 0, 0),
        Arms = new(72, 8, 22),
        Legs = new(66, 84, Toe: 10, Spread: 34),
    };

    /// <summary>
    /// The Shift of 0.17 lifts the body to about the height of the scooter's deck, whose mat lies
    /// at 0.18. A negative Spread draws the feet inward onto the narrow deck, with the left foot in
    /// front.
    /// </summary>
    private static readonly Stance OnDeck = new()
    {
        Shift = new(0, 0.17f, -0.06f),
        Chest = new(9, 0, 0),
        Head = new(-7, 0, 0),
        Arms = new(58, 4, 34),
        LeftLeg = new(26, 28, Spread: -5),
        RightLeg = new(-4, 22, Spread: -5),
    };

    /// <summary>
    /// The knee is again twice the raise, which keeps the feet under the hips. Shift and the bent
    /// legs together make room for the wheels under the boots.
    /// </summary>
    private static readonly Stance OnWheels = new()
    {
        Shift = new(0, 0.11f, 0),
        Chest = new(8, 0, 0),
        Head = new(-6, 0, 0),
        Arms = new(6, 36, 22),
        Legs = new(17, 34, Spread: 7),
    };

    private static readonly Stance Dangling = new()
    {
        Hover = 0.16f,
        Head = new(-3, 0, 0),
        Trail = new(-8, 0, 0),
        Arms = new(8, 26, 78),
        LeftLeg = new(22, 48, Toe: 42, Spread: 5),
        RightLeg = new(6, 24, Toe: 42, Spread: 5),
    };

    /// <summary>
    /// Two poses and their mirror images make four keys, 1.3 / 4 = 0.325 s apart, so the bike leans
    /// to one side, levels, leans to the other and levels again.
    /// </summary>
    public static RidingClips HoverBike { get; } = new(
        Stance.Loop("Hover bike at rest", 1.8f, Astride, Astride with { Hover = 0.17f, Tilt = new(-1.5f, 0, 1) }),
        Stance.Stride(
            "Hover bike under way",
            1.3f,
            Astride with { Tilt = new(4, 0, 3), Head = new(-18, 0, -2), Trail = new(58, 12, 0) },
            Astride with { Hover = 0.15f, Tilt = new(3, 0, 0), Head = new(-18, 0, 0), Trail = new(70, 0, 0) }),
        Stance.Stride("Hover bike in the air", 1.2f, Astride with { Hover = 0.16f, Tilt = new(-13, 0, 2), Trail = new(75, 8, 0) }));

    /// <summary>
    /// The ride is a Loop and not a Stride because only the right leg pushes; mirroring would make
    /// the legs take turns. Its raise goes 44, 2, -52, -24: forward, down, back and up again. In
    /// the second pose Shift falls from 0.17 to 0.06 and the left knee bends to 80, so that the
    /// right foot can reach the ground beside the deck.
    /// </summary>
    public static RidingClips Scooter { get; } = new(
        Stance.Loop("Scooter at rest", 2.4f, OnDeck, OnDeck with { Head = new(-10, 6, 0), Tilt = new(0, 0, 1.5f), Trail = new(5, 12, 0) }),
        Stance.Loop(
            "Scooter under way",
            0.7f,
            OnDeck with { Trail = new(50, 10, 0), RightLeg = new(44, 70, Toe: 10, Spread: 12) },
            OnDeck with
            {
                Shift = new(0, 0.06f, -0.06f),
                Chest = new(14, 0, 0),
                Trail = new(62, 0, 0),
                Arms = new(72, 4, 42),
                LeftLeg = new(52, 80, Spread: -5),
                RightLeg = new(2, 8, Toe: 15, Spread: 12),
            },
            OnDeck with { Chest = new(14, 0, 0), Trail = new(48, -10, 0), RightLeg = new(-52, 14, Toe: 80, Spread: 8) },
            OnDeck with { Trail = new(60, 0, 0), RightLeg = new(-24, 72, Toe: 95, Spread: 8) }),
        Stance.Stride("Scooter in the air", 1.2f, OnDeck with { Hover = 0.1f, Tilt = new(-14, 0, 3), Trail = new(75, 8, 0) }));

    /// <summary>
    /// Under way, one leg bears the weight while the other pushes out to the side, and they change
    /// over after 0.475 s. In the air the leap on foot serves again, but its riding state has no
    /// follower, so it ends in the reach for the landing and does not go on to Plunge.
    /// </summary>
    public static RidingClips Skates { get; } = new(
        Stance.Stride("Skates at rest", 2.2f, OnWheels with
        {
            Chest = new(8, 0, 3),
            LeftLeg = new(23, 34, Spread: 7),
            RightLeg = new(11, 34, Spread: 7)
        }),
        Stance.Stride(
            "Skates under way",
            0.95f,
            new Stance
            {
                Shift = new(0.1f, 0.03f, 0),
                Chest = new(30, 14, -6),
                Head = new(-26, -12, 4),
                Trail = new(30, 18, 0),
                RightArm = new(-42, 42, 14),
                LeftArm = new(52, 4, 62),
                RightLeg = new(44, 76, Spread: -4),
                LeftLeg = new(-26, 12, Toe: 22, Spread: 30),
            },
            new Stance
            {
                Shift = new(0.03f, 0.08f, 0),
                Chest = new(27, 0, 0),
                Head = new(-23, 0, 0),
                Trail = new(42, 0, 0),
                Arms = new(4, 22, 34),
                RightLeg = new(20, 52, Spread: 6),
                LeftLeg = new(24, 84, Toe: 25, Spread: 2),
            }),
        FootClips.Leap);

    /// <summary>
    /// At rest, the even legs of the second pose, 14 and 36, are the means of Dangling's 22 and 6,
    /// and 48 and 24. The legs thus pass through the middle as they swap, while Hover rises twice
    /// in each round.
    /// </summary>
    public static RidingClips Jetpack { get; } = Hovering(
        Stance.Stride("Jetpack at rest", 2.8f, Dangling, Dangling with { Hover = 0.24f, Legs = new(14, 36, Toe: 42, Spread: 5) }),
        Stance.Stride(
            "Jetpack under way",
            1.2f,
            Dangling with
            {
                Hips = new(32, 0, 3),
                Head = new(-26, 0, 0),
                Trail = new(8, 10, 0),
                Arms = new(-22, 38, 16),
                LeftLeg = new(2, 44, Toe: 80, Spread: 5),
                RightLeg = new(-6, 14, Toe: 60, Spread: 5),
            }));

    /// <summary>
    /// A jetpack hangs in the air even at rest, so one clip serves both cases.
    /// </summary>
    private static RidingClips Hovering(MotionClip still, MotionClip moving) => new(still, moving, still);
}
