/*
 * Makes the plaza's island, paints its paving and sets out the lamps, benches, flower beds and
 * cottages. Plaza builds the foothold and has Paving dress it; Furnish then places the props on
 * the finished stop and hangs bunting between gates, lamps and cottages. Small things such as
 * Tree, Crate and Flower draw into a MeshKit handed to them, so they can be part of a larger mesh,
 * while the Scenery forms of Tree and Cottage wrap the same drawing and add a solid. The flat
 * paving relies on a strict order of heights, a few thousandths apart, to settle what shows on
 * top.
 */
namespace Cloudstep.Content;

// The plaza's ground and what stands about on it.
public static partial class Skyport
{
    /// <summary>
    /// Lamp's shape does not read this value, so a change to one has to be made to the other by
    /// hand.
    /// </summary>
    private const float LampHeight = 3.3f;

    /// <summary>
    /// Compass is drawn here, and the lanes to the three gates are aimed from here, so they stay
    /// lined up when it moves.
    /// </summary>
    private static readonly Vector3 CompassMiddle = new(0, 0, 7.9f);

    /// <summary>
    /// Heights in such a chain count from the kit's own origin, not from the shape before: the
    /// glass starts at 2.68 and is 0.45 high, so the cap goes at 3.13.
    /// </summary>
    private static Scenery Lamp => new Scenery("Lamp", kit => kit
        .Lathe([(0.26f, 0), (0.2f, 0.4f), (0.08f, 0.55f), (0.06f, 2.55f), (0.2f, 2.68f)], Navy, sides: 6)
        .At(0, 2.68f, 0).Cylinder(0.18f, 0.45f, Lamplight, sides: 6, endRadius: 0.27f)
        .At(0, 3.13f, 0).Cone(0.38f, 0.32f, Navy, sides: 6)).Solid(0.15f, 2.6f);

    private static Scenery Bench => new Scenery("Bench", kit => kit
        .At(0, 0.4f, 0).Block(1.8f, 0.09f, 0.55f, Teal)
        .At(0, 0.65f, 0.3f).Turned(pitch: 10).Block(1.8f, 0.32f, 0.08f, Teal)
        .Mirrored(() => kit.At(0.7f, 0, 0).Block(0.1f, 0.4f, 0.5f, Cream).At(0.7f, 0.4f, 0.33f).Block(0.1f, 0.5f, 0.08f, Cream)))
        .Solid(1.8f, 0.5f, 0.6f);

    /// <summary>
    /// Flowers scatter within 0.85, which keeps them inside the rim's inner radius of 0.98.
    /// </summary>
    private static Scenery FlowerBed => new("Flower bed", kit => kit
        .Pipe(1.15f, 0.98f, 0.16f, Cream, sides: 10)
        .At(0, 0.05f, 0).Dome(1, Leaves.Varied(), height: 0.3f, sides: 8)
        .At(0, 0.16f, 0).Scatter(11, 0.85f, _ => Flower(kit)));

    private static Scenery Cargo => new Scenery("Cargo", kit => kit
        .Group(() => Crate(kit, 1, 1))
        .At(0.1f, 1, 0).Turned(yaw: 25).Group(() => Crate(kit, 0.65f, 0.65f))
        .At(1, 0, -0.1f).Lathe([(0.34f, 0), (0.41f, 0.2f), (0.43f, 0.28f), (0.43f, 0.62f), (0.41f, 0.7f), (0.34f, 0.9f)],
            Wood.Banded(Navy).Topped(Plank), sides: 8))
        .Solid(1.2f, 1.6f, 1);

    private static Foothold Plaza()
    {
        // Stretches a unit circle into an oval and shifts it forward by 5.4, so the ground runs
        // from z = 5.4 - 13.3 = -7.9 to z = 18.7 and the origin lies towards its near end.
        var outline = Array.ConvertAll(Outline.Circle(1, 20), point => (point * new Vector2(14.5f, 13.3f)) + new Vector2(0, 5.4f));
        return Islands.Of(outline, Turf, Rock, depth: 14).Dressed(Paving) with { Name = "Plaza", CanBeGrabbed = false };
    }

