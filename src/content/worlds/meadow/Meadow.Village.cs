/*
 * Draws the islanders' houses, fences, lamps and festive lines, with plain solids where they are
 * needed. Cottage and House share Walls, which frames the four sides and calls Opening for the
 * doors and windows; FarCottage skips the frame and calls Opening directly. Garland hangs its
 * pennants through Bunting, which can also be used alone between two points. Solids are written
 * apart from the looks, so a change of size must be made in both.
 */
namespace Cloudstep.Content;

// What the islanders have built.
public static partial class Meadow
{
    /// <summary>
    /// The height given to House includes this roof, so a house of height 6 has walls of 4. The
    /// height must therefore be greater than 2.
    /// </summary>
    private const float RoofHeight = 2;
    /// <summary>
    /// The wall height of a cottage, and the measure by which Walls divides taller walls into
    /// floors.
    /// </summary>
    private const float Storey = 2.6f;

    /// <summary>A half-timbered cottage with its door toward -Z.</summary>
    internal static Scenery Cottage(Color roof) => new("Cottage", kit => kit
        .Group(() => Walls(kit, 3.8f, Storey, 4))
        .At(0, Storey, 0).Gable(3.8f, 1.7f, 4, Plaster)
        .Mirrored(() => kit.Beam(new(2.4f, Storey - 0.3f, 0), new(-0.1f, Storey + 1.95f, 0), 4.8f,
            Sunny(roof), thickness: 0.32f, bevel: 0.1f))
        .At(1.1f, Storey + 0.6f, 1).Block(0.6f, 1.8f, 0.6f, Masonry)
        .At(0, Storey + 0.6f, -2.02f).Turned(pitch: -90).Patch(Outline.Circle(0.34f, 8), Lamplight))
    {
        // The hull widens from 3.8 at the floor to 4 at the top of the walls and closes in a ridge
        // at 4.6. The eaves reach out to 2.4 and the chimney rises to 5, so both stand partly
        // outside it.
        Solids = () => [Collider.Hull([.. Outline.Rectangle(3.8f, 4).Ring(0), .. Outline.Rectangle(4, 4).Ring(Storey),
            new(0, 4.6f, 2), new(0, 4.6f, -2)])],
    };

    /// <summary>A cottage of few triangles, for the distance.</summary>
    internal static Scenery FarCottage(Color roof) => new("Far cottage", kit => kit
        .Block(3.8f, Storey, 4, Plaster.Glowing(0.3f)).At(0, Storey, 0).Gable(3.8f, 1.7f, 4, Plaster.Glowing(0.3f))
        .Mirrored(() => kit.Beam(new(2.4f, Storey - 0.3f, 0), new(-0.1f, Storey + 1.95f, 0), 4.8f, Sunny(roof), thickness: 0.32f))
        .Around(4, 2, side => Opening(kit, isDoor: side == 2)));

    /// <summary>The house under a <see cref="Ridge"/> of the same length.</summary>
    internal static Scenery House(float height, float length, Color roof)
    {
        // Both rectangles must have the same number of corners in the same order, because Course
        // pairs them one to one.
        var (ridge, eaves) = (Outline.Rectangle(RidgeWidth - 0.2f, length - 0.2f), Outline.Rectangle(RidgeWidth + 3, length + 1.2f));
        var (width, walls) = (RidgeWidth + 2, height - RoofHeight);
        // Down moves a ring from ridge to eaves and lowers it, while proud pushes it outward
        // without lowering it. At height 6, Course(0.33f, 0.1f) lies at 5.14 and 0.43 of the way
        // out, and the next ring at 5.08 and 0.36, so the upper tiles jut over the lower ones. The
        // last ring tucks back under the eaves.
        Vector3[] Course(float down, float proud) =>
            [.. ridge.Zip(eaves, (top, foot) => Vector2.Lerp(top, foot, down + proud)).ToArray().Ring(height - 0.2f - (down * RoofHeight))];

        // The roof begins 0.2 below the given height, which leaves room for the foothold on top.
        // The chimney starts at the top of the walls, inside the roof, and ends 0.9 above that
        // height.
        return new("House", kit => kit
            .Group(() => Walls(kit, width, walls, length + 0.2f))
            .Loft(
                [Course(0, 0), Course(0.33f, 0.1f), Course(0.36f, 0), Course(0.66f, 0.1f), Course(0.69f, 0),
                    Course(1, 0.06f), Course(1.08f, -0.1f)],
                roof.Banded(roof.Shaded(0.8f)).Glowing(0.15f))
            .At(-2.1f, walls, length * 0.2f).Block(0.7f, 2.7f, 0.7f, Masonry)
            .At(-2.1f, walls + 2.7f, length * 0.2f).Block(0.9f, 0.2f, 0.9f, Poppy))
        {
            // A box serves the walls and a hull the roof, since one hull round both would also
            // fill the space beneath the eaves.
            Solids = () =>
            [
                Collider.Box(new(width, walls, length + 0.2f), Vector3.Up * walls / 2),
                Collider.Hull([.. ridge.Ring(height - 0.3f), .. eaves.Ring(walls - 0.2f)]),
            ],
        };
    }

