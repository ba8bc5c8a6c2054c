namespace Cloudstep.Content;

/// <summary>The backdrop of a postcard. It is put together from small pieces, so that it fits any window and is quick to paint.</summary>
internal sealed class PaintedSky(PostcardPalette palette)
{
    private const int BanksInARow = 6;

    private static readonly Sprite Star = new(20, 20, canvas => canvas.Put(10, 10, 0.55f, Motifs.Sparkle));

    // The border makes it a stretched sprite, which is painted at its own small size instead of the window's.
    private readonly Sprite gradient = new(8, 256, canvas => canvas.Blend(
        "M0 0 H8 V256 H0Z",
            [palette.Zenith, Color.Mix(palette.Zenith, palette.Middle, 0.55f), palette.Middle, palette.Horizon, palette.Horizon]))
    {
        Border = new(1),
        IsOpaque = true,
    };

    private readonly Sprite light = new(320, 320, canvas =>
    {
        var glow = Color.Hex(0xFFF6D0);
        canvas.Halo(160, 160, 160, glow.WithAlpha(palette.HasStars ? 0.4f : 1));
        canvas.Put(160, 160, 1, orb => orb.Fill(
            palette.HasStars ? "M6 -38 A38 38 0 1 0 34 18 A32 32 0 0 1 6 -38Z" : "M-44 0 a44 44 0 1 1 88 0 a44 44 0 1 1 -88 0Z",
                Color.White, glow));
    });

    private readonly Sprite cloud = new(220, 110, canvas => canvas.Put(110, 66, 0.8f, puff => puff.Cloud(palette)));

    private readonly Sprite farIsland = new(110, 100, canvas => canvas.Put(55, 16, 0.5f, island => island.Island(palette.Distant)));

    private readonly Sprite farBank = Bank(Color.Mix(palette.CloudShade, palette.Horizon, 0.35f), palette.CloudShade);

    private readonly Sprite nearBank = Bank(palette.Cloud, Color.Mix(palette.Cloud, palette.Middle, 0.45f));

    public void PaintInto(SceneObject frame)
    {
        var sky = frame.AddRect("Sky");
        sky.Rect.Stretch();
        sky.Add(new Image { Sprite = gradient });
        for (var i = 0; palette.HasStars && i < 34; i++)
        {
            // Steps that never repeat scatter the stars evenly, and the same way every time.
            Drift.Float(sky, "Star", Star, new(i * 0.7549f % 1, 0.5f + (i * 0.5698f % 1 / 2)), new(2, 1), 9, scale: 0.5f + (i % 3 * 0.25f));
        }

        // Each piece keeps clear of the title, the islands and the buttons, which lie differently in an upright window.
        void Scatter(Sprite sprite, Vector2 lying, Vector2 upright, Vector2 sway, float seconds, float scale = 1) =>
            Drift.Float(sky, "Far piece", sprite, lying, sway, seconds, scale)
                .Reflowing((piece, isUpright) => piece.Rect.AnchorMin = piece.Rect.AnchorMax = isUpright ? upright : lying);

        Scatter(light, new(0.14f, 0.82f), new(0.26f, 0.9f), default, 1);
        Scatter(farIsland, new(0.07f, 0.36f), new(0.08f, 0.84f), new(0, 4), 6);
        Scatter(farIsland, new(0.17f, 0.6f), new(0.5f, 0.29f), new(0, 3), 7, scale: 0.55f);
        Scatter(farIsland, new(0.92f, 0.62f), new(0.87f, 0.29f), new(0, 4), 8, scale: 0.85f);
        Scatter(farIsland, new(0.85f, 0.32f), new(0.62f, 0.84f), new(0, 3), 6.5f, scale: 0.6f);
        Scatter(cloud, new(0.02f, 0.58f), new(0.08f, 0.27f), new(36, 0), 17);
        Scatter(cloud, new(0.87f, 0.79f), new(0.92f, 0.87f), new(30, 0), 21, scale: 0.75f);
        Scatter(cloud, new(0.97f, 0.46f), new(1, 0.39f), new(34, 0), 19);
        AddBanks(sky, farBank, rise: 96, shift: 0.5f, sway: -22);
        AddBanks(sky, nearBank, rise: 30, shift: 0, sway: 30);
    }

    private static Sprite Bank(Color top, Color bottom) => new(460, 260, canvas =>
        canvas.Puffs(
            [(70, 150, 66), (150, 108, 70), (250, 96, 84), (338, 128, 62), (400, 166, 56), (130, 190, 110), (320, 200, 110)], top, bottom));

    private static void AddBanks(SceneObject sky, Sprite bank, float rise, float shift, float sway)
    {
        for (var i = 0; i < BanksInARow; i++)
        {
            var across = (i - shift) / (BanksInARow - 1.5f);
            var piece = Drift.Float(sky, "Cloud bank", bank, new(across, 0), new(sway, 3), 14);

            // The sea of clouds rises towards the sides, like a bowl that holds the view.
            piece.Rect.AnchoredPosition = new(0, rise - 24 + (Math.Abs(across - 0.5f) * 70) - (i % 2 * 16));
        }
    }
}
