/*
 * Builds the decks that a route is made of, and the supports and tracks added once they are
 * placed. Plated and Capped choose an outline and pass it to Trodden, which lays the tread and
 * then runs the body with its origin at the tread's underside. Bodies therefore grow towards
 * negative heights, and Boards and Tiles add TreadThickness to get back to the top. Trestled and
 * OnBurners work on a stop that already stands in a land, and OnTrack on the deck the walk has
 * just reached.
 */
namespace Cloudstep.Content;

// The footholds that are found all over the works.
public static partial class Ember
{
    /// <summary>A riveted iron beam.</summary>
    internal static Foothold Girder(float length, float width = 1.2f) => Plated("Girder", width, length, 0.8f, Mint, kit => kit
        .Block(width * 0.5f, -0.5f, length - 0.1f, Verdigris.Shaded(0.7f))
        .At(0, -0.44f, 0).Block(width, -0.14f, length, Burnished(Verdigris))
        .Row((int)(length / 1.5f) + 1, new(0, 0, 0.3f - (length / 2)), new(0, 0, (length / 2) - 0.3f), _ => kit
            .Block(width * 0.9f, -0.46f, 0.16f, Burnished(Verdigris))
            .At(0, TreadThickness + 0.02f, 0).Mirrored(() => kit.At((width / 2) - 0.27f, 0, 0)
                .Patch(Outline.Circle(0.09f, 5), Verdigris.Shaded(0.7f)))));

    /// <summary>A walk of boards.</summary>
    internal static Foothold Boardwalk(float width, float length) => Plated("Boardwalk", width, length, 0.55f, Timber, kit => kit
        .Mirrored(() => kit.At((width / 2) - 0.3f, 0, 0).Block(0.3f, -0.3f, length, Timber.Shaded(0.8f)))
        .Group(() => Boards(kit, width, length)));

    /// <summary>A stretch of tiled floor, level with a landmark's grounds.</summary>
    internal static Foothold Court(float width, float length, Color tile) =>
        Plated("Court", width, length, 0.3f, Ivory, kit => Tiles(kit, width, length, tile));

    /// <summary>A brick pillar with a lit window in each face.</summary>
    internal static Foothold Pier(float width = 2.8f, float height = 3) => Plated("Pier", width, width, height, Ivory, kit =>
    {
        Tiles(kit, width, width, Peach);
        // Moves the origin to the foot of the pillar. The thickness counts from the top of the
        // tread but the body starts at its underside, hence TreadThickness - height; brickwork of
        // height - TreadThickness then just meets the tread.
        kit.At(0, TreadThickness - height, 0).Group(() =>
        {
            Brickwork(kit, width - 0.3f, height - TreadThickness, width - 0.3f);
            // The walls must measure the same as the brickwork for the windows to lie on it. Their
            // origin stays 2.1 below the top whatever the height, which is 0.9 above the foot at
            // the default 3.
            OnWalls(kit, width - 0.3f, width - 0.3f, _ => kit.At(0, height - 2.1f, 0).Group(() => Window(kit, 0.7f, 1.3f)));
            kit.Block(width, 0.3f, width, Slate).Group(() => Clinker(kit, width * 0.55f));
        });
    });

    /// <summary>A workshop with a flat copper roof.</summary>
    internal static Foothold Workshop(float width = 4.6f, float length = 4.6f, float height = 3.2f) =>
        Plated("Workshop", width, length, height, Verdigris, kit =>
    {
        Boards(kit, width, length, Mint);
        kit.At(0, TreadThickness - height, 0).Group(() =>
        {
            Brickwork(kit, width - 0.4f, height - TreadThickness, length - 0.4f);
            // A quarter of the wall to either side centres a window in each half: at the default
            // size the wall is 4.2 and they sit at -1.05 and 1.05.
            OnWalls(kit, width - 0.4f, length - 0.4f, wall => kit.Row(2, new(-wall / 4, 0.9f, 0), new(wall / 4, 0.9f, 0), _ =>
                Window(kit, 0.85f, 1.5f)));
            // Goes by the shorter side, so that a long workshop doesn't get clinker wider than
            // itself.
            kit.Block(width, 0.35f, length, Slate).Group(() => Clinker(kit, Math.Min(width, length) * 0.56f));
        });
    });

    /// <summary>A capped chimney with fire behind its vents.</summary>
    internal static Foothold Flue(float radius = 1.4f, float height = 4) => Capped("Flue", radius, height, Peach, kit => kit
        .Cylinder(radius * 0.75f, -0.5f, Fire, sides: 8)
        .Around(5, radius * 0.78f, _ => kit.Block(0.3f, -0.5f, 0.25f, Iron))
        .At(0, -0.5f, 0).Lathe([(radius, 0), (radius, -0.3f), (radius * 0.8f, -0.5f), (radius * 0.84f, -1.3f), (radius * 0.86f, -1.6f),
            (radius, 0.74f - height)],
            Brick.Varied().Glowing(0.15f))
        .At(0, -1.8f, 0).Cylinder(radius * 0.89f, -0.3f, Ivory)
        .At(0, TreadThickness - height, 0).Group(() => Clinker(kit, radius)));