    /// <summary>
    /// It has no look or solid of its own, just an emitter, so it can be set on a chimney. A rate
    /// of 2 and a life of 3.5 keep about 7 puffs in the air.
    /// </summary>
    internal static Scenery Smoke() => new("Smoke")
    {
        Life = place => place.Add(new ParticleEmitter { rate = 2, life = 3.5f, size = 0.6f, growth = 3, speed = 0.9f, spread = 12 }),
    };

    /// <summary>A fence along X.</summary>
    internal static Scenery Fence(float length) => new Scenery("Fence", kit => kit
        .Row(1 + (int)(length / 1.3f), Vector3.Left * length / 2, Vector3.Right * length / 2, _ =>
            kit.Turned(roll: kit.Between(-4, 4)).Crystal(0.14f, 1.1f, Plaster.Glowing(0.2f), sides: 4))
        .Row(2, Vector3.Up * 0.35f, Vector3.Up * 0.7f, _ => kit.Box(length + 0.3f, 0.12f, 0.06f, Plaster.Glowing(0.2f))))
        .Solid(length + 0.3f, 0.85f, 0.2f);

    /// <summary>
    /// The parts are stacked by hand: the post ends at 2.2, the lantern adds 0.42, and its cap sits
    /// at 2.62. A change to one height must be carried to those above.
    /// </summary>
    internal static Scenery Lamp() => new("Lamp", kit => kit
        .Cylinder(0.1f, 2.2f, Bark, sides: 4)
        .At(0, 2.2f, 0).Block(0.3f, 0.42f, 0.3f, Lamplight, taper: 1.4f).At(0, 2.62f, 0).Cone(0.42f, 0.3f, Poppy, sides: 4));

    /// <summary>A board that points along +X.</summary>
    internal static Scenery Signpost() => new("Signpost", kit => kit
        .Cylinder(0.09f, 1.7f, Bark, sides: 4)
        .At(0, 1.3f, -0.1f)
        .Plate([new(-0.5f, -0.2f), new(0.45f, -0.2f), new(0.75f, 0), new(0.45f, 0.2f), new(-0.5f, 0.2f)], 0.08f, Sunny(Pine)));

    /// <summary>Pennants on a slack line.</summary>
    internal static void Bunting(MeshKit kit, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // The sag is 0.08 of the length, and the line is divided about every 0.75 but at least
        // into 3. A length of 6 sags 0.48 and asks for 8 pieces.
        var line = Curve.Bow(from, to, Vector3.Down * length * 0.08f, Math.Max(3, (int)(length / 0.75f)));
        // Starts at 1 because a pennant hangs between a point and the one before it, so neighbours
        // touch along the line.
        for (var i = 1; i < line.Length; i++)
        {
            // The tip is measured straight down from the middle of the piece, so pennants hang
            // plumb even where the line slopes.
            var tip = ((line[i - 1] + line[i]) / 2) + (Vector3.Down * 0.6f);
            kit.Triangle(line[i - 1], line[i], tip, Carnival[i % Carnival.Length].Glowing(0.5f).Swaying(0.12f, SwayRoot.Top));
        }
    }

    /// <summary>Two poles along X with pennants between them.</summary>
    internal static Scenery Garland(float length, float height = 3) => new("Garland", kit => kit
        .Mirrored(() => kit.At(length / 2, 0, 0).Cylinder(0.08f, height, Plaster, sides: 4)
            .At(length / 2, height, 0).Ball(0.17f, Poppy, sides: 5))
        .Group(() => Bunting(kit, new(-length / 2, height - 0.1f, 0), new(length / 2, height - 0.1f, 0))));

