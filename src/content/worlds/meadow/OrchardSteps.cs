using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>Walled terraces of fruit trees behind a cider house in the shape of an apple. It teaches the ledge.</summary>
internal static class OrchardSteps
{
    private const float AppleRadius = 2;
    private const float LadderWidth = 1.9f, LadderLength = 5, LadderRise = 1.6f, LadderOpen = 1;

    public static LandDesign Design => new("Orchard Steps", Skies.Meadow(1), Lay) { Landmark = ["Cider house"] };

    private static void Lay(LandKit land)
    {
        var orchard = land.ArriveOnPasture(Windfall, radius: 21, right: 3, forward: 15, seed: 5);

        // Three walls that touch: the first is climbed by running at it, the others with a jump.
        land.SetOffFrom(-1.5f, 7.5f);
        land.Grab(Terrace(7, 4.5f, 1.6f), gap: 0.8f, rise: 1.6f, turn: -20).Set(Tree(Blossom), -2.6f, 0, scale: 0.8f)
            .Set(Basket(), 2.5f, -1);
        land.Trail(2);
        land.Grab(Terrace(7, 4.5f, 3.8f), gap: 0.05f, rise: 2.2f).Set(Tree(Lawn, Poppy), -2.6f, 0.5f, scale: 0.8f);
        land.Trail(1);
        land.Grab(Terrace(6, 6, 6.3f), gap: 0.05f, rise: 2.5f).Set(Tree(Blossom), -2, 1.8f).Set(Signpost(), -0.3f, 2.4f);
        land.Trail(2);

        // The harvest, stacked behind the cider house: now there is air before each ledge. The terraces under its hops are wide,
        // for a jump that veers; one that passes the crates on the left comes down on a terrace beside them, or in the orchard at
        // the foot of two walls that climb back to it.
        // The turf under the first hop is only 0.6 m down, a step from the terrace and a metre below the crates: by hand, three
        // climbers in four jumped from the terrace's front edge, where they came up, 4 to 5 m from the crates, and fell short onto it.
        land.Hop(Crates(2), gap: 1.8f, rise: 0.4f, turn: 75).Upon(height => Trestle(3.4f, height - 2.6f));
        Caught(land, size: 1.6f, along: 0.5f, width: 3, drop: 0.6f);
        // The walls back up from the orchard are steps of 1.4 m, which a jump from anywhere on the one below reaches, sparkled,
        // since from the orchard's floor the camera looks at their faces and a climber cannot tell which to climb. They rise in one
        // straight flight, each as wide as the ledge at the top, since by hand a hop onto the side of a step crossed its corner and
        // came down beyond it, and one from a step's end missed a ledge shorter than the step. The ledge at the top reaches on under
        // the low crates' far side, since by hand a climber who hopped onto them and kept running went off it to the orchard.
        land.Aside(() =>
        {
            land.Reach(MoveKind.Hop, Ledge(2, 5.4f, 0.8f), new(0.66f, 5.6f, 26.26f), yaw: 70);
            land.Trail(2);
            land.Reach(MoveKind.Hop, Terrace(2.6f, 3.4f, 4.2f), new(0.8f, 4.2f, 28.8f), yaw: 70).Set(Basket(), 0.8f, 1.3f);
            land.Trail(2);
            land.Reach(MoveKind.Hop, Terrace(2.6f, 3.4f, 2.8f), new(-0.1f, 2.8f, 31.3f), yaw: 70);
            land.Trail(2);
            land.Reach(MoveKind.Hop, Terrace(1.8f, 3.4f, 1.4f), new(-0.9f, 1.4f, 33.35f), yaw: 70);
            land.Trail(2);
        });
        // Close behind, so that a climber who misses it comes back down on the crates below, not through a gap to the orchard; and
        // 2.6 m up, since a ledge that high is grabbed by a jump from anywhere on the crates below, where one 2.2 m up is grabbed only
        // by a jump taken within a metre of its face. The barrel after it comes down again by as much. Both trestles are broader
        // than their crates, which closes the slot between them, where a climber who fell to the orchard was wedged.
        land.Grab(Crates(3), gap: 0.3f, rise: 2.6f, turn: 15).Upon(height => Trestle(3.2f, height - 4));
        land.Trail(2);
        land.Hop(Barrel(2.4f, radius: 1.7f), gap: 2, rise: -0.1f, turn: 20).Upon(height => Trestle(3, height - 2.2f));
        Caught(land, size: 1.6f, along: 0.5f, width: 3);
        land.Aside(() => land.Reach(MoveKind.Hop, Ledge(2, 3.2f, 0.8f), new(6.6f, 8.1f, 27.1f), yaw: 90));
        land.Grab(Ledge(6, 6, 2.6f), gap: 0.4f, rise: 2.4f, turn: 10).Set(Tree(Lawn, Poppy), -2, 1.9f).Set(Basket(), -2, -1.6f);
        land.Trail(2);
        land.Aside(() =>
        {
            land.Hop(Barrel(2), gap: 2, turn: -85);
            land.Hop(Isle(3.2f, seed: 4), gap: 2, rise: 0.5f, turn: 15).Set(Tree(Blossom), 1.7f, 1.6f, scale: 0.8f).Set(Bush(), -2, 1);
            land.SkinPoint(Skins.Fox, -0.3f, 0.8f);
        });

        // The hanging terraces double back on themselves, with hops between the ledges, and a step of wall under each hop
        // for a jump that falls short.
        // Under each apple, turf that a jump from it reaches the rim from, 1.2 m below: by hand, climbers who fell short of the
        // red apple onto turf 1.6 m below its rim, or past its side onto the ledge beside it, jumped back at the rim and only grazed it.
        land.Hop(Apple(Poppy), gap: 1.5f, rise: 0.5f, turn: 55);
        Caught(land, size: 1.4f, along: 0.5f, width: 3.4f, drop: 0.7f);
        land.Aside(() => land.Reach(MoveKind.Hop, Ledge(2, 2, 0.8f), new(18, 10.9f, 17.4f), yaw: 155));
        // The terrace under this hop is wide, since a climber who lands on the red apple still running goes off its far side, and
        // only 0.7 m down, since by hand a hop of 1.7 m from it onto the apple's round rim passed the apple's side and fell.
        land.Hop(Apple(Lime), gap: 1.1f, rise: 0.6f, turn: 10);
        Caught(land, size: 1.2f, along: 0.5f, width: 4, drop: 0.7f);
        // Bare, since the way on turns sharply onto the bridge here, and a crown at the camera's back turned the view round. Fenced
        // straight on, since a climber who came up and kept going walked off its far side. The bridge is broad, since one who
        // headed for it a little off its line walked off the edge beside it, and fences beside its mouth made a corner that held her.
        land.Grab(Ledge(5.5f, 5.5f, 2.6f), gap: 0.7f, rise: 2.5f, turn: 10).Set(Fence(5.2f), right: 0, forward: 2.95f);
        land.Trail(2);
        land.Walk(Footbridge(5.5f, rise: 1.2f, width: 3.2f), gap: -0.5f, turn: 80).Set(Handrails(5.5f, 1.2f, width: 3.2f));
        // Fenced along both sides, since a climber who came off the bridge at a slant, the rail having steered her along it, kept
        // going and walked off the ledge's side.
        land.Walk(Ledge(3.4f, 3.4f, 1.4f))
            .Set(Fence(3.2f), right: -1.85f, forward: 0, yaw: 90).Set(Fence(3.2f), right: 1.85f, forward: 0, yaw: 90);
        // Straight on from the bridge and broader than the ledge, since by hand a climber running on off it passed crates turned
        // aside from its line, and then, along the ledge's fence, met narrower crates at their very corner and slid off. Close
        // behind and as high as the tall crates below, for a grab from anywhere on the ledge, with turf under the gap and
        // out to either side for a jump that meets a corner of the crates and slides off, high enough that the crates can be grabbed
        // from it too. The last ledge gives back what these two add.
        land.Grab(Crates(2, size: 4.2f), gap: 0.4f, rise: 2.6f);
        Caught(land, size: 1.4f, along: 1.75f, width: 4, drop: 0.7f);
        land.Hop(Apple(Straw), gap: 1.05f, rise: 0.5f, turn: 61);
        Caught(land, size: 1.2f, along: 0.6f, width: 2.4f, drop: 0.8f);
        land.Grab(Ledge(5.5f, 5.5f, 2.6f), gap: 0.8f, rise: 2.5f, turn: -6)
            .Set(Tree(Lawn, Poppy), -1.9f, 1.8f, scale: 0.9f).Set(Basket(), -1.8f, -1.6f);
        land.Trail(2);
        land.Hop(Apple(Poppy), gap: 1.7f, rise: 0.5f, turn: 50);
        Caught(land, size: 1.6f, along: 0.5f, drop: 0.7f);
        // The terrace under the hop onto the ladder reaches out beside its foot, since a hop a little off its line passes the rails.
        // Its sides are roped from a metre above its foot, since by hand a climber steered up it walked off its side near the top
        // and fell past that terrace; the foot is left open for a hop that comes in at a slant.
        land.Hop(Ladder(), gap: 1.3f, rise: 0.2f, turn: 20).Set(Handrails(LadderLength, LadderRise, LadderWidth, open: LadderOpen));
        Caught(land, size: 2.6f, along: 1, width: 3.6f);
        // Crates again, close behind, high and broad, square and straight on from the ladder: by hand, a grab taken from the ladder's
        // side met a round barrel's flank, and then crates turned off the ladder's line at a slant, where the far hand finds no top
        // to hold, and slid off. Turf under the gap, wider than it, for a grab missed all the same.
        land.Grab(Crates(2, size: 3.4f), gap: 0.1f, rise: 2.6f);
        Caught(land, size: 1.4f, along: 0.4f, width: 4.4f);
        // Its turf only 0.7 m down, so that the apple is a low hop from it: by hand, a hop of 1.5 m from turf onto an apple's round
        // rim slid round it and fell.
        land.Hop(Apple(Lime), gap: 1.45f, rise: 0.4f, turn: 56);
        Caught(land, size: 1.4f, along: 0.5f, width: 2.4f, drop: 0.7f);
        land.Hop(Ledge(3.4f, 4, 1.4f), gap: 1.7f, rise: -0.2f, turn: 19);
        Caught(land, size: 1.4f, along: 0.5f);
        // Out straight on from the last ledge, close and 2.6 m up, a grab from anywhere on it: by hand, a grab at the next land's edge
        // 2.3 m up, a metre away and turned aside, passed its side and fell to the orchard.
        land.Leave(gap: 0.4f, rise: 2.6f);
        land.Trail(2);

        // One track to the foot of the walls, one up the lane between the walls and the cider house, and one round under the
        // route: each leads a climber who fell back to the first wall.
        orchard.Set(CiderHouse(), 5, 17, yaw: 15)
            .Set(Track(2, new(0, 1), new(-1, 5), new(-1.9f, 8.5f)))
            .Set(Track(1.3f, new(-1.9f, 8.5f), new(0.6f, 12), new(1.3f, 14), new(-0.3f, 17.5f), new(-1.2f, 21.5f)))
            .Set(Track(1.5f, new(-0.5f, 5), new(2.8f, 7.2f), new(6.5f, 11.2f), new(10.5f, 14.5f), new(11, 21), new(8.5f, 25.5f)))
            .Set(Tree(Blossom), 9, 8).Set(Tree(Lawn, Poppy), 13, 12).Set(Tree(Blossom), 14, 18, scale: 1.2f).Set(Tree(Blossom), -9, 6)
            .Set(Tree(Lime, Poppy), -13, 10.5f).Set(Sapling(Blossom), -8, 26.5f)
            .Set(Basket(), 5.6f, 9.5f).Set(Basket(), -4.4f, 4.6f).Set(Fence(5), 6, 4.5f, yaw: 35).Set(Fence(4), -7, 3, yaw: -35)
            .Set(Lamp(), 1.8f, 10).Set(Sheep(), 10.5f, 4.5f, yaw: 200).Spilling(-12, 16, yaw: -90)
            .Set(Sapling(Lime), 21, 13).Set(Sapling(Blossom), 15.5f, 29.5f).Set(Sapling(Lawn), -7.2f, 31.5f).Set(Sapling(Blossom), 20, 10)
            .Dress(kit => kit.At(3, 0, 15).Scatter(70, 18, _ => kit.At(0, 0.03f, 0).Patch(Outline.Rectangle(0.2f, 0.32f), Sunny(Blossom))));

        // Sparkles down the lane show a climber who fell behind the walls the way back: the first wall's side, low enough to climb.
        foreach (var (right, up, forward) in (ReadOnlySpan<(float, float, float)>)
            [(-1, 1.2f, 21), (-0.2f, 1.2f, 18), (1.2f, 1.2f, 15), (0.2f, 2.4f, 11.7f)])
        {
            land.Sparkle(new(right, up, forward));
        }

        land.Set(Drift(Speck.Leaf, 0.26f, Blossom, Pale(Blossom), Plaster), new(0, 14, 14));
        land.Countryside(new(0, 0, 14), seed: 2, new("Orchard", kit => kit.Scaled(1.9f).Plant(Sapling(Blossom))));
    }