    /// <summary>A gear laid level, on a burner.</summary>
    internal static Foothold Cog(Color metal, float radius = 1.4f) => Capped("Cog", radius, 0.6f, Color.Mix(metal, Ivory, 0.55f), kit => kit
        .At(0, 0.1f, 0).Extrude(Outline.Gear(radius + 0.3f, radius - 0.05f, 9), -0.4f, Burnished(metal))
        .At(0, -0.3f, 0).Group(() => Burner(kit, radius * 0.5f)));

    internal static Foothold Crate(float size = 2.3f) => Plated("Crate", size, size, size, Timber, kit =>
    {
        Boards(kit, size, size);
        // Leaves out the tread's own thickness, so that tread and box together make a cube.
        var (side, tall) = (size - 0.2f, size - TreadThickness);
        kit.Block(side, -tall, side, Timber.Grounded().Glowing(0.2f)).At(0, -tall, 0).Block(size, 0.25f, size, Iron);
        // Each wall gets a post at one end only; the next wall supplies the other, so no corner is
        // built twice.
        OnWalls(kit, side, side, _ => kit.At(side / 2, 0, 0).Block(0.22f, -tall, 0.22f, Peach).At(0, -tall * 0.45f, 0).Group(() =>
        {
            Stencil(kit, Outline.Circle(size * 0.27f, 8), Scarlet.Glowing(0.3f));
            // Stands further out than the disc behind it, so that the two faces don't coincide and
            // flicker.
            Stencil(kit, Outline.Star(size * 0.21f, size * 0.09f), Lit, proud: 0.06f);
        }));
        kit.At(0, -tall, 0).Group(() => Burner(kit, size * 0.28f));
    });

    /// <summary>A boiler on its side, with a catwalk along its back.</summary>
    internal static Foothold Tank(float length = 4.5f) => Plated("Tank", 1.8f, length, 2.3f, Peach, kit =>
    {
        Boards(kit, 1.8f, length, Ivory);
        // Sets the origin on the boiler's axis. With a radius of 1.1 at a depth of 1.05 the boiler
        // rises 0.05 into the tread and leaves no gap.
        kit.At(0, -1.05f, 0).Group(() =>
        {
            kit.Turned(pitch: 90).Capsule(1.1f, length, Burnished(Copper))
                .Row(2, new(0, 0, -length / 5), new(0, 0, length / 5), _ => kit.Plate(Outline.Circle(1.16f, 8), 0.25f, Iron))
                .At(0, -1, 0).Group(() => Burner(kit, 0.6f));
            OnWalls(kit, 2.1f, length - 0.1f, _ => Gauge(kit, 0.45f));
        });
    });

    /// <summary>A rectangular foothold; its body is built from the underside of its tread.</summary>
    internal static Foothold Plated(string name, float width, float length, float thickness, Color top, Action<MeshKit> body) =>
        Trodden(name, Outline.Rectangle(width, length), thickness, top, body);

    /// <summary>A round foothold with a ring let into its top; its body is built from the underside of its tread.</summary>
    internal static Foothold Capped(string name, float radius, float thickness, Color top, Action<MeshKit> body) =>
        Trodden(name, Outline.Circle(radius, 10), thickness, top, body).Dressed(kit => kit
            .At(0, 0.015f, 0).Patch(Outline.Circle(radius * 0.62f, 10), top.Shaded(0.84f).Glowing(0.7f))
            .At(0, 0.03f, 0).Patch(Outline.Star(radius * 0.46f, radius * 0.28f, 6), top.Glowing(0.7f)));

    /// <summary>Stands the stop on a lattice mast that reaches down to the grounds.</summary>
    internal static Stop Trestled(this Stop stop, float forward = 0)
    {
        // Measures from the tread down to grounds at GroundLevel, so a top at 3 gives 3.14. It
        // suits only stops above grounds at that level.
        var height = stop.Pose.ToOuter(stop.Top.OnTop(new(0, 0, forward))).Y - GroundLevel;
        // Takes off the deck and adds 0.1 to run into it: 3.14 under a deck 0.8 thick makes a mast
        // of 2.44. The solid ends 0.2 lower, clear of the deck.
        var mast = height - stop.Foothold.Thickness + 0.1f;
        var trestle = new Scenery("Trestle", kit => kit.Block(1.3f, 0.3f, 1.3f, Slate).Group(() => Lattice(kit, 0.8f, mast, Iron)));
        return stop.Set(trestle.Solid(0.8f, mast - 0.2f, 0.8f), 0, forward, up: -height);
    }

