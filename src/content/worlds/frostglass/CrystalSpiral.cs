/*
 * Builds a spiral climb of springs, glass and crystal footholds that tightens round one huge
 * crystal. Lay places the stops in order on circles of 14, 12.5 and 10.5 about Heart, then adds
 * the crystal there and the scenery around it. Each spring is followed at once by a call to the
 * local Bounce, which places the landing and marks the flight with a trail. The crystal pairs a
 * detailed mesh with a much simpler hull for collisions, and its floating shards are a separate
 * mesh so that they can turn.
 */
using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Glass and springs: ever closer round a great crystal, out of the broken geode that it grew in.</summary>
internal static class CrystalSpiral
{
    /// <summary>
    /// The mesh and the hull both take their tip from this and their shoulder from 6 below it, at
    /// 19, so they stay in step when it changes.
    /// </summary>
    private const float Height = 25;

    /// <summary>
    /// The three circles, the crystal, the floor and the surroundings are all centred here. The
    /// smallest circle, 10.5, still leaves several units between the stops and the hull, which is
    /// 4.6 wide at its base.
    /// </summary>
    private static readonly Vector3 Heart = new(-4, -0.15f, 27);

    /// <summary>
    /// The ring is built once and shown twice, so both rings have the same random heights, up to
    /// 1.5 either way.
    /// </summary>
    private static readonly Mesh Shards = Mesh.Of(kit => kit.Around(7, 5.4f, i =>
        kit.At(0, kit.Between(-1.5f, 1.5f), 0).Lathe([(0, -0.9f), (0.38f, 0), (0, 0.9f)], Gleam(i % 2 == 0 ? Aurora : Quartz), sides: 4)));

    public static LandDesign Design => new("Crystal Spiral", Skies.Frost(6), Lay) { Landmark = ["Great crystal"] };

    private static Scenery GreatCrystal => new("Great crystal", kit => kit
        .Lathe([(2.3f, 0), (2.9f, 7), (3.2f, 13), (3.3f, Height - 6), (0, Height)],
            Gleam(Amethyst).Striped(Color.Mix(Amethyst, Quartz, 0.75f)), 6)
        .Around(6, 2.4f, i => kit.Turned(pitch: kit.Between(14, 24)).Crystal(1.3f, kit.Between(7, 12), Gleam(i % 2 == 0 ? Amethyst : Ice),
            6))
        .Around(9, 5.4f, i => kit.Turned(pitch: 30).Cluster(kit.Between(2.2f, 3.6f), i % 3 == 0 ? Aurora : Amethyst, shards: 2))
        .At(0, 0.04f, 0).Patch(Outline.Star(9.5f, 6.6f, 9), Color.Mix(Amethyst, Quartz, 0.6f).Glowing(0.5f))
        .Around(11, 10.4f, _ => kit.At(0, 0.3f, 0).Rock(kit.Between(0.8f, 1.2f), SnowyStone)
            .At(0, 0, -1).Turned(pitch: -30).Crystal(0.35f, 1.7f, Gleam(Amethyst))))
    {
        // Six corners at the ground, six at the shoulder and the tip make a convex hull. Its base
        // is 4.6 against the 2.3 of the main crystal, so as to take in the feet of the leaning
        // ones; the outer clusters and rocks have no collision.
        Solids = () => [Collider.Hull([.. Outline.Circle(4.6f, 6).Ring(0), .. Outline.Circle(3.1f, 6).Ring(Height - 6),
            Vector3.Up * Height])],
        Life = place =>
        {
            place.AddModel(Shards, Vector3.Up * 14).Spinning(16);
            // The second ring is 7 higher and turns the other way at another pace, which hides
            // that it is the same mesh.
            place.AddModel(Shards, Vector3.Up * 21).Spinning(-22);
            // At 22 a second and 2 seconds each, about 44 glints are alive at a time.
            place.AddChild("Glints", Vector3.Up * 14).Add(new ParticleEmitter
            {
                rate = 22,
                speck = Speck.Glow,
                colors = [Quartz, Aurora],
                isAdditive = true,
                life = 2,
                size = 0.45f,
                speed = 0.3f,
                area = new(16, 26, 16),
            });
        },
    };

    /// <summary>A clod that has sprouted crystals above and below.</summary>
    private static Scenery Druse => new("Druse", kit =>
    {
        // Amethyst is listed twice to make it twice as likely as either of the others. The color
        // is drawn once, so that the crystals above and below match.
        var color = kit.OneOf(Amethyst, Amethyst, Aurora, Ice);
        kit.Scaled(1, 0.7f, 1).Rock(1.7f, SnowyStone).Cluster(6, color).Turned(pitch: 170).Cluster(3.6f, color, shards: 2);
    });