    /// <summary>Marks the hop just laid, and hangs a little terrace under it, a hop below where it set off.</summary>
    /// <param name="width">Across the hop, when it is not as long as it is wide.</param>
    /// <param name="drop">How far below the take-off; less where what it catches must be grabbed or hopped onto from it.</param>
    private static void Caught(LandKit land, float size = 2, float along = 0.6f, float? width = null, float drop = 1.1f)
    {
        land.Trail(2);
        land.Catch(Ledge(width ?? size, size, 0.8f), drop, along);
    }

    /// <summary>Turf behind a dry-stone wall, whose pale coping is the ledge.</summary>
    private static Foothold Terrace(float width, float length, float height) => Foothold.Slab("Terrace", width, length, height, kit => kit
        .Block(width + 0.14f, -0.34f, length + 0.14f, Sunny(Plaster), bevel: 0.08f)
        .At(0, 0.01f, 0).Patch(Outline.Rectangle(width - 0.6f, length - 0.6f, 0.25f), Lawn)
        .At(0, 0.01f, 0).Group(() => Sward(kit, (Math.Min(width, length) / 2) - 0.3f, Lawn))
        .At(0, -0.3f, 0).Block(width - 0.1f, 0.3f - height, length - 0.1f, Color.Mix(Flint, Soil, 0.55f).Glowing(0.1f))
        .Around(4, 0, side =>
        {
            var (across, depth) = side % 2 == 0 ? (width, length) : (length, width);
            kit.At(0, -0.38f, depth / 2).Group(() => Stonework(kit, across, height - 0.38f))
                .At(across * kit.Between(0.25f, 0.42f), -0.25f, (depth / 2) + 0.1f).Plant(Ivy(Math.Min(height - 0.9f, 2)));
        }));

