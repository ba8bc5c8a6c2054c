/*
 * Designs a land of ferries and airships round a beacon. Design hands Lay to the LandDesign, and
 * Lay sets the footholds in climbing order, then the square with its scenery, and last the
 * surroundings. The other members build the pieces that Lay places. The airships, ferries and
 * blimps all get their gas bags from Gasbag, which turns the Envelope profile, so a change to that
 * profile reshapes them all, and the collider of the moored ship too.
 */
using static Cloudstep.Content.Ember;

namespace Cloudstep.Content;

/// <summary>Ship to ship: from the quay round the beacon, changing ferries in mid-air and crossing the backs of moored airships.</summary>
internal static class AirshipDock
{
    /// <summary>
    /// The last part of the route circles this point, and the beacon's square and the surroundings
    /// are built about it, so moving it moves them together.
    /// </summary>
    private static readonly Vector3 Centre = new(0, -Sunk, 26);

    /// <summary>An envelope of radius 1 and length 2, from its tail to its nose.</summary>
    private static readonly (float Radius, float Height)[] Envelope =
        [(0, -1), (0.42f, -0.82f), (0.8f, -0.48f), (1, 0), (0.95f, 0.42f), (0.68f, 0.76f), (0.3f, 0.95f), (0, 1)];

    /// <summary>
    /// One mesh serves both beams. The negative height makes it hang down 17 from its origin,
    /// widening from 0.6 to 2 as it fades out; Beams tilts it level.
    /// </summary>
    private static readonly Mesh Ray =
        Mesh.Of(kit => kit.Cylinder(0.6f, -17, Lamplight.WithAlpha(0.5f).FadingTo(Lamplight.WithAlpha(0)), sides: 8, endRadius: 2));

    /// <summary>
    /// The landmark names are the ones that Moored, Passing and Beacon give their scenery, so a
    /// rename belongs in both places.
    /// </summary>
    public static LandDesign Design => new("Airship Dock", Skies.Ember(5), Lay) { Landmark = ["Airship", "Beacon"] };

    /// <summary>
    /// The windows follow the wall as it narrows. It loses 0.2 of radius in every 2.2 of height, so
    /// a window 2.9 higher sits 0.26 further in, and the pitch of -5 degrees matches that slope.
    /// </summary>
    private static Scenery Beacon => new Scenery("Beacon", kit => kit
        .Cylinder(3.2f, 1, Slate, bevel: 0.15f)
        .Lathe([(2.6f, 1), (2.4f, 3.2f), (2.2f, 5.4f), (2, 7.6f), (1.8f, 9.8f), (1.7f, 11.5f)], Scarlet.Banded(Ivory).Glowing(0.3f))
        .Around(5, 0, i => kit.At(0, 1.5f + (i % 3 * 2.9f), 2.42f - (i % 3 * 0.26f)).Turned(pitch: -5).Group(() => Window(kit, 0.7f, 1.3f)))
        .Lathe([(1.7f, 11.2f), (2.7f, 11.9f), (2.7f, 12.2f)], Burnished(Brass))
        .At(0, 12.2f, 0).Cylinder(1.4f, 2.2f, Lit, sides: 6).At(0, 12.2f, 0).Around(6, 1.3f, _ => kit.Block(0.16f, 2.2f, 0.16f, Iron))
        .Lathe([(2.1f, 14.4f), (1.5f, 15.4f), (0.25f, 16.2f), (0, 17.5f)], Burnished(Verdigris))).SolidAs((2.8f, 0), (1.7f, 15));

    private static Scenery Beams => new("Beams")
    {
        IsBackdrop = true,
        Life = place =>
        {
            var lamp = place.AddChild("Lamp").Spinning(14);
            // Tilted by a quarter turn each way, the two rays point in opposite directions, and as
            // children of the lamp they turn as one. Lay sets them at 13.3, half-way up the
            // beacon's light, which stands from 12.2 to 14.4.
            foreach (var pitch in (ReadOnlySpan<float>)[-90, 90])
            {
                lamp.AddModel(Ray, material: Material.Additive(Color.White), castsShadow: false).Tilted(pitch);
            }
        },
    };