    private static void Lay(LandKit land)
    {
        land.Arrive(Island(6, seed: 45, depth: 5))
            .Dress(kit => kit.Track(Trodden, new(0, -4.6f), new(0, 0), new(1.4f, 4.6f))
                .Scatter(7, 4.8f, innerRadius: 2.4f, build: _ => kit
                    .At(0, 0.02f, 0).Patch(Outline.Star(0.7f, 0.35f, 6), Quartz.Glowing(0.5f))
                    .Crystal(0.13f, 0.55f, Gleam(Amethyst), sides: 4)))
            .Set(Crystals(Amethyst, 2.8f), -3.4f, 3.4f).Set(Crystals(Aurora), 4.2f, 2).Set(Crystals(Amethyst), -4.6f, -1)
            .Set(Crystals(Ice, 1.2f), 3.8f, -1.6f).Set(Lantern, -1.4f, 4.8f);

        // The floor of the geode, which catches every fall from the spiral above it.
        land.Floor(seed: 49, (Heart, 17), (new(2.7f, 0, 8.4f), 2.5f), (new(4.9f, 0, 12.6f), 2.5f));

        // A spring by itself, and a spring after a pane.
        land.Hop(Prism(1.8f, Amethyst), gap: 1.8f, rise: 0.5f, turn: 18);
        // Force and rise belong together: the springs of 14 lead to landings 2.2 to 2.6 higher,
        // and those of 16 to landings 3.4 to 3.6 higher. Change one and the other has to follow.
        land.Hop(Spring(14), gap: 1.8f, rise: -0.3f, turn: 10);
        Bounce(land, Prism(2.2f, Aurora), gap: 2.2f, rise: 2.6f);
        land.Circle(Heart, 14, clockwise: false);
        land.Hop(Props.Glass(), gap: 2.2f, rise: 0.4f);
        land.Hop(Spring(16), gap: 2);
        Bounce(land, Geode(46), gap: 2.4f, rise: 3.6f);

        // Springs that come down on glass.
        land.Circle(Heart, 12.5f, clockwise: false);
        land.Hop(Prism(1.5f, Amethyst), gap: 2.5f, rise: 0.4f);
        land.Hop(Spring(14), gap: 2.2f, rise: -0.4f);
        Bounce(land, Props.Glass(3, 3), gap: 2.4f, rise: 2.4f);
        land.Hop(Props.Glass(), gap: 2.2f, rise: 0.5f);
        land.Grab(Prism(1.9f, Ice), gap: 1.4f, rise: 2.3f);
        land.Hop(Geode(47), gap: 2.5f, rise: 0.3f);

        // No standing still until the top.
        land.Circle(Heart, 10.5f, clockwise: false);
        land.Hop(Props.Glass(), gap: 2.4f, rise: 0.4f);
        land.Hop(Spring(16), gap: 2.2f);
        Bounce(land, Props.Glass(3, 3), gap: 2.6f, rise: 3.4f);
        land.Hop(Spring(14), gap: 2.2f);
        // The landing is itself a spring, so two flights follow each other, and the next Bounce
        // starts from this one's force of 16.
        Bounce(land, Spring(16), gap: 2.8f, rise: 2.2f);
        Bounce(land, Prism(2.2f, Aurora), gap: 2.6f, rise: 3.6f);
        land.Hop(Props.Glass(), gap: 2.5f, rise: 0.5f);
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.5f, rise: 0.5f);
        // Leaves the last circle, so that the turns of the final stops lead away from the crystal
        // instead of on round it.
        land.Straighten();
        land.Grab(Prism(1.9f, Amethyst), gap: 1.5f, rise: 2.3f);
        land.Hop(Geode(48), gap: 2.4f, rise: 0.4f, turn: -50);
        land.Leave(gap: 1.2f, rise: 2.6f, turn: -45);

        land.Set(GreatCrystal, Heart);
        land.Surround(Druse, 9, Heart, (24, 29), (7, 22), seed: 3);
        land.Weather(Heart, seed: 7, kit => kit.Cluster(3.6f, kit.OneOf(Amethyst, Aurora), shards: 2));
    }

    /// <summary>
    /// The spring has to be the stop laid just before this call. Trail comes after the landing
    /// because it marks the move that was just made.
    /// </summary>
    private static void Bounce(LandKit land, Foothold onto, float gap, float rise)
    {
        land.Bounce(onto, gap, rise);
        land.Trail();
    }

    /// <summary>
    /// The crystals are turned upside down and start 1 below the top, so they grow from the
    /// underside and leave the surface free to land on.
    /// </summary>
    private static Foothold Spring(float force) => Props.Spring(force, radius: 1.35f).Dressed(kit => kit
        .At(0, -1, 0).Turned(pitch: 180).Cluster(1.8f, Amethyst));

    /// <summary>A crystal that hangs point down, broken off flat and frosted over.</summary>
    private static Foothold Prism(float radius, Color color) => Foothold.Round("Prism", radius, 1.8f, sides: 6, look: kit => kit
        .Cylinder(radius, -0.26f, Quartz.Topped(Snow).Glowing(0.3f), sides: 6, bevel: 0.1f)
        .At(0, 0.012f, 0).Patch(Outline.Star(radius * 0.62f, radius * 0.26f, 6), Color.Mix(color, Snow, 0.5f).Glowing(0.4f))
        .Lathe([(radius * 0.96f, -0.26f), (radius * 0.9f, -1.8f), (0, -1.8f - (radius * 1.3f))], color.Varied(0.2f).Glowing(0.5f), sides: 6)
        .Around(3, radius * 0.7f, _ => kit.At(0, -1.3f, 0).Turned(pitch: 135).Crystal(0.28f, 1.3f, Gleam(color), sides: 4)));

    /// <summary>
    /// One seed shapes both the crag and its two glowing patches, so each number passed in gives a
    /// geode of its own. The smaller patch lies 0.012 above the larger, which keeps the two from
    /// flickering.
    /// </summary>
    private static Foothold Geode(int seed) => Crag(2.6f, seed: seed).Dressed(kit => kit
        .At(0, 0.012f, 0).Patch(Outline.Blob(1.8f, 9, 0.1f, seed), Color.Mix(Amethyst, Quartz, 0.55f).Glowing(0.6f))
        .At(0, 0.024f, 0).Patch(Outline.Blob(1.2f, 8, 0.14f, seed), Quartz.Glowing(0.6f))
        .At(1.9f, 0, 0.2f).Cluster(1.5f, Amethyst)
        .Around(4, 1.7f, i => kit.At(0, -1.5f, 0).Turned(pitch: 125).Cluster(1.9f, i % 2 == 0 ? Amethyst : Aurora, shards: 2)));
}
