using Cloudstep.Game;

namespace Cloudstep.Content;

public static partial class Props
{
    private static readonly Mesh SparkleStar = Mesh.Of(kit => kit.Plate(Outline.Star(0.3f, 0.09f, 4), 0.08f, PropColors.Sparkle.Glowing()));
    private static readonly Mesh GuideArrow = Mesh.Of(kit => kit.Cone(0.35f, 0.6f, PropColors.Deck.Glowing(), sides: 4));
    private static readonly Mesh Coin = Mesh.Of(kit => kit.Plate(Outline.Circle(0.6f), 0.18f, PropColors.Gold, bevel: 0.05f));
    private static readonly Mesh Flag = Mesh.Of(kit => kit
        .Cylinder(0.07f, 3, PropColors.Cream)
        .Triangle(new(0, 3, 0), new(0, 2.1f, 0), new(1.4f, 2.55f, 0), PropColors.Spring.Swaying(0.2f, SwayRoot.Origin)));

    private static readonly Mesh GoalStar = Mesh.Of(kit => kit.Plate(Outline.Star(1.2f, 0.55f), 0.4f, PropColors.Gold.Glowing(0.6f), bevel: 0.12f));

    /// <summary>A pickup that marks the way and pays nothing.</summary>
    public static SceneObject Sparkle()
    {
        var sparkle = new SceneObject("Sparkle");
        sparkle.Add(Collider.Sphere(0.6f).AsTrigger());
        sparkle.Add(new CoinZel { collectSound = Sounds.Sparkle });
        sparkle.AddModel(SparkleStar).Spinning(2.5f);
        return sparkle;
    }

    /// <summary>Hangs over a waiting lift or ship and points the way that it will go.</summary>
    public static SceneObject RideGuide(Vector3 heading)
    {
        var guide = new SceneObject("Guide");
        guide.AddModel(GuideArrow, Vector3.Up * 1.2f).Bobbing(0.3f, 0.6f).Transform.LocalRotation = Quaternion.Between(Vector3.Up, heading);
        return guide;
    }

    /// <summary>A line across the way, so wide that it cannot be passed by, with the land's coin on it and later its flag.</summary>
    public static SceneObject Checkpoint(LandDataZel land, float width)
    {
        var checkpoint = new SceneObject("Checkpoint");
        checkpoint.Add(new CheckPointZel
        {
            landData = land,
            _collider = checkpoint.Add(Collider.Box(new(width, 4, 0.6f), Vector3.Up * 2).AsTrigger()),
            coin = checkpoint.AddModel(Coin, Vector3.Up * 1.3f).Spinning(2.5f),
            checkPointModel = checkpoint.AddModel(Flag, Vector3.Right * 1.6f),
            particle = AddConfetti(checkpoint, 40),
            reachAudio = Sounds.Checkpoint,
        });
        return checkpoint;
    }

    public static SceneObject Goal()
    {
        var goal = new SceneObject("Goal");
        goal.Add(Collider.Cylinder(1.6f, 4, Vector3.Up * 2).AsTrigger());
        goal.Add(new DestinationZel { guide = goal.AddModel(GoalStar, Vector3.Up * 2).Spinning(4), reachParticle = AddConfetti(goal, 150), reachSound = Sounds.Goal });
        return goal;
    }

    private static ParticleEmitter AddConfetti(SceneObject parent, int pieces) => parent.AddChild("Confetti", Vector3.Up).Add(new ParticleEmitter
    {
        burst = pieces,
        speck = Speck.Confetti,
        colors = PropColors.Confetti,
        life = 2,
        speed = 10,
        spread = 45,
        gravity = 3,
        drag = 2.5f,
        spin = 400,
        usesRealTime = true,
    });
}