    /// <summary>A ferry has its gas in two floats, so that nothing hangs between the climber and the camera.</summary>
    private static Foothold Ferry(Color color) => Props.Deck(3, 5.4f).Dressed(kit => kit
        .At(0, -0.45f, 0).Block(2.7f, -0.9f, 5, Timber.Glowing(0.2f), taper: 0.6f)
        .Row(2, new(0, -0.9f, -1.3f), new(0, -0.9f, 1.3f), _ => kit.Box(4.4f, 0.2f, 0.25f, Burnished(Brass)))
        .Mirrored(() => kit.At(2.6f, -1, 0).Group(() => kit
            .Group(() => Gasbag(kit, 0.95f, 5.6f, color, sides: 8))
            .At(0, 0, 2.85f).Ball(0.24f, Lit, sides: 4)
            .At(0, 0, -2.7f).Turned(pitch: -90).Cone(0.3f, 1.1f, Fire.Swaying(0.1f, SwayRoot.None), sides: 4))));

    /// <summary>A moored airship with a catwalk along its back.</summary>
    private static Foothold Dirigible(Color color) => Plated("Dirigible", 1.7f, 7, 3, Timber, kit => kit
        .Group(() => Boards(kit, 1.7f, 7)).Row(2, new(0, 0, -3), new(0, 0, 3), _ => kit.Block(1.2f, -0.9f, 0.25f, Iron))
        .At(0, -2.2f, 0).Group(() => Airship(kit, 2.1f, 10, color)));