    /// <summary>A terrace that floats on a root of rock.</summary>
    private static Foothold Ledge(float width, float length, float height) => Terrace(width, length, height)
        .Dressed(kit => kit.At(0, -height, 0).Crag(Outline.Rectangle(width, length, 0.5f), width * 0.55f, Earth)) with
    { Keel = width * 0.5f };

    private static void Stonework(MeshKit kit, float width, float height)
    {
        var (courses, stones) = (Math.Max(1, (int)(height / 0.8f)), (int)(width / 1.3f));
        for (var course = 0; course < courses; course++)
        {
            var (tall, wide) = (height / courses, width / stones);
            for (var left = -(course % 2) * wide / 2; left < width - 0.1f; left += wide)
            {
                var (from, to) = (Math.Max(0, left), Math.Min(width, left + wide));
                kit.At((from + to - width) / 2, -tall * (course + 0.5f), 0).Turned(pitch: 90)
                    .Patch(Outline.Rectangle(to - from - 0.1f, tall - 0.1f), Color.Mix(Flint, Sand, kit.Between(0.1f, 0.9f)).Glowing(0.2f));
            }
        }
    }

    /// <summary>
    /// Half of a giant apple, cut side up: 4 m across, so that a climber who jumps from well short of the edge, or keeps running
    /// once down, still comes to a stop on it.
    /// </summary>
    private static Foothold Apple(Color skin) => Foothold.Round("Apple", AppleRadius, 1, kit => kit
        .Scaled(AppleRadius / 1.5f, 1, AppleRadius / 1.5f).Group(() => kit
            .Lathe([(1.5f, 0), (1.56f, -0.45f), (1.3f, -1.1f), (0.7f, -1.55f), (0, -1.45f)], Sunny(skin), sides: 12)
            .At(0, 0.01f, 0).Patch(Outline.Circle(1.38f), Plaster).At(0, 0.02f, 0).Patch(Outline.Star(0.7f, 0.42f), Sand)
            .Around(5, 0.32f, _ => kit.At(0, 0.03f, 0).Scaled(0.6f, 1, 1.2f).Patch(Outline.Circle(0.14f, 5), Bark))), sides: 12);

