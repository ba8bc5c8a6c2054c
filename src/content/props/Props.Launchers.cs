/*
 * Builds the spring and the bomb, two footholds that throw the climber. Both go through Launcher,
 * which makes a round foothold whose Build creates a tagged, solid object and then calls the given
 * fit action to add the behaviour and the model. The fit action runs once for each object built,
 * while the body meshes and the explosion template are static and shared. Models have their origin
 * at the top, where the climber lands, and hang down from there.
 */
using Cloudstep.Game;
using OrinExtension;
using OrinExtension.Animation;
using static Cloudstep.Content.PropColors;

namespace Cloudstep.Content;

/// <summary>The things that act on the climber. Each looks the same in every world.</summary>
public static partial class Props
{
    /// <summary>From a spring's top down to its foot, for standing it on something.</summary>
    public const float SpringHeight = 1.2f;

    /// <summary>
    /// Sizes both the drawn ball and the circle that is stood on, so the two keep in step.
    /// </summary>
    private const float BombRadius = 1.05f;

    /// <summary>
    /// Shared by the end of the fuse, the ember on it and the sparks. Static fields are set in the
    /// order of the text, so keep this above BombBody, which reads it.
    /// </summary>
    private static readonly Vector3 FuseTip = new(1.42f, 0.42f, 0.1f);

    /// <summary>Of radius 1: a buttoned cushion, a coil, and a foot.</summary>
    private static readonly Mesh SpringBody = Mesh.Of(kit => kit
        .Lathe([(0.8f, -0.34f), (1, -0.25f), (1, -0.1f), (0.88f, 0)],
            PropColors.Spring.Vivid().Lipped(PropColors.Spring.Paler(0.3f)), sides: 14)
        .Lathe([(0.74f, 0), (0.68f, 0.04f), (0, 0.07f)], Cream.Vivid().Striped(PropColors.Spring.Paler(0.55f)), sides: 14)
        .Dome(0.3f, PropColors.Spring.Vivid(), height: 0.13f, sides: 7)
        .At(0, -1.04f, 0).Tube(Curve.Coil(0.66f, 0.76f, 3, stepsPerTurn: 10), 0.065f, Cream.Vivid().Smooth(), sides: 4)
        .At(0, -SpringHeight, 0)
        .Lathe([(0.6f, 0), (0.82f, 0.05f), (0.82f, 0.14f), (0.72f, 0.2f)], PropColors.Spring.Deeper().Shaded(0.75f).Vivid(), sides: 12));

    /// <summary>
    /// The ball's top is at -1.02 + 1.05 = 0.03, level with the top of the striped cap, and the
    /// star lies 0.015 over both.
    /// </summary>
    private static readonly Mesh BombBody = Mesh.Of(kit => kit
        .At(0, -1.02f, 0)
        .Ball(BombRadius, PropColors.Bomb.Paler(0.16f).FadingTo(PropColors.Bomb.Shaded(0.8f)).Glowing(0.25f).Smooth(), sides: 16)
        .At(0, -0.22f, 0).Lathe([(0.7f, 0), (0.66f, 0.2f), (0.52f, 0.25f)], Flame.Glowing(0.8f).Striped(Blaze), sides: 12)
        .At(0, 0.045f, 0).Patch(Outline.Star(0.46f, 0.25f, 8), Cream.Glowing(0.9f))
        .At(0, -1.02f, 0).Lathe([(1.03f, -0.17f), (1.09f, -0.12f), (1.09f, 0.12f), (1.03f, 0.17f)],
            Flame.Glowing(0.85f).Striped(Blaze), sides: 16)
        .Tube(new(0.74f, -0.56f, 0), new(1.08f, -0.26f, 0), 0.22f, Stone.Vivid())
        .Tube(Curve.Bow(new(1.05f, -0.27f, 0), FuseTip, new(0.16f, -0.08f, 0), steps: 3), 0.055f, Cream.Vivid(), sides: 4)
        .At(FuseTip).Rock(0.13f, Flame.Glowing()));