    private static void Lay(LandKit land)
    {
        // The layers of the inlay lie at 0, 0.015 and 0.03, as faces at one height would flicker
        // through each other.
        Threshold(land, Peach, turn: 100, inlay: kit => kit
            .Patch(Outline.Circle(0.95f, 12), Burnished(Timber)).Around(3, 0.42f, _ => kit.At(0, 0.015f, 0)
                .Patch(Outline.Rectangle(0.26f, 0.72f, 0.1f), Burnished(Brass))).At(0, 0.03f, 0).Patch(Outline.Circle(0.2f, 8), Lit)).Set(Luggage, -4.3f, 2, yaw: -60).Set(Kegs, -4.4f, -1)
            .Set(Luggage, 4.2f, 2.8f, yaw: 55, scale: 0.7f);

        // A short crossing from the quay, to find one's legs.
        land.Walk(Boardwalk(2.8f, 8.4f)).Dress(kit => Railing(kit, 2.8f, 8.4f));
        Overlook(land, Midnight, stairsBearing: -45);
        land.Hop(Crate(), gap: 1.6f, rise: 1.2f, turn: 55);
        land.Hop(Ferry(Scarlet), gap: 1.3f, rise: 0.8f);
        // Sail names no foothold: it gives the course of the ferry placed just before it, so the
        // two calls must stay together.
        land.Sail(4.5f, (0, 5, 1.5f), (-50, 8, 3));
        land.Hop(Boardwalk(3.4f, 4.4f), gap: 1.4f, rise: 0.3f).OnBurners().Set(Lamp, 1.3f, 1.7f);
        land.Grab(Workshop(4.6f, 4.6f), gap: 1.2f, rise: 2.6f, turn: -40).Set(Luggage, 1.4f, -1.2f, yaw: 90, scale: 0.8f);
        land.Aside(() =>
        {
            land.Hop(Crate(), gap: 2.2f, rise: 0.4f, turn: 50);
            land.Hop(Plaza(3, Peach, 50), gap: 2.2f).Set(Luggage, -1.7f, 1, yaw: -60);
            land.VehiclePoint(Vehicles.Jetpack, 0, 0.4f);
        });

        // Over the back of a moored ship, and then a change of ferries with no quay between.
        land.Hop(Dirigible(Verdigris), gap: 2.2f, rise: 0.6f, turn: -50);
        land.Hop(Ferry(Brass), gap: 2.2f, rise: 0.5f, turn: -15);
        land.Sail(5, (0, 4, 1), (-35, 6, 2.5f));
        land.Hop(Ferry(Scarlet), gap: 1.8f, rise: 0.4f, turn: -15);
        land.Sail(5, (0, 4, 1.5f), (-35, 6, 2.5f));
        land.Hop(Plaza(3.4f, Peach, 70), gap: 1.6f, rise: 0.3f).Set(Kegs, 2.1f, -1);

        // The last ship out, and cargo that hangs in the wind.
        land.Circle(Centre, 22, clockwise: false);
        land.Hop(Crate(), gap: 2.3f, rise: 0.9f);
        land.Hop(Ferry(Verdigris), gap: 1.8f, rise: 0.4f);
        land.Sail(5, (0, 3, 1.5f), (-25, 5, 2.5f));
        land.Hop(Dirigible(Scarlet), gap: 2.2f, rise: 0.5f);
        land.Hop(Crate(), gap: 2.4f, rise: 1);
        land.Hop(Boardwalk(1.2f, 4.5f), gap: 2.2f, rise: 0.5f).OnBurners();
        land.Hop(Crate(), gap: 2.4f, rise: 0.4f);
        land.Crosswind(1.3f);
        land.Hop(Pier(), gap: 2.4f, rise: 0.9f);
        land.Leave(gap: 1.2f, rise: 2.8f, turn: -10);

        // Cargo yards round the beacon's square, under the ships' courses, end a fall by the stairs back up.
        SiteAt(land, Centre, Plaza(12, Peach, -150, -100, 90, 10))
            .Set(Yard(22, 16, Peach, Copper), 5, 17).Set(Yard(12, 36, Peach, Copper), -14, -2)
            .Set(Beacon, 1, 3).Set(Beams, 1, 3, up: 13.3f).Set(Halo(9, Lamplight), 1, 3, up: 13.3f)
            .Set(Moored(3.2f, 14, Scarlet), -8.6f, 2, yaw: 75, up: 8)
            .Set(Cottage(3.6f, 2.8f, 5), 6.4f, 6, yaw: 45).Set(Luggage, 5, -6, yaw: 20).Set(Kegs, 7.6f, -3).Set(Luggage, -7, 5, scale: 1.5f)
            .Dress(kit =>
            {
                // Both strings come down from the beacon's head to a height of 3, ending about
                // 11.1 from the middle, inside the square's radius of 12.
                Festoon(kit, new(1, 11.6f, 1), new(11.1f, 3, 0), 1.4f);
                Festoon(kit, new(1, 11.6f, 3), new(1.9f, 3, 10.9f), 1.4f);
                // These ropes end at 5, near the belly of the moored ship, which hangs at 8 with a
                // radius of 3.2. Moving or resizing the ship means moving them too.
                kit.Tube(new(-9, 0, -2), new(-9, 5, 0.6f), 0.05f, Ivory, sides: 3)
                    .Tube(new(-4, 0, 4), new(-6, 5, 1.8f), 0.05f, Ivory, sides: 3);
            })
            .Set(Passing(Verdigris, 3), 24, 30, yaw: -70, up: 12);
        Environs(land, Centre, Blimp, night: 0.75f, seed: 6);
    }

    /// <summary>
    /// The hull is built from six points round each step of Envelope, scaled as Gasbag scales the
    /// mesh, so the two match. For the screw, only the Life of the Turning scenery is borrowed, and
    /// run on a child just behind the tail: 7.1 back for a length of 14.
    /// </summary>
    private static Scenery Moored(float radius, float length, Color color) => new("Airship", kit => Airship(kit, radius, length, color))
    {
        Solids = () => [Collider.Hull([.. Envelope.SelectMany(step => Outline.Circle(step.Radius * radius, 6)
            .Select(point => new Vector3(point, step.Height * length / 2)))])],
        Life = place => Turning("Screw", kit => kit.Plate(Outline.Star(1.5f, 0.25f, 3), 0.1f, Burnished(Brass)), 1.2f, AnimAxis.Z)
            .Life!(place.AddChild("Stern", Vector3.Back * ((length / 2) + 0.1f))),
    };