    /// <summary>Keeps a long stop in the air with a burner near either end.</summary>
    internal static Stop OnBurners(this Stop stop)
    {
        // Size.Y is the deck's length, so burners stand a metre in from the ends: a girder of 8
        // has them at -3 and 3. A deck of 2 would put both in the middle.
        var (burner, reach) = (new Scenery("Burner", kit => Burner(kit, 0.5f)), (stop.Top.Size.Y / 2) - 1);
        return stop.Set(burner, 0, -reach, up: 0.1f - stop.Foothold.Thickness).Set(burner, 0, reach, up: 0.1f - stop.Foothold.Thickness);
    }

    /// <summary>Makes the deck that the walk has come to a shuttle, and lays the track that it runs on.</summary>
    internal static void OnTrack(LandKit land, float seconds, float forward = 0, float up = 0, float right = 0)
    {
        // Call it straight after laying the deck, as it converts the stop the walk is on. The
        // copper block is dressed on the stop and rides with it, while the rail is dressed on the
        // land and stays between the two ends.
        var stop = land.Shuttle(seconds, forward, up, right);
        var (from, to) = (stop.Position + (Vector3.Down * 1.3f), stop.Departure.Position + (Vector3.Down * 1.3f));
        // Spans heights -0.45 to -1.55, so it encloses the rail at -1.3.
        stop.Dress(kit => kit.At(0, -0.45f, 0).Block(1.4f, -1.1f, 1.4f, Burnished(Copper), taper: 0.5f));
        land.Dress(kit => kit.Tube(from, to, 0.13f, Starlight.Glowing(0.8f), sides: 4)
            .Row(2, from, to, _ => kit.Ball(0.42f, Burnished(Brass), sides: 6).At(0, -0.3f, 0).Group(() => Burner(kit, 0.4f))));
    }

    /// <summary>Lays boards across the tread above.</summary>
    internal static void Boards(MeshKit kit, float width, float length, Color? color = null)
    {
        // Rounds down to whole boards, then stretches their pitch to fill the deck: a length of
        // 4.6 gives 7 boards at 4.3 / 7 = 0.61. The length must be at least 0.6 to give any board.
        var count = (int)(length / 0.6f);
        var pitch = (length - 0.3f) / count;
        // Centre of the last board; the first is its mirror image. The extra 0.015 lifts the
        // boards off the tread so that the surfaces don't flicker.
        var end = new Vector3(0, TreadThickness + 0.015f, pitch * (count - 1) / 2);
        kit.Row(count, end with { Z = -end.Z }, end, _ =>
            kit.Patch(Outline.Rectangle(width - 0.34f, pitch - 0.07f), (color ?? Peach).Varied(0.06f).Glowing(0.6f)));
    }

    /// <summary>Lays a chequer of tiles on the tread above.</summary>
    internal static void Tiles(MeshKit kit, float width, float length, Color tile, float size = 0.8f)
    {
        // Fits whole tiles and then sizes the cells to fill the floor: 2.8 at size 0.8 gives 3
        // columns of 2.4 / 3 = 0.8. A side shorter than size + 0.3 gives none, and nothing is
        // drawn.
        var (columns, rows) = ((int)((width - 0.3f) / size), (int)((length - 0.3f) / size));
        var cell = new Vector2((width - 0.4f) / columns, (length - 0.4f) / rows);
        for (var row = 0; row < rows; row++)
        {
            // Starts one column in on odd rows, and the bare tread makes the other colour. A floor
            // of 3 by 3 gets 2 + 1 + 2 tiles.
            for (var column = row % 2; column < columns; column += 2)
            {
                // Dividing by 2f keeps the half that centres an even count: 4 columns lie at -1.5,
                // -0.5, 0.5 and 1.5 cells.
                kit.At((column - ((columns - 1) / 2f)) * cell.X, TreadThickness + 0.015f, (row - ((rows - 1) / 2f)) * cell.Y)
                    .Patch(Outline.Rectangle(cell.X, cell.Y), tile.Varied(0.04f).Glowing(0.6f));
            }
        }
    }

    /// <summary>
    /// The thickness goes to the foothold but not to the body, so each body has to keep to the same
    /// figure itself or its look and its stated depth will disagree.
    /// </summary>
    internal static Foothold Trodden(string name, Vector2[] outline, float thickness, Color top, Action<MeshKit> body) =>
        Foothold.Shaped(name, outline, thickness, kit =>
        {
            Tread(kit, outline, top);
            kit.At(0, -TreadThickness, 0).Group(() => body(kit));
        });
}