    /// <summary>A picker's ladder, broad enough to run up, with a rope along either side above its foot.</summary>
    private static Foothold Ladder()
    {
        var near = new Vector3(LadderWidth / 2, 0.85f, LadderOpen - (LadderLength / 2));
        var far = near with { Z = (LadderLength / 2) - 0.2f };
        return Foothold.Slab("Ladder", LadderWidth, LadderLength, 0.3f, kit => kit
            .Mirrored(() => kit.At(0.9f, -0.1f, 0).Box(0.24f, 0.36f, 5.2f, Sunny(Poppy), bevel: 0.05f)
                .Row(2, near, far, _ => kit.At(0, 0.12f, 0).Block(0.14f, -1.1f, 0.14f, Timber))
                .Tube(Curve.Bow(near, far, Vector3.Down * 0.25f, 4), 0.05f, Plaster, sides: 3))
            .Row(8, Vector3.Back * 2.25f, Vector3.Forward * 2.25f, _ => kit.Block(1.7f, -0.14f, 0.44f, Boards))).Rising(LadderRise);
    }

    private static Scenery Basket() => new("Basket", kit => kit
        .Cylinder(0.4f, 0.5f, Timber.Striped(Pine), sides: 8, endRadius: 0.55f)
        .Around(3, 0.24f, _ => kit.At(0, 0.58f, 0).Ball(0.24f, Sunny(Poppy), sides: 5)));