    private static readonly RecylableObject Explosion = Burst.TemplateOf("Explosion", ExplosionParticles, Sounds.Bomb);

    /// <summary>A pad that throws the climber up at so many metres a second: 14 makes 4 m, 17 makes 6 m and 20 makes 8.3 m.</summary>
    public static Foothold Spring(float force, float radius = 1.2f) => Launcher("Spring", force, radius, spring =>
    {
        // The same force goes to the foothold as its Power, so the two must agree. The heights
        // quoted above fit force squared over 48: 17 × 17 / 48 is about 6.
        spring.Add(new SpringZel { force = force });
        // On the root, while the ScaleAnim below is on the model. Keep them on separate objects,
        // or they could contend for one scale.
        spring.Add(new SpringAnimation { scaleUp = new(1.15f, 0.7f, 1.15f) });
        // The body has radius 1, so its width comes from these scales. Height rests at 1, which
        // keeps SpringHeight true for any radius. At 1.2 the body goes between 1.2 wide and 1.164
        // wide by 1.12 tall.
        spring.AddModel(SpringBody)
            .Add(new ScaleAnim { originalScale = new(radius, 1, radius), targetScale = new(radius * 0.97f, 1.12f, radius * 0.97f) });
    });

    /// <summary>A spring that is gone for a moment once it has been used.</summary>
    public static Foothold Bomb(float force) => Launcher("Bomb", force, BombRadius, bomb =>
    {
        bomb.Add(new BombZel { force = force, explosionPrefab = Explosion, timeRegen = 2 });
        // Only the model pulses. The collider is on the root and keeps its size. The sparks are a
        // child of the model, so they stay on the fuse as it swells.
        var body = bomb.AddModel(BombBody).Pulsing(1.05f, 0.35f);
        body.AddChild("Sparks", FuseTip).Add(new ParticleEmitter
        {
            rate = 22,
            speck = Speck.Sparkle,
            colors = [Flame, Cream, Blaze],
            life = 0.4f,
            size = 0.5f,
            growth = 0.3f,
            speed = 1.6f,
            spread = 100,
            spin = 300,
        });
    });

    /// <summary>
    /// Gives bombs the Spring kind and the spring's tag as well, so code that goes by either treats
    /// the two alike.
    /// </summary>
    private static Foothold Launcher(string name, float force, float radius, Action<SceneObject> fit)
    {
        const float Thickness = 0.5f;
        var top = new Footprint(Outline.Circle(radius));
        return new(name, top, Thickness) { Kind = FootholdKind.Spring, CanBeGrabbed = false, Power = force, Prop = Build };

        SceneObject Build()
        {
            var launcher = new SceneObject(name) { Tag = SpringZel.Tag, Layer = Layers.Ground };
            // Solid only from -0.5 to 0, though both models hang lower: the spring to -1.2 and the
            // ball to -2.07.
            launcher.Add(top.Prism(-Thickness, 0));
            fit(launcher);
            return launcher;
        }
    }

    // From the back to the front: smoke, the ball of fire, the flash, its ring and the embers.
    private static ParticleEmitter[] ExplosionParticles() =>
    [
        new() { burst = 18, colors = [Smoke, Smoke.Paler(0.6f)], life = 0.8f,
            size = 1.2f, growth = 0.35f, speed = 9, drag = 4.5f, gravity = -1.2f },
        new() { burst = 14, colors = [Blaze, Flame, Flame.Paler(0.4f)], life = 0.45f, size = 1.6f, growth = 0.3f, speed = 7, drag = 6 },
        new() { burst = 1, speck = Speck.Sparkle, colors = [Cream], life = 0.2f, size = 5, growth = 1.6f, speed = 0, variety = 0 },
        new() { burst = 1, speck = Speck.Ring, colors = [Cream], life = 0.28f, size = 1.5f, growth = 4.5f, speed = 0, variety = 0 },
        new() { burst = 18, speck = Speck.Sparkle, colors = [Flame, Cream], life = 0.8f,
            size = 0.5f, speed = 12, drag = 3, gravity = 7, spin = 300 },
    ];
}
