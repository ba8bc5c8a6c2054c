/*
 * Lays a climb over moving decks that passes before a great clock and then round behind it, above
 * a sunken garden. Lay first builds the route, where each call goes on from the last and OnTrack
 * sets the deck just laid in motion. It then sets the clock tower, its hands, the gears and the
 * planting from Centre, apart from the route. The tower and its hands are separate scenery that
 * meet only through FaceHeight and a shared spot, since the hands turn and the tower does not.
 */
using static Cloudstep.Content.Ember;

namespace Cloudstep.Content;

/// <summary>Timing: to and fro before the face of the great clock, over a garden of clipped copper and brass flowers.</summary>
internal static class GearGarden
{
    /// <summary>
    /// Height of the dial's middle above the lawn, shared by the tower and the hands that Lay hangs
    /// on it. The drum's lower edge is at 9 - 4.9 = 4.1, sunk into brickwork 5 high; above 9.9 the
    /// drum would float free of it.
    /// </summary>
    private const float FaceHeight = 9;

    private static readonly Vector3 Centre = new(0, -Sunk, 26);

    public static LandDesign Design => new("Gear Garden", Skies.Ember(3), Lay) { Landmark = ["Clock tower"] };

    private static Scenery ClockTower => new Scenery("Clock tower", kit =>
    {
        Brickwork(kit, 6.4f, 5, 3.6f);
        kit.Block(7, 0.7f, 4.2f, Slate, bevel: 0.12f)
            .At(0, FaceHeight, 0).Plate(Outline.Circle(4.9f, 20), 3.8f, Burnished(Verdigris), bevel: 0.3f)
            .At(0, FaceHeight + 4.6f, 0).Lathe([(1.9f, 0), (1.5f, 0.5f), (1.5f, 0.6f)], Burnished(Brass), sides: 6)
            .At(0, FaceHeight + 5.2f, 0).Cylinder(1.1f, 1.5f, Fire, sides: 6)
            .At(0, FaceHeight + 6.7f, 0).Cone(1.9f, 2.4f, Burnished(Copper), sides: 6)
            .Around(2, 1.85f, _ =>
            {
                // The brick is 3.6 deep, so its wall is at 1.8. Windows go at 1.85 - 0.04 = 1.81,
                // just proud of it, on the front and the back alike.
                kit.Row(3, new(-2, 1.2f, -0.04f), new(2, 1.2f, -0.04f), _ => Window(kit, 1, 2.2f));
                // The drum is 3.8 thick and ends at 1.9, beyond this 1.85. Face therefore starts
                // its first layer 0.08 out, at 1.93; anything under 0.05 would be hidden inside
                // the drum.
                kit.At(0, FaceHeight, 0).Group(() => Face(kit));
            });
    }).Solid(7.4f, 13.4f, 3.8f);

    /// <summary>
    /// The solid is a pillar of 0.55, slimmer than the lower bush of 0.8, so the edge of the leaves
    /// can be brushed through. The three lights climb round it at 1.3, 1.5 and 1.7.
    /// </summary>
    private static Scenery Topiary => new Scenery("Topiary", kit => kit
        .Cylinder(0.42f, 0.6f, Burnished(Copper), sides: 6, endRadius: 0.58f).Cylinder(0.08f, 2.4f, Brass, sides: 4)
        .At(0, 1.45f, 0).Rock(0.8f, Verdigris.Topped(Mint).Glowing(0.2f), roughness: 0.05f)
        .At(0, 2.5f, 0).Rock(0.5f, Verdigris.Topped(Mint).Glowing(0.2f), roughness: 0.05f)
        .Around(3, 0.7f, i => kit.At(0, 1.3f + (0.2f * i), 0).Ball(0.16f, Lit, sides: 4))).Solid(0.55f, 2.6f);

    private static Scenery Flowers =>
        new("Flowers", kit => kit.At(0, 0.05f, 0).Patch(Outline.Circle(1.1f, 8), Verdigris.Shaded(0.6f)).Scatter(3, 0.8f, i =>
    {
        // The three stems are 0.9, 1.25 and 1.6 tall. Petals and heart sway as a whole by the same
        // 0.08 as the stem, so that the head stays on its tip; change the three amounts together.
        var (head, metal) = (new Vector3(0, 0.9f + (0.35f * i), 0), i switch { 0 => Scarlet, 1 => Brass, _ => Ivory });
        kit.Tube(default, head, 0.05f, Verdigris.Swaying(0.08f), sides: 3)
            .Triangle(new(0, 0.2f, 0), new(0.6f, 0.75f, 0.15f), new(0.45f, 0.35f, -0.15f), Mint)
            .At(head).Turned(pitch: 40).Group(() => kit
                .Sheet(Outline.Gear(0.5f, 0.33f, 6).Ring(0), metal.Glowing(0.6f).Swaying(0.08f, SwayRoot.None))
                .Ball(0.19f, Lit.Swaying(0.08f, SwayRoot.None), sides: 4));
    }));