    /// <summary>Four braced legs under something so wide.</summary>
    internal static Scenery Trestle(float width, float height) => new Scenery("Trestle", kit =>
    {
        // Legs stand 0.25 in from the edge. A width of 4 and a height of 7 give a half of 1.75 and
        // 2 bays of 3.35; a low trestle still gets one bay.
        var (half, bays) = ((width / 2) - 0.25f, Math.Max(1, (int)(height / 3.2f)));
        var bay = (height - 0.3f) / bays;
        kit.Around(4, half, _ =>
        {
            // The kit is already half out from the middle on one of four sides, so a further half
            // sideways puts one leg on each corner.
            kit.At(half, 0, 0).Block(0.3f, height - 0.2f, 0.3f, Timber);
            for (var i = 0; i < bays; i++)
            {
                // The brace changes direction with each bay and starts where the last one ended,
                // which makes one zigzag up the side.
                var side = i % 2 == 0 ? half : -half;
                kit.Tube(new(side, i * bay, 0), new(-side, (i + 1) * bay, 0), 0.11f, Pine, sides: 3);
            }
        });
    }).Solid(width - 0.2f, height - 0.3f, width - 0.2f);

    private static void Walls(MeshKit kit, float width, float height, float length)
    {
        // The stone footing stands 0.1 out from the plaster on all sides, so whatever is fixed to
        // the lowest part of the wall must stand out further.
        kit.Block(width, height, length, Plaster.Glowing(0.25f)).Block(width + 0.2f, 0.5f, length + 0.2f, Masonry);
        // Rounds down, so floors are never lower than Storey unless the whole wall is: 6 gives 2
        // floors of 3, and 2 gives a single one.
        var storeys = Math.Max(1, (int)(height / Storey));
        for (var floor = 1; floor <= storeys; floor++)
        {
            // Lowered by its own thickness, so the upper side of a beam is flush with the top of
            // its floor.
            kit.At(0, (height * floor / storeys) - 0.2f, 0).Block(width + 0.12f, 0.2f, length + 0.12f, Timber);
        }

        // A radius of 0 turns the kit on the spot, so the wall in hand faces +Z. Side 2 is half a
        // turn round, which puts the door toward -Z.
        kit.Around(4, 0, side =>
        {
            // Odd sides are a quarter turn round, so width and length change places.
            var (across, depth) = side % 2 == 0 ? (width, length) : (length, width);
            // One post at the right-hand end of each side is enough for four corners.
            kit.At(across / 2, 0, depth / 2).Block(0.26f, height, 0.26f, Timber);
            for (var floor = 0; floor < storeys; floor++)
            {
                // The door takes the first of the two places on the ground floor; the other place
                // there keeps its window.
                var hasDoor = floor == 0 && side == 2;
                kit.Row(2, new(-across / 4.4f, 0, depth / 2), new(across / 4.4f, 0, depth / 2), i =>
                    kit.At(0, height * floor / storeys, 0).Group(() => Opening(kit, hasDoor && i == 0)));
            }
        });
    }

    /// <summary>A door or a shuttered window in a wall that looks along +Z, with its origin on the floor.</summary>
    internal static void Opening(MeshKit kit, bool isDoor)
    {
        // The pitch stands a flat patch upright. Up is the height of its middle, and proud is its
        // distance from the wall, which must differ between overlapping panes of unlike paint.
        void Pane(float width, float height, float up, float proud, Paint paint, float corner = 0) =>
            kit.At(0, up, proud).Turned(pitch: 90).Patch(Outline.Rectangle(width, height, corner), paint);

        if (isDoor)
        {
            // The frame reaches from -0.3 to 2, so its lower rounded corners are sunk in the floor
            // and just the top looks arched. At 0.12 and 0.14 out, frame and leaf clear the stone
            // footing.
            Pane(1.25f, 2.3f, 0.85f, 0.12f, Timber, 0.35f);
            Pane(0.95f, 2.05f, 0.82f, 0.14f, Sunny(Slate), 0.28f);
            return;
        }

        // This pane is 1.2 wide behind a light of 0.64, so 0.28 shows on either side as shutters.
        // The window starts above the footing and can lie closer to the wall than a door.
        Pane(1.2f, 0.85f, 1.45f, 0.03f, Sunny(Slate));
        Pane(0.64f, 0.75f, 1.45f, 0.05f, Lamplight);
        Pane(0.07f, 0.75f, 1.45f, 0.07f, Timber);
        Pane(0.64f, 0.07f, 1.45f, 0.07f, Timber);
    }
}
