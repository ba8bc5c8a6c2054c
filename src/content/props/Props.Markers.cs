/*
 * Builds the things that mark a climber's way: sparkles, checkpoints and the goal. Each is a root
 * object with a trigger and a component that answers it, and the component is handed the child
 * objects, effects and sounds it needs. Meshes are static, so copies of a marker share them. The
 * helpers for light shafts and twinkles also serve the gates and the offers.
 */
using Cloudstep.Game;
using static Cloudstep.Content.PropColors;

namespace Cloudstep.Content;

public static partial class Props
{
    /// <summary>From the middle of a checkpoint's line to each post: narrow enough to stand on an island of radius 5.</summary>
    private const float PostAside = 2.4f;

    private static readonly Material SeeThrough = Material.Transparent(Color.White, glow: 1);

    /// <summary>
    /// Two equal stars crossed at a right angle, so that one shows its face whenever the other is
    /// edge-on as the model turns.
    /// </summary>
    private static readonly Mesh SparkleStar = Mesh.Of(kit =>
    {
        var paint = PropColors.Sparkle.Glowing().Striped(SparkleShade);
        kit.Scaled(0.8f, 1.1f, 1).CutStar(0.44f, 0.16f, 4, paint).Turned(yaw: 90).Scaled(0.8f, 1.1f, 1).CutStar(0.44f, 0.16f, 4, paint);
    });

    /// <summary>
    /// The parts of the emblem overlap, so their depths differ a little (0.2, 0.19 and 0.18) to
    /// keep their faces from flickering. The rim is 0.22 deep and stands just proud of them.
    /// </summary>
    private static readonly Mesh Coin = Mesh.Of(kit => kit
        .Turned(pitch: 90).Lathe([(0.46f, -0.06f), (0.5f, -0.11f), (0.62f, -0.09f), (0.62f, 0.09f), (0.5f, 0.11f), (0.46f, 0.06f)],
            Gold.Glowing(0.65f), sides: 16, isLoop: true)
        .Plate(Outline.Circle(0.48f, 16), 0.1f, OldGold.Glowing(0.65f))
        .At(0, 0.04f, 0).Plate(Outline.Circle(0.21f, 10), 0.2f, Cream.Glowing(0.8f))
        .At(0, -0.1f, 0).Plate(Outline.Rectangle(0.46f, 0.18f), 0.19f, Cream.Glowing(0.8f))
        .Mirrored(() => kit.At(0.22f, -0.05f, 0).Plate(Outline.Circle(0.145f, 8), 0.18f, Cream.Glowing(0.8f))));

    private static readonly Mesh CheckLine = Mesh.Of(kit =>
    {
        const int Squares = 12;
        const float Square = 0.36f;
        kit.Block(2 * PostAside, 0.04f, (2 * Square) + 0.14f, Cream.Vivid());
        for (var i = 0; i < Squares; i++)
        {
            // Squares is even, so the row is centred: the first lies at -5.5 × 0.36 = -1.98 and
            // the last at 1.98, inside the posts at 2.4. The remainder puts them by turns at z
            // -0.18 and 0.18, which makes the chequer.
            kit.At((i + 0.5f - (Squares / 2)) * Square, 0.055f, ((i % 2) - 0.5f) * Square)
                .Patch(Outline.Rectangle(Square, Square), PropColors.Spring.Vivid());
        }

        // Group keeps the whole post on the one placement before it, and Mirrored repeats it at
        // the other end.
        kit.Mirrored(() => kit.At(PostAside, 0, 0).Group(() => kit
            .Lathe([(0.46f, 0), (0.44f, 0.12f), (0.2f, 0.2f)], Cream.Vivid(), sides: 8)
            .Lathe([(0.17f, 0.2f), (0.16f, 0.38f), (0.15f, 0.56f), (0.14f, 0.74f)], PropColors.Spring.Vivid().Banded(Cream), sides: 8)
            .At(0, 0.86f, 0).Ball(0.2f, Gold.Glowing(0.8f))));
    });