    /// <summary>
    /// The dial is drawn at 0.26 to clear the tread, which is 0.24 thick. Around sets the two hands
    /// half a turn apart and i * 60 adds to that, so the second points 240 degrees from the first.
    /// Their lengths are 1 and 0.7, short of the hour marks, which begin at 1.07.
    /// </summary>
    private static Foothold Watch => Trodden("Watch", Outline.Circle(1.6f, 12), 0.8f, Ivory, kit => kit
        .Lathe([(1.65f, 0), (1.7f, -0.25f), (1.2f, -0.6f)], Burnished(Copper), sides: 12).At(0, -0.6f, 0).Group(() => Burner(kit, 0.6f))
        .At(2, -0.2f, 0).Torus(0.4f, 0.09f, Burnished(Brass), sides: 6, tubeSides: 3)
        .At(0, 0.26f, 0).Group(() => kit.Around(12, 1.2f, _ => kit.Patch(Outline.Rectangle(0.09f, 0.26f), Iron))
            .Turned(yaw: kit.Between(0, 360))
            .Around(2, 0, i => kit.Turned(yaw: i * 60).Patch([new(-0.1f, 0), new(0.1f, 0), new(0, 1 - (0.3f * i))], Iron))));

    /// <summary>
    /// The bushes are 0.9 * 0.85 = 0.765 in half height about -0.65, so they top out near 0.115,
    /// below the top of the 0.24 tread. Leaves bulge at the sides but do not cover what is stood
    /// on.
    /// </summary>
    private static Foothold Hedge => Plated("Hedge", 1.7f, 4.4f, 1.7f, Mint, kit => kit
        .Group(() => Tiles(kit, 1.7f, 4.4f, Ivory, size: 0.6f))
        .Row(4, new(0, -0.65f, -1.55f), new(0, -0.65f, 1.55f), _ =>
            kit.Scaled(1.1f, 0.85f, 1).Rock(0.9f, Verdigris.Varied(0.1f).Glowing(0.2f), roughness: 0.06f)
            .Around(2, 0, _ => kit.At(0.88f, kit.Between(-0.2f, 0.2f), 0).Ball(0.15f, Lit, sides: 4)))
        .At(0, -1.05f, 0).Block(1.7f, -0.5f, 4.3f, Burnished(Copper), taper: 0.85f));