    private static void Furnish(LandKit land, Stop plaza)
    {
        plaza.Set(Cottage(Coral), -9.7f, -0.3f, yaw: -58, scale: 0.85f)
            .Set(Cottage(Teal), 9.7f, -0.3f, yaw: 58, scale: 0.85f);
        // Both halves are laid by one pass each: multiplying x and yaw by side mirrors the place
        // and the facing together.
        foreach (var side in (int[])[-1, 1])
        {
            // 3.3 - 0.7 = 2.6 ties the bunting to the top of the pole, just under the glass at
            // 2.68.
            var lamp = new Vector3(side * 12.6f, LampHeight - 0.7f, 3.9f);
            var gate = side < 0 ? FrostGate : EmberGate;
            // Turns a point 2.8 to one side of a gate and 4.5 up from the gate's own space into
            // the plaza's, so the strings follow a gate that is moved or turned.
            Vector3 SignEnd(Pose pose, int end) => pose.ToOuter(new Vector3(end * 2.8f, 4.5f, 0));

            plaza.Set(Lamp, lamp.X, lamp.Z)
                .Set(FlowerBed, side * 4.5f, 0.2f)
                .Set(Bench, side * 6.4f, 3, yaw: side * 165);
            land.Dress(kit =>
            {
                // The ends have opposite signs so that the string joins the near sides of two
                // gates. For side -1 it goes from the -X end of MeadowGate to the +X end of
                // FrostGate.
                Bunting(kit, SignEnd(MeadowGate, side), SignEnd(gate, -side));
                Bunting(kit, lamp, new(side * 10.6f, 2.2f, 1.2f));
            });
        }
    }

    private static void Paving(MeshKit kit)
    {
        // Blobs may overlap, so each lies 0.0003 above the last to keep their faces from
        // flickering. The sixteenth is at 0.0085, still below the lanes' sand at 0.012; many more
        // blobs would break through it.
        kit.At(0, 0, 5.4f).Scatter(16, 11, i => kit.At(0, 0.004f + (i * 0.0003f), 0)
            .Patch(Outline.Blob(1.5f, 7, seed: i), Grass.Shaded(i % 2 == 0 ? 0.94f : 1.05f)), innerRadius: 6)
            .Mirrored(() => kit.At(5.8f, 0, -2.6f).Scatter(6, 2.2f, i => Tuft(kit, i))
                .At(8.6f, 0, 2.2f).Scatter(5, 1.6f, i => Tuft(kit, i)).At(7.5f, 0, 8).Scatter(4, 1.4f, i => Tuft(kit, i)));
        Lane(kit, new(0, 0, -6.5f), new(0, 0, 4), columns: 6);
        // Starting 35% of the way out leaves the middle to the compass, whose radius is 4.7 * 0.92
        // = 4.32.
        Array.ForEach([MeadowGate, FrostGate, EmberGate], gate =>
            Lane(kit, Vector3.Lerp(CompassMiddle, gate.Position, 0.35f), gate.Position, columns: 3));
        kit.Mirrored(() =>
        {
            Lane(kit, new(4, 0, 6), new(10.4f, 0, 4.8f), columns: 2);
            // Raised by 0.002 because its start overlaps the end of the lane before it, and level
            // flagstones would flicker there.
            Lane(kit, new(10.2f, 0.002f, 4.9f), new(13.3f, 0.002f, 8.2f), columns: 2);
        });
        kit.At(CompassMiddle).Scaled(0.92f, 1, 0.92f).Group(() => Compass(kit));
    }

    /// <summary>Flagstones in staggered courses, on a bed of sand.</summary>
    private static void Lane(MeshKit kit, Vector3 from, Vector3 to, int columns)
    {
        // The pitch from one flag to the next, joint included: the stone itself is 0.08 smaller.
        const float Flag = 0.85f;
        // Whole rows only, so the lane can stop a little short of its end or pass it. The 10.5
        // long lane gives 12.35, hence 12 rows and a length of 10.2.
        var rows = (int)MathF.Round(Vector3.Distance(from, to) / Flag);
        kit.At(from).Turned(yaw: Pose.YawOf(to - from)).Group(() =>
        {
            kit.At(0, 0.012f, rows * Flag / 2)
                .Patch(Outline.Rectangle((columns * Flag) + 0.3f, (rows * Flag) + 0.3f, 0.2f), Sand.Shaded(0.86f));
            for (var row = 0; row < rows; row++)
            {
                // Odd rows start half a flag early, which staggers the joints.
                for (var column = -(row % 2) / 2f; column < columns; column++)
                {
                    // Clips the flags that stick out at the sides. With 3 columns an odd row
                    // starts at -0.5, and its stones span 0 to 0.5, 0.5 to 1.5, 1.5 to 2.5 and 2.5
                    // to 3.
                    var (left, right) = (Math.Max(0, column), Math.Min(columns, column + 1));
                    kit.At((left + right - columns) / 2 * Flag, 0.018f, (row + 0.5f) * Flag)
                        .Patch(Outline.Rectangle(((right - left) * Flag) - 0.08f, Flag - 0.08f),
                            Color.Mix(Sand, Cream, kit.Between(-0.1f, 0.5f)));
                }
            }
        });
    }