    /// <summary>
    /// The wave grows with u, so the cloth stays still at the pole. Its free end is cut like a
    /// swallow's tail: 1 long in the middle and 1.35 at the top and bottom edges. The checkpoint
    /// plants the pole at 0.9, inside the post's ball, which hides the joint.
    /// </summary>
    private static readonly Mesh Flag = Mesh.Of(kit => kit
        .Cylinder(0.05f, 2.1f, Cream.Vivid(), sides: 6)
        .At(0, 2.15f, 0).Ball(0.11f, Gold.Glowing(0.8f), sides: 6)
        .At(0, 1.62f, 0).Cloth(
            6,
            2,
            (u, v) => new(u * (1 + (0.7f * MathF.Abs(v - 0.5f))), (v - 0.5f) * 0.8f, 0.14f * u * MathF.Sin(u * 7)),
            PropColors.Spring.Vivid().Swaying(0.16f, SwayRoot.Origin))
        .At(0.48f, 1.62f, 0).Plate(Outline.Star(0.25f, 0.12f), 0.24f, Cream.Glowing(0.7f).Swaying(0.06f, SwayRoot.None)));

    /// <summary>
    /// The layers rise in small steps, up to 0.04, 0.052 and 0.062, so that no two lie in one plane
    /// and flicker.
    /// </summary>
    private static readonly Mesh GoalDais = Mesh.Of(kit => kit
        .Lathe([(2, 0), (1.92f, 0.04f), (1.7f, 0.04f), (1.48f, 0.04f)], Cream.Vivid().Checkered(Theme.Ink), sides: 24)
        .Lathe([(1.48f, 0), (1.44f, 0.052f)], Gold.Vivid(), sides: 24)
        .At(0, 0.062f, 0).Patch(Outline.Star(1.25f, 0.55f), Cream.Vivid()));

    /// <summary>
    /// Takes Confetti[0] to Confetti[4], so that list must keep at least five colours.
    /// </summary>
    private static readonly Mesh GoalStar = Mesh.Of(kit => kit
        .CutStar(1.25f, 0.6f, 5, Gold.Paler(0.3f).Glowing(0.8f).Striped(Color.Mix(Gold, OldGold, 0.6f)))
        .Turned(roll: 14).Around(5, 1.75f, i => kit.CutStar(0.26f, 0.13f, 5, Confetti[i].Glowing(0.8f))));

    /// <summary>A low, open shaft of light, of radius and height 1.</summary>
    private static readonly Mesh Shaft = Mesh.Of(kit => kit.Cloth(
        14,
        1,
        (round, up) => Quaternion.About(Vector3.Up, 360 * round) * new Vector3(0, up, 1 + (0.12f * up)),
        Color.White.WithAlpha(0).FadingTo(Color.White.WithAlpha(0.22f))));

    /// <summary>A pickup that marks the way and pays nothing.</summary>
    public static SceneObject Sparkle()
    {
        var sparkle = new SceneObject("Sparkle");
        sparkle.Add(Collider.Sphere(0.6f).AsTrigger());
        sparkle.Add(new CoinZel { collectSound = Sounds.Sparkle });
        sparkle.AddModel(SparkleStar, castsShadow: false).Spinning(2.5f);
        return sparkle;
    }

    /// <summary>A line across the way, so wide that it cannot be passed by, with the land's coin on it and later its flag.</summary>
    public static SceneObject Checkpoint(LandDataZel land, float width)
    {
        var checkpoint = new SceneObject("Checkpoint");
        checkpoint.AddModel(CheckLine);
        // The outer object bobs and the model inside it spins, so each motion has its own
        // transform. The component gets the outer one, which takes the twinkles along with the
        // coin.
        var coin = checkpoint.AddChild("Coin", Vector3.Up * 1.4f).Bobbing(0.2f, 1);
        coin.AddModel(Coin).Spinning(2.5f);
        coin.Add(Twinkles(Gold, new(1.5f)));
        // The collider, the flag and the confetti are made while this initializer runs, so they
        // exist before the component is added. The trigger covers z from -0.3 to 3.3 and rises 4
        // from the ground.
        checkpoint.Add(new CheckPointZel
        {
            landData = land,

            // It reaches well past its line, to catch a climber who comes up at the far side of the island.
            _collider = checkpoint.Add(Collider.Box(new(width, 4, 3.6f), new(0, 2, 1.5f)).AsTrigger()),
            coin = coin,
            checkPointModel = checkpoint.AddModel(Flag, new(PostAside, 0.9f, 0)),
            particle = AddConfetti(checkpoint, 50),
            reachAudio = Sounds.Checkpoint,
        });
        return checkpoint;
    }