    private static void Lay(LandKit land)
    {
        // The inlay's three patches go up in steps of 0.015, because flat figures at one height
        // would flicker through each other.
        Threshold(land, Color.Mix(Verdigris, Mint, 0.5f), turn: 100, inlay: kit => kit
            .Patch(Outline.Gear(1, 0.78f, 12), Burnished(Verdigris)).At(0, 0.015f, 0).Patch(Outline.Circle(0.5f, 10), Brass.Glowing(0.5f))
            .At(0, 0.03f, 0).Patch(Outline.Star(0.38f, 0.16f, 6), Lit)).Set(Topiary, -4.4f, 2).Set(Flowers, -4.2f, -0.8f)
            .Set(Flowers, 4, 2.4f);

        // One slow pendulum to learn the beat, with the lawn beneath it.
        land.Hop(Cog(Brass, 1.3f), gap: 1);
        land.Hop(Hedge, gap: 1.5f).OnBurners();
        // Overlook walks on to its turret itself, so the next hop starts from there. At a bearing
        // of 45 its stairs begin about 1.7 right and 1.7 forward of the turret's middle.
        Overlook(land, Verdigris, stairsBearing: 45);
        land.Hop(Cog(Copper), gap: 1.6f, rise: 1, turn: -45);
        land.Hop(Props.Deck(3, 3), gap: 1.3f, rise: 0.5f, turn: -30);
        // Belongs to the deck of the line before and has to follow it directly. The first number
        // sets the beat: 2.4 for this slow one, 2 across the clock's face, and 1.8 behind it.
        OnTrack(land, 2.4f, forward: 2, up: 1.5f, right: -2);
        land.Hop(Hedge, gap: 1.4f, rise: 0.6f, turn: 20).OnBurners();
        land.Grab(Plaza(3.6f, Mint, -60), gap: 1.4f, rise: 2.6f, turn: 45).Set(Topiary, -0.8f, 2.6f).Set(Flowers, -2.1f, -0.6f);

        // Across the clock's face on two that must be caught as they meet.
        land.Hop(Watch, gap: 2, rise: 0.9f, turn: 107);
        land.Hop(Props.Deck(2.8f, 2.8f), gap: 1.3f, rise: 0.3f);
        OnTrack(land, 2, forward: 3.5f, up: 1.2f);
        land.Hop(Props.Deck(2.8f, 2.8f), gap: 1.4f);
        // Both decks swing 3.5 forward on the same beat, but this one climbs 1.8 where the other
        // climbs 1.2.
        OnTrack(land, 2, forward: 3.5f, up: 1.8f);
        land.Hop(Cog(Brass), gap: 1.4f, rise: 0.6f);
        land.Grab(Workshop(5, 5), gap: 1.4f, rise: 2.7f, turn: -25).Set(Topiary, 1.6f, -1.6f, scale: 0.8f);
        // The skates lie on a side way, laid inside Aside so that the main way goes on from the
        // workshop.
        land.Aside(() =>
        {
            land.Hop(Watch, gap: 2.2f, rise: 0.4f, turn: 45);
            land.Hop(Plaza(3, Mint, 50), gap: 2.2f).Set(Flowers, -1.6f, 1);
            land.VehiclePoint(Vehicles.Skates, 0, 0.4f);
        });

        // Behind the clock the beat is quicker: an escapement of two risers, and a bomb.
        land.Hop(Cog(Verdigris), gap: 2.3f, rise: 0.9f, turn: -70);
        // The lawn's radius is 13, so this circle runs 8 beyond its edge. The beds set at the end
        // of Lay reach out to 17.5 + 6.5 = 24 and lie beneath it; a wider circle needs them moved
        // too.
        land.Circle(Centre, 21, clockwise: false);
        land.Hop(Props.Deck(2.6f, 2.6f), gap: 1.4f);
        // With no forward or right, this deck only goes up and down, by 3.
        OnTrack(land, 1.8f, up: 3);
        land.Hop(Props.Deck(2.6f, 2.6f), gap: 1.4f);
        OnTrack(land, 1.8f, up: 3);
        land.Hop(Hedge, gap: 1.5f, rise: 0.4f).OnBurners();
        land.Hop(Cog(Copper, 1.25f), gap: 2.4f, rise: 0.9f);
        land.Hop(Props.Bomb(16), gap: 2.3f);
        // The bomb just before is what throws one up here. A rise of 3.6 is more than the 2.7 of
        // the highest Grab, so the two lines have to stay together.
        land.Bounce(Watch, gap: 2.6f, rise: 3.6f);
        land.Trail();
        land.Hop(Cog(Brass), gap: 2.4f, rise: 0.9f);
        land.Leave(gap: 1.2f, rise: 2.7f);

        // The hands share the tower's spot and differ only in reach: 2.3 - length * 0.04 puts the
        // long one 2.16 out and the short one about 2.2, so they pass without touching, clear of
        // the dial's marks at 2.01. Gears that meet turn opposite ways, hence the -1 on every
        // other one. Their centres are about the sum of their radii apart: 6.2 for the pair of 3.8
        // and 2.5.
        var garden = SiteAt(land, Centre, Plaza(13, Color.Mix(Verdigris, Mint, 0.4f), -150, 150, 100, 20))
            .Set(ClockTower, 0, 9).Set(Hand(3.5f, 14), 0, 9, up: FaceHeight).Set(Hand(2.4f, 90), 0, 9, up: FaceHeight)
            .Set(TurningGear(3.8f, Gilt), -7.4f, 9, up: 4.6f).Set(TurningGear(2.5f, Copper, -1), -7.2f, 9, up: 10.8f)
            .Set(TurningGear(3.1f, Copper, -1), 6.6f, 9, up: 3.6f).Set(TurningGear(2.2f, Ivory), 6.9f, 9, up: 9)
            .Set(TurningGear(2.8f, Gilt, -1), 5.6f, 9, up: 13.9f);
        // Flowers take their place from the bush: (-6, -7) puts them at (-3.6, -8.6), nearer the
        // middle line and 1.6 closer to the arrival. The yaw of right * 40 only keeps the beds
        // from looking alike.
        foreach (var (right, forward) in (ReadOnlySpan<(float, float)>)[(-6, -7), (10, -3), (-9.6f, 1), (5, 4), (-4, 4)])
        {
            garden.Set(Topiary, right, forward, scale: 1.25f).Set(Flowers, right * 0.6f, forward - 1.6f, yaw: right * 40, scale: 1.5f);
        }

        // Beds beyond the lawn, under the climb round the back of the clock, end a fall by the way back up.
        garden.Set(Yard(20, 13, Verdigris, Mint), -1, 17.5f).Set(Yard(13, 21, Verdigris, Mint), 17.5f, 5.5f);
        // These two stand about 40 from Centre, so even with their radii of 6.5 and 7 they keep
        // well clear of the climb at 21.
        garden.Set(TurningGear(6.5f, Gilt), 38, 14, yaw: 70, up: 10).Set(TurningGear(7, Copper, -1), -36, 22, yaw: -65, up: 22);
        Environs(land, Centre, Movement, night: 0.45f, seed: 4);
    }