    private static Scenery CiderHouse() => new("Cider house", kit => kit
        .Lathe(
            [(2.8f, 0), (3.8f, 1), (4.3f, 2.6f), (4.4f, 4.2f), (3.9f, 5.7f), (2.7f, 6.7f), (1.3f, 6.8f), (0, 6.1f)],
            Sunny(Poppy).FadingTo(Color.Mix(Poppy, Honey, 0.5f)).Varied(0.03f),
            sides: 14)
        .Tube(Curve.Bow(new(0, 6, 0), new(0.7f, 8.6f, 0), Vector3.Left * 0.3f, 3), 0.3f, Bark, endRadius: 0.42f)
        .At(0.2f, 7.4f, 0).Turned(yaw: -80, pitch: -22).Scaled(1.1f, 0.15f, 2).At(0, 0, 1).Ball(1, Foliage(Grass))
        .At(0, 0, -3.3f).Block(2.2f, 2.4f, 1.8f, Plaster.Glowing(0.25f)).At(0, 2.4f, -3.5f).Gable(3, 1.1f, 2, Sunny(Straw), bevel: 0.1f)
        .At(0, 0, -4.1f).Turned(yaw: 180).Group(() => Opening(kit, isDoor: true))
        .Turned(yaw: 30).Around(6, 4.2f, _ => kit.At(0, 3.8f, 0).Turned(pitch: 90).Group(() => kit
            .Cylinder(0.75f, 0.25f, Plaster.Glowing(0.3f), sides: 8).At(0, 0.26f, 0).Patch(Outline.Circle(0.55f, 8), Lamplight)
            .Around(2, 0, i => kit.At(0, 0.28f, 0).Turned(yaw: i * 90).Patch(Outline.Rectangle(0.09f, 1.1f), Timber)))))
    {
        Solids = () => [Collider.Cylinder(4.1f, 6.6f, Vector3.Up * 3.3f)],
    };
}