    public static SceneObject Goal()
    {
        var goal = new SceneObject("Goal");
        goal.AddModel(GoalDais);
        // Holds the star and the shaft, so that the component can handle them as one. The dais is
        // outside it and is not affected.
        var guide = goal.AddChild("Guide");
        guide.AddChild("Float", Vector3.Up * 2.2f).Bobbing(0.3f, 1.4f).AddModel(GoalStar).Spinning(5).Add(Twinkles(Gold, new(3)));
        // Its foot, at 1.44, meets the inner edge of the dais's gold ring.
        AddShaft(guide, Gold.Paler(0.3f), radius: 1.44f, height: 1.8f);
        // Reaches from the ground to 4. At radius 1.6 it is narrower than the dais, which is 2, so
        // the edge alone does not count as arriving.
        goal.Add(Collider.Cylinder(1.6f, 4, Vector3.Up * 2).AsTrigger());
        goal.Add(new DestinationZel { guide = guide, reachParticle = AddConfetti(goal, 170), reachSound = Sounds.Goal });
        return goal;
    }

    /// <summary>An upright star whose faces rise to a point on either side, like a cut stone.</summary>
    private static MeshKit CutStar(this MeshKit kit, float outerRadius, float innerRadius, int points, Paint paint)
    {
        var star = Outline.Star(outerRadius, innerRadius, points);
        // The outer two rings are shrunk to nothing, which makes the points. They stand 0.7 of the
        // inner radius out: 0.42 either way for the goal's star. The pitch stands the star
        // upright.
        return kit.Turned(pitch: -90).Loft([star.Ring(-innerRadius * 0.7f, 0), star.Ring(0), star.Ring(innerRadius * 0.7f, 0)], paint);
    }

    /// <summary>
    /// The mesh has radius and height 1, so the scale is the size in metres. It flares by 0.12, so
    /// a radius of 1 ends as 1.12 at the top.
    /// </summary>
    private static void AddShaft(SceneObject parent, Color color, float radius, float height) =>
        parent.AddModel(Shaft, Vector3.Up * 0.1f, Material.Additive(color)).Transform.LocalScale = new(radius, height, radius);

    /// <summary>
    /// Not yet attached: the caller adds it to an object. The rate follows the width, so an area 3
    /// wide gets 9 and one 1.5 wide gets 4.5.
    /// </summary>
    private static ParticleEmitter Twinkles(Color color, Vector3 area) =>
        new()
        {
            rate = 3 * area.X,
            speck = Speck.Sparkle,
            colors = [color.Paler(0.4f), Color.White],
            area = area,
            size = 0.42f,
            growth = 0.4f,
            speed = 0.4f,
            spread = 20,
        };

    /// <summary>
    /// Attached to a child one metre up and returned, so that the caller can hand it to the
    /// component that sets it off. It runs on real time, so slowed game time does not hold it back.
    /// </summary>
    private static ParticleEmitter AddConfetti(SceneObject parent, int pieces) =>
        parent.AddChild("Confetti", Vector3.Up).Add(new ParticleEmitter
        {
            burst = pieces,
            speck = Speck.Confetti,
            colors = Confetti,
            life = 2,
            size = 0.26f,
            speed = 10,
            variety = 0.45f,
            spread = 60,
            gravity = 2.5f,
            drag = 2.5f,
            spin = 400,
            usesRealTime = true,
        });
}