    /// <summary>One hand for each of the clock's two faces, on one spindle.</summary>
    private static Scenery Hand(float length, float seconds) => Turning("Hand", kit => kit.Around(2, 2.3f - (length * 0.04f), _ => kit
        .Turned(roll: length * 100).Plate([new(-0.14f, -0.6f), new(0.14f, -0.6f), new(0.12f, length - 1.1f), new(0.42f, length - 0.9f),
            new(0, length), new(-0.42f, length - 0.9f), new(-0.12f, length - 1.1f)], 0.04f, Iron)
        .Ball(0.35f, Burnished(Brass), sides: 6)), -seconds, AnimAxis.Z);

    /// <summary>Three wheels of some far greater clock.</summary>
    private static void Movement(MeshKit kit)
    {
        // The wheels are spaced so that their teeth interlock. The first two are about 5.3 apart,
        // between the 5.6 of their tips and the 5 of their roots.
        foreach (var (x, y, radius, metal) in (ReadOnlySpan<(float, float, float, Color)>)[(0, 0, 3.4f, Gilt),
            (4.6f, 2.6f, 2.2f, Verdigris), (-3.4f, -3.4f, 1.7f, Copper)])
        {
            // The cast drops the fraction, so 3.4 * 3.5 = 11.9 gives 11 teeth. The plate's back is
            // at -0.35, and the figures sit at -0.36, turned to face -Z.
            kit.At(x, y, 0).Plate(Outline.Gear(radius, radius - 0.6f, (int)(radius * 3.5f)), 0.7f, Burnished(metal))
                .At(x, y, -0.36f).Turned(yaw: 180).Group(() =>
                {
                    Stencil(kit, Outline.Circle(radius * 0.6f, 8), metal.Shaded(0.65f));
                    Stencil(kit, Outline.Star(radius * 0.55f, radius * 0.2f, 4), Lit, proud: 0.12f);
                });
        }
    }

    /// <summary>
    /// Layers lie at 0.08, 0.12 and 0.16, each smaller than the one below, so that a rim of it
    /// shows. The star and the hour marks share 0.16 without overlap: the star ends at 2.2 and the
    /// long marks begin at 3.35 - 0.475 = 2.875.
    /// </summary>
    private static void Face(MeshKit kit)
    {
        Stencil(kit, Outline.Circle(4.4f, 20), Brass.Glowing(0.7f), proud: 0.08f);
        Stencil(kit, Outline.Circle(4.05f, 20), Ivory.FadingTo(Lamplight).Glowing(), proud: 0.12f);
        Stencil(kit, Outline.Star(2.2f, 1.5f, 12), Peach.Glowing(), proud: 0.16f);
        for (var hour = 0; hour < 12; hour++)
        {
            var mark = hour % 3 == 0 ? Outline.Rectangle(0.42f, 0.95f) : Outline.Circle(0.2f, 4);
            // The turn comes before the shift, so the mark is carried round the dial; the other
            // way about, it would spin on one spot at the top. Twelve steps of 30 degrees close
            // the circle.
            kit.Turned(roll: hour * 30).At(0, 3.35f, 0).Group(() => Stencil(kit, mark, Iron, proud: 0.16f));
        }
    }
}