    private static Scenery Passing(Color color, float seconds) =>
        Heaving("Airship", kit => Airship(kit, 2.6f, 12, color), 1.2f, seconds) with { IsBackdrop = true };

    /// <summary>
    /// The second fin is the first rolled by 90 degrees, so two boxes make a cross of four fins.
    /// </summary>
    private static void Blimp(MeshKit kit) => kit.Turned(yaw: 80).Group(() => kit
        .Group(() => Gasbag(kit, 2.4f, 10, kit.OneOf(Scarlet, Verdigris, Midnight), sides: 10))
        .At(0, -2.3f, 0).Block(1, -0.8f, 2.8f, Lit).At(0, -3.1f, 0).Block(1.3f, -0.6f, 3.6f, Timber, taper: 0.7f)
        .Row(2, default, default, i => kit.Turned(roll: 90 * i).At(0, 0, -4).Box(0.15f, 4.6f, 1.4f, Burnished(Copper))));

    /// <summary>
    /// Envelope is 2 long, hence the half length, and stands upright until the pitch lays it along
    /// Z with its nose forward. A radius of 0.95 and a length of 5.6 reach from -2.8 to 2.8.
    /// </summary>
    private static void Gasbag(MeshKit kit, float radius, float length, Color color, int sides) => kit
        .Turned(pitch: 90).Scaled(radius, length / 2, radius).Lathe(Envelope, color.Striped(Ivory).Glowing(0.5f), sides);

    private static void Airship(MeshKit kit, float radius, float length, Color color)
    {
        Gasbag(kit, radius, length, color, sides: 12);
        // From here on, sizes are shares of the radius and the half length, so the fittings keep
        // their places on a ship of another size. The brass bands are a little wider than Envelope
        // at the same spots, 0.84 against 0.8 and 0.98 against 0.95, or they would vanish inside
        // the bag. Halving the lamp's length offsets most of the stretch along the ship.
        kit.Scaled(radius, radius, length / 2).Group(() => kit
            .Row(2, new(0, 0, -0.48f), new(0, 0, 0.42f), i =>
                kit.Plate(Outline.Circle(i == 0 ? 0.84f : 0.98f, 12), 0.05f, Burnished(Brass)))
            .At(0, 0, 1).Scaled(1, 1, 0.5f).Ball(0.14f, Lit, sides: 4)
            .At(0, -1.08f, 0.05f).Block(0.5f, -0.22f, 0.62f, Lit)
            .Row(5, new(0, -0.9f, -0.26f), new(0, -0.9f, 0.36f), _ => kit.Block(0.54f, -0.42f, 0.04f, Timber))
            .At(0, -1.3f, 0.05f).Block(0.6f, -0.28f, 0.8f, Timber.Glowing(0.25f), taper: 0.65f)
            .Turned(roll: 45).Turned(pitch: 90).Around(4, 0, _ => kit
                .Plate([new(0.7f, -0.5f), new(1.15f, -0.8f), new(1.1f, -1.02f), new(0.2f, -0.9f)], 0.05f, Burnished(Copper))));
    }

    private static void Railing(MeshKit kit, float width, float length) => kit.Mirrored(() => kit.At(width / 2, 0, 0).Group(() =>
    {
        // Width and length must be those of the boardwalk it is set on. For a length of 8.4 the
        // posts stand at -3.6 and 3.6; they rise from -0.5 to 1.4, and the string hangs from 1.3,
        // just below their tops.
        kit.Row(2, new(0, -0.5f, 0.6f - (length / 2)), new(0, -0.5f, (length / 2) - 0.6f), _ =>
            kit.Cylinder(0.13f, 1.9f, Timber.Topped(Ivory), sides: 5));
        Festoon(kit, new(0, 1.3f, 0.6f - (length / 2)), new(0, 1.3f, (length / 2) - 0.6f), 0.5f);
    }));
}
