namespace Cloudstep.Content;

/// <summary>A painted view of the climb: a sky, and in it islands that step up from the lower left to a landmark.</summary>
public sealed class Postcard
{
    private const float Width = 720;
    private const float Height = 460;

    private Postcard(PostcardPalette palette, Action<Sketch> foot, Action<Sketch> summit, Action<Sketch> aloft)
    {
        Sky = new(palette);
        Islands = Sketch.Sprite(Width, Height, sketch =>
        {
            aloft(sketch);
            void Island(float x, float y, float scale, Action<Sketch>? on = null) => sketch.Put(x, y, scale, island =>
            {
                island.Island(palette);
                on?.Invoke(island);
            });

            Island(548, 212, 1.22f, summit);
            Island(384, 286, 0.42f);
            Island(142, 322, 0.86f, foot);
            Island(282, 340, 0.34f);
            Island(660, 372, 0.16f);
            sketch.Put(470, 376, 0.5f, cloud => cloud.Cloud(palette));
            foreach (var (x, y, scale) in new[] { (366f, 178f, 0.9f), (400, 166, 0.7f), (432, 170, 0.55f) })
            {
                sketch.Put(x, y, scale, Motifs.Sparkle);
            }
        });
        Emblem = Sketch.Sprite(44, 44, sketch => sketch.Put(22, 21, 0.15f, island =>
        {
            island.Island(palette);
            island.Put(-10, 0, 1.3f, Motifs.Flag);
        }));
    }

    public static Postcard Skyport { get; } = new(
        PostcardPalette.Noon,
        foot: sketch =>
        {
            sketch.Put(-38, -2, 1.15f, Motifs.Tree);
            sketch.Put(36, 6, 1, Motifs.Flowers);
        },
        summit: sketch =>
        {
            sketch.Put(52, -8, 0.75f, Motifs.Tree);
            sketch.Put(-14, 2, 1.1f, Motifs.Flag);
            sketch.Put(-58, 4, 0.8f, Motifs.Flowers);
            sketch.Put(34, 14, 0.4f, Motifs.Mushroom);
        },
        aloft: sketch => sketch.Put(60, 130, 0.62f, Motifs.Balloon, degrees: -5));

    public static Postcard Meadow { get; } = new(
        PostcardPalette.Dawn,
        foot: sketch =>
        {
            sketch.Put(-44, -4, 1.05f, Motifs.Tree);
            sketch.Put(34, 8, 1.05f, Motifs.Mushroom);
        },
        summit: sketch =>
        {
            sketch.Put(66, -4, 0.6f, Motifs.Tree);
            sketch.Put(4, -2, 1, Motifs.Windmill);
            sketch.Put(-60, 4, 0.8f, Motifs.Flowers);
        },
        aloft: sketch => sketch.Put(170, 90, 0.95f, Motifs.Balloon, degrees: -5));

    public static Postcard Frostglass { get; } = new(
        PostcardPalette.Dusk,
        foot: sketch =>
        {
            sketch.Put(-42, -2, 1.25f, Motifs.Pine);
            sketch.Put(12, 10, 0.8f, Motifs.Pine);
        },
        summit: sketch =>
        {
            sketch.Put(66, -4, 0.7f, Motifs.Pine);
            sketch.Put(0, 0, 1.1f, Motifs.Crystals);
        },
        aloft: sketch => sketch.Put(300, 180, 1, Motifs.Aurora));

    public static Postcard Clockworks { get; } = new(
        PostcardPalette.Embers,
        foot: sketch =>
        {
            sketch.Put(-34, -48, 1, Motifs.Gear);
            sketch.Put(32, -22, 0.6f, Motifs.Gear, degrees: 12);
        },
        summit: sketch =>
        {
            sketch.Put(62, -24, 0.55f, Motifs.Gear);
            sketch.Put(-2, -2, 1.05f, Motifs.Observatory);
        },
        aloft: sketch => sketch.Put(170, 100, 1.05f, Motifs.Airship, degrees: -6));

    /// <summary>One small island, for where there is no room for the view.</summary>
    public Sprite Emblem { get; }

    private static Sprite Climber { get; } = Sketch.Sprite(130, 150, sketch => sketch.Put(66, 100, 1.15f, Motifs.Climber, degrees: 4));

    private PaintedSky Sky { get; }

    private Sprite Islands { get; }

    /// <summary>Fills a rectangle of any shape, at least 720 units each way, with the view, and sets it drifting.</summary>
    /// <param name="frame">What it fills.</param>
    /// <param name="height">How far up the frame the islands float, as a fraction.</param>
    public void PaintInto(SceneObject frame, float height)
    {
        Sky.PaintInto(frame);
        var islands = Drift.Float(frame, "Islands", Islands, new(0.5f, height), sway: new(0, 6), seconds: 5);
        Drift.Float(islands, "Climber", Climber, new(0.41f, 0.53f), sway: new(3, 9), seconds: 2.2f);
    }
}