    private static void Compass(MeshKit kit)
    {
        // Each point is two triangles that share the middle line, one of them paler, which makes
        // the flat shape look folded.
        void Point(float length, float height, Color color) => kit
            .At(0, height, 0).Patch([default, new(0, length), new(0.5f, 0.9f)], color)
            .At(0, height, 0).Patch([default, new(0, length), new(-0.5f, 0.9f)], color.Paler(0.4f));

        // Layers climb from 0.023, above the flagstones, to 0.04. The long coral points lie at
        // 0.037 over the short teal ones at 0.034, which are turned by 45 degrees to fall between
        // them.
        kit.At(0, 0.023f, 0).Patch(Outline.Circle(4.7f, 24), Sand.Shaded(0.86f))
            .Around(24, 4.15f, _ => kit
                .At(0, 0.027f, 0).Patch([new(-0.56f, 0.4f), new(0.56f, 0.4f), new(0.45f, -0.4f), new(-0.45f, -0.4f)],
                    Color.Mix(Sand, Cream, kit.Between(0, 0.5f))))
            .At(0, 0.027f, 0).Patch(Outline.Circle(3.65f, 24), Teal)
            .At(0, 0.031f, 0).Patch(Outline.Circle(3.3f, 24), Color.Mix(Sand, Cream, 0.55f))
            .Turned(yaw: 45).Around(4, 0, _ => Point(2.6f, 0.034f, Teal))
            .Around(4, 0, _ => Point(3.6f, 0.037f, Coral))
            .At(0, 0.04f, 0).Patch(Outline.Circle(0.55f), Gold);
    }

    private static void Tuft(MeshKit kit, int number)
    {
        // Callers pass the scatter index, so a scatter of six gets flowers at 0 and 3 and grass
        // for the other four.
        if (number % 3 == 0)
        {
            Flower(kit);
            return;
        }

        kit.Around(3, 0.05f, _ => kit.Triangle(new(-0.07f, 0, 0), new(0.07f, 0, 0), new(0, 0.34f, 0.14f), Turf.Side.Swaying(0.05f)));
    }

    private static void Flower(MeshKit kit) => kit
        .Cone(0.04f, 0.3f, Leaves, sides: 3)
        .At(0, 0.26f, 0).Turned(pitch: 15).Group(() => kit
            .Patch(Outline.Star(0.19f, 0.11f), kit.OneOf(Color.White, Coral, Blossom, Color.White).Glowing(0.3f))
            .Cone(0.07f, 0.06f, Gold, sides: 4));

    /// <summary>
    /// The solid covers the trunk and not the crown. The overload below draws the same tree without
    /// any solid, so a scene that uses it has to bring its own.
    /// </summary>
    private static Scenery Tree(Color leaves) => new Scenery("Tree", kit => Tree(kit, leaves)).Solid(0.3f, 2);

    private static void Tree(MeshKit kit, Color leaves)
    {
        var crown = leaves.Topped(Color.Mix(leaves, Cream, 0.25f)).Grounded(0.18f).Varied(0.04f).Swaying(0.07f, SwayRoot.None);
        // The trunk ends at 2.4, inside the largest crown rock, which is centred at 3.2 with a
        // radius of 1.4.
        kit.Tube(Curve.Bow(default, new(0.15f, 2.4f, 0), new(0.15f, 0, 0), steps: 3), 0.3f, Wood.Grounded(), sides: 5, endRadius: 0.16f)
            .At(0.15f, 3.2f, 0).Rock(1.4f, crown, 0.07f, isFine: true)
            .At(-0.85f, 2.5f, -0.4f).Rock(0.9f, crown, 0.1f)
            .At(1.05f, 2.6f, -0.3f).Rock(0.8f, crown, 0.1f);
    }

    /// <summary>
    /// The plank body is 6% narrower and 0.01 lower than the wooden frame, so the frame stands
    /// proud and no faces coincide. Sizes follow width and height, but the 0.14 bars do not scale.
    /// </summary>
    private static void Crate(MeshKit kit, float width, float height) => kit
        .Block(width * 0.94f, height - 0.01f, width * 0.94f, Plank.Topped(Plank.Paler(0.3f)))
        .Block(width, 0.14f, width, Wood)
        .Around(4, width * 0.47f, _ => kit
            .At(width * 0.44f, 0, -width * 0.03f).Block(width * 0.12f, height, width * 0.12f, Wood)
            .At(0, height - 0.14f, -width * 0.03f).Block(width * 0.76f, 0.14f, width * 0.12f, Wood.Topped(Cream))
            .Beam(new(-width * 0.4f, 0.1f, 0), new(width * 0.4f, height - 0.12f, 0), 0.05f, Wood, thickness: 0.13f));

