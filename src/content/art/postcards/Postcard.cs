/*
 * Composes four ready-made views from a palette and three painters: one for the lowest large
 * island, one for the highest, and one for what floats behind them. The constructor makes a sky, a
 * picture of the islands and a small emblem from these. PaintInto then stacks them in a frame as
 * separate drifting pieces, with the climber hung on the islands.
 */
using SkiaSharp;

namespace Cloudstep.Content;

/// <summary>A painted view of the climb: a sky, and in it islands that step up from the lower left to a landmark.</summary>
public sealed class Postcard
{
    private const float Width = 720;
    private const float Height = 460;

    /// <summary>
    /// The foot and summit painters draw in the units of their island, with its top around y 0,
    /// while aloft draws in the units of the whole 720 by 460 picture.
    /// </summary>
    private Postcard(PostcardPalette palette, Action<SKCanvas> foot, Action<SKCanvas> summit, Action<SKCanvas> aloft)
    {
        Sky = new(palette);
        Islands = new(Width, Height, canvas =>
        {
            // Comes first, so that the islands pass in front of it.
            aloft(canvas);
            void Island(float x, float y, float scale, Action<SKCanvas>? on = null) => canvas.Put(x, y, scale, island =>
            {
                // The extra painter runs inside the island's own Put, so it is scaled too: a flag
                // at x -34 on the summit lands at 548 - 34 * 1.22, about 507.
                island.Island(palette);
                on?.Invoke(island);
            });

            Island(548, 212, 1.22f, summit);
            Island(384, 286, 0.42f);
            // The tip of this island hangs at 322 + 152 * 0.86, about 453, so it can hardly go
            // lower or grow within the height of 460.
            Island(142, 322, 0.86f, foot);
            Island(282, 340, 0.34f);
            Island(660, 372, 0.16f);
            canvas.Put(470, 376, 0.5f, cloud => cloud.Cloud(palette));
            // The sparkles lie to the right of the climber, who is centred near x 295 and y 216 of
            // this picture, on the way to the summit.
            foreach (var (x, y, scale) in new[] { (366f, 178f, 0.9f), (400, 166, 0.7f), (432, 170, 0.55f) })
            {
                canvas.Put(x, y, scale, Motifs.Sparkle);
            }
        });
        // At 0.15 the flag's knob comes to about 2 units below the upper edge and the island's tip
        // to about 44, so the two together fill the height.
        Emblem = new(44, 44, canvas => canvas.Put(22, 21, 0.15f, island =>
        {
            island.Island(palette);
            island.Put(-10, 0, 1.3f, Motifs.Flag);
        }));
    }

    /// <summary>
    /// Within a painter, motifs go from back to front: the summit's stand at y -6, 0, 13 and 14, so
    /// that nearer ones cover farther ones.
    /// </summary>
    public static Postcard Skyport { get; } = new(
        PostcardPalette.Noon,
        foot: canvas =>
        {
            canvas.Put(-38, -2, 1.15f, Motifs.Tree);
            canvas.Put(36, 6, 1, Motifs.Flowers);
        },
        summit: canvas =>
        {
            canvas.Put(62, -6, 0.75f, Motifs.Tree);
            canvas.Put(-34, 0, 1.1f, Motifs.Flag);
            canvas.Put(-22, 13, 0.8f, Motifs.Flowers);
            canvas.Put(34, 14, 0.4f, Motifs.Mushroom);
        },
        aloft: canvas => canvas.Put(60, 130, 0.62f, Motifs.Balloon, degrees: -5));

    public static Postcard Meadow { get; } = new(
        PostcardPalette.Dawn,
        foot: canvas =>
        {
            canvas.Put(-44, -4, 1.05f, Motifs.Tree);
            canvas.Put(34, 8, 1.05f, Motifs.Mushroom);
        },
        summit: canvas =>
        {
            canvas.Put(66, -4, 0.6f, Motifs.Tree);
            // The highest sail tip comes to about 20 units below the picture's upper edge, so a
            // larger mill would soon be cut off.
            canvas.Put(4, -2, 1, Motifs.Windmill);
            canvas.Put(-60, 4, 0.8f, Motifs.Flowers);
        },
        aloft: canvas => canvas.Put(170, 90, 0.95f, Motifs.Balloon, degrees: -5));

    public static Postcard Frostglass { get; } = new(
        PostcardPalette.Dusk,
        foot: canvas =>
        {
            canvas.Put(-42, -2, 1.25f, Motifs.Pine);
            canvas.Put(12, 10, 0.8f, Motifs.Pine);
        },
        summit: canvas =>
        {
            canvas.Put(66, -4, 0.7f, Motifs.Pine);
            canvas.Put(0, 0, 1.1f, Motifs.Crystals);
        },
        aloft: canvas => canvas.Put(300, 180, 1, Motifs.Aurora));

    public static Postcard Clockworks { get; } = new(
        PostcardPalette.Embers,
        foot: canvas =>
        {
            // Gears are placed by the axle, so this one is lifted by 48 to sink its lowest tooth 2
            // units into the grass. The axles are about 71 apart, less than the 80 of both tip
            // radii, so the teeth interlock.
            canvas.Put(-34, -48, 1, Motifs.Gear);
            canvas.Put(32, -22, 0.6f, Motifs.Gear, degrees: 12);
        },
        summit: canvas =>
        {
            canvas.Put(62, -24, 0.55f, Motifs.Gear);
            canvas.Put(-2, -2, 1.05f, Motifs.Observatory);
        },
        aloft: canvas => canvas.Put(170, 100, 1.05f, Motifs.Airship, degrees: -6));

    /// <summary>One small island, for where there is no room for the view.</summary>
    public Sprite Emblem { get; }

    /// <summary>
    /// Shared by all the postcards. It is set after the four static views above, so the constructor
    /// must not read it; PaintInto runs later and can.
    /// </summary>
    private static Sprite Climber { get; } = new(130, 150, canvas => canvas.Put(66, 100, 1.15f, Motifs.Climber, degrees: 4));

    private PaintedSky Sky { get; }

    private Sprite Islands { get; }

    /// <summary>Fills a rectangle of any shape, at least 720 units each way, with the view, and sets it drifting.</summary>
    /// <param name="frame">What it fills.</param>
    /// <param name="height">How far up the frame the islands float, as a fraction.</param>
    public void PaintInto(SceneObject frame, float height)
    {
        Sky.PaintInto(frame);
        var islands = Drift.Float(frame, "Islands", Islands, new(0.5f, height), sway: new(0, 6), seconds: 5);
        // A child of the islands, so it rides their 6 units of sway besides its own 9. The periods
        // of 5 and 2.2 seconds keep the two out of step.
        Drift.Float(islands, "Climber", Climber, new(0.41f, 0.53f), sway: new(3, 9), seconds: 2.2f);
    }
}