    private static void Bunting(MeshKit kit, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // The sag is 11% of the length and there is about one flag to every 0.5: a string of 10
        // sags by 1.1 in 20 steps. The ends must be at least 0.5 apart to give one step.
        var line = Curve.Bow(from, to, Vector3.Down * length * 0.11f, steps: (int)(length / 0.5f));
        Color[] colors = [Coral, Gold, Teal, Color.White];
        kit.Tube(line, 0.025f, Cream, sides: 3);
        for (var i = 1; i < line.Length; i++)
        {
            // Each flag hangs from two neighbouring points of the line, its tip 0.5 below their
            // middle, so the flags follow the sag without gaps.
            var tip = ((line[i - 1] + line[i]) / 2) + (Vector3.Down * 0.5f);
            kit.Triangle(line[i - 1], line[i], tip, colors[i % colors.Length].Glowing(0.45f).Swaying(0.12f, SwayRoot.Top));
        }
    }

    /// <summary>
    /// The smoke starts at 4.6, just over the chimney's cap, which ends at 4.4 + 0.16 = 4.56.
    /// </summary>
    private static Scenery Cottage(Color roof) => new Scenery("Cottage", kit => Cottage(kit, roof))
    {
        Life = place => place.AddChild("Smoke", new(1, 4.6f, 0.6f)).Add(Smoke()),
    }.Solid(3.6f, 3.4f, 3.4f);

    /// <summary>Its door is in the gable at its -Z.</summary>
    private static void Cottage(MeshKit kit, Color roof)
    {
        // Frame, glass and bars share a middle and grow thicker in turn (0.1, 0.14, 0.17), so each
        // shows in front of the last. The flower box is on the -Z side, which is why the side
        // walls turn the window.
        void Window() => kit
            .Box(0.75f, 0.8f, 0.1f, Wood).Box(0.58f, 0.63f, 0.14f, Lamplight).Box(0.06f, 0.7f, 0.17f, Wood).Box(0.7f, 0.06f, 0.17f, Wood)
            .At(0, -0.5f, -0.1f).Box(0.85f, 0.18f, 0.26f, roof.Topped(Leaves));

        kit.Block(3.7f, 0.4f, 3.5f, Sand.Shaded(0.85f))
            .Plate([new(-1.75f, 0), new(1.75f, 0), new(1.75f, 2.4f), new(0, 3.9f), new(-1.75f, 2.4f)], 3.3f, Cream.Glowing(0.5f))
            .Mirrored(() => kit
                .Row(4, new(0.3f, 3.78f, 0), new(1.9f, 2.4f, 0), i => kit
                    .Turned(roll: -35).Box(0.82f, 0.16f, 3.9f, roof.Shaded(1 - (0.07f * (i % 2)))))
                .At(1.7f, 0, -1.6f).Block(0.2f, 2.4f, 0.2f, Wood).At(1.7f, 0, 1.6f).Block(0.2f, 2.4f, 0.2f, Wood)
                .At(1.75f, 1.45f, 0).Turned(yaw: -90).Group(Window))
            .At(0, 4, 0).Box(0.3f, 0.22f, 4, Cream)
            .At(1, 2.9f, 0.6f).Block(0.55f, 1.5f, 0.55f, Sand).At(1, 4.4f, 0.6f).Block(0.7f, 0.16f, 0.7f, Cream)
            .At(-0.65f, 0, -1.72f)
            .Plate([new(-0.5f, 0), new(0.5f, 0), new(0.5f, 1.5f), new(0.25f, 1.85f), new(-0.25f, 1.85f), new(-0.5f, 1.5f)],
                0.16f, roof.Shaded(0.85f))
            .At(0.8f, 1.45f, -1.65f).Group(Window)
            .At(0, 2.85f, -1.65f).Plate(Outline.Circle(0.36f, 8), 0.1f, Wood)
            .At(0, 2.85f, -1.65f).Plate(Outline.Circle(0.26f, 8), 0.15f, Lamplight);
    }

    /// <summary>A cottage as it is seen from afar.</summary>
    private static void Hut(MeshKit kit, Color roof) => kit
        .Block(2.4f, 2, 2.4f, Cream.Glowing(0.5f)).At(0, 2, 0).Gable(3.1f, 1.6f, 2.9f, roof).At(0, 1.1f, 0).Box(0.7f, 0.8f, 2.5f, Navy);

    /// <summary>
    /// Makes a new emitter for each caller, so that chimneys do not share one.
    /// </summary>
    private static ParticleEmitter Smoke() =>
        new()
        {
            rate = 1.6f,
            colors = [Color.White.WithAlpha(0.8f)],
            size = 0.35f,
            growth = 2.6f,
            speed = 0.7f,
            spread = 12,
            life = 3,
            wander = 0.1f,
        };
}
