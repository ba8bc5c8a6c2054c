using Cloudstep.Game;
using OrinExtension;
using OrinExtension.Animation;

namespace Cloudstep.Content;

/// <summary>The things that act on the climber. Each looks the same in every world.</summary>
public static partial class Props
{
    private const float BombRadius = 1.05f;
    private const float PaneThickness = 0.2f;

    private static readonly Mesh SpringPad = Mesh.Of(kit => kit
        .Dome(1, PropColors.Cream, height: 0.01f)
        .Cylinder(1, -0.3f, PropColors.Spring, sides: 12, bevel: 0.1f)
        .At(0, -0.9f, 0).Tube(Curve.Coil(0.5f, 0.65f, 3), 0.07f, PropColors.Cream));

    private static readonly Mesh BombBody = Mesh.Of(kit => kit.At(0, -0.8f, 0).Scaled(1, 0.8f, 1).Ball(BombRadius, PropColors.Bomb, sides: 12));

    private static readonly RecylableObject Explosion = Burst("Explosion", () => new() { burst = 30, colors = [PropColors.Flame], size = 1, speed = 6, drag = 4, life = 0.6f });

    private static readonly RecylableObject Shards = Burst("Shards", () => new() { burst = 30, speck = Speck.Shard, colors = [PropColors.Glass], speed = 3, gravity = 14, spin = 300 });

    /// <summary>A pad that throws the climber up at so many metres a second: 14 makes 4 m, 17 makes 6 m and 20 makes 8.3 m.</summary>
    public static Foothold Spring(float force, float radius = 1.2f) => Launcher("Spring", force, radius, spring =>
    {
        spring.Add(new SpringZel { force = force });
        spring.Add(new SpringAnimation { scaleUp = new(1.15f, 0.7f, 1.15f) });
        spring.AddModel(SpringPad).Transform.LocalScale = new(radius, 1, radius);
    });

    /// <summary>A spring that is gone for a moment once it has been used.</summary>
    public static Foothold Bomb(float force) => Launcher("Bomb", force, BombRadius, bomb =>
    {
        bomb.Add(new BombZel { force = force, explosionPrefab = Explosion, timeRegen = 2 });
        bomb.AddModel(BombBody);
    });

    /// <summary>A pane that breaks 0.6 s after it is touched.</summary>
    public static Foothold Glass(float width = 2.4f, float length = 2.4f)
    {
        var top = new Footprint(Outline.Rectangle(width, length));
        return new("Glass", top, PaneThickness) { Kind = FootholdKind.Glass, CanBeGrabbed = false, Prop = Build };

        SceneObject Build()
        {
            var glass = new SceneObject("Glass");
            glass.Add(top.Prism(0, 0.15f).AsTrigger());
            var pane = glass.AddChild("Glass pane");
            pane.Layer = Layers.Ground;
            pane.Add(top.Prism(-PaneThickness, 0));
            var mesh = Mesh.Of(kit => kit.Block(width, -PaneThickness, length, PropColors.Glass.WithAlpha(0.6f), bevel: 0.06f));
            var drawer = pane.Add(new MeshDrawer(mesh, Material.Transparent(Color.White, glow: 0.5f)));
            glass.Add(new GlassZel { _renderer = drawer, brokenGlass = Shards, breakSound = Sounds.Glass, timeFade = 0.6f, timeRegen = 3 });
            return glass;
        }
    }

    /// <summary>The platform of a lift, a shuttle or a ship. Dress it with what it hangs from or stands on.</summary>
    public static Foothold Deck(float width = 3.2f, float length = 3.2f) =>
        Foothold.Slab("Deck", width, length, 0.45f, kit => kit.Block(width, -0.45f, length, PropColors.DeckTrim.Topped(PropColors.Deck), bevel: 0.1f));

    private static Foothold Launcher(string name, float force, float radius, Action<SceneObject> fit)
    {
        const float Thickness = 0.5f;
        var top = new Footprint(Outline.Circle(radius));
        return new(name, top, Thickness) { Kind = FootholdKind.Spring, CanBeGrabbed = false, Power = force, Prop = Build };

        SceneObject Build()
        {
            var launcher = new SceneObject(name) { Tag = SpringZel.Tag, Layer = Layers.Ground };
            launcher.Add(top.Prism(-Thickness, 0));
            fit(launcher);
            return launcher;
        }
    }

    /// <summary>A pooled effect that plays as it is spawned and hands itself back.</summary>
    private static RecylableObject Burst(string name, Func<ParticleEmitter> particles) => Template.Of(() =>
    {
        var effect = new SceneObject(name);
        effect.Add(new PlayOnSpawn { emitters = [effect.Add(particles())], isAutoRecyle = true, timeAutoRecyle = 2 });
        return effect.Need<RecylableObject>();
    });

    private sealed class PlayOnSpawn : RecylableObject
    {
        public required ParticleEmitter[] emitters;

        // The pool places a spawned object only after it has told it of the spawn.
        public override void OnSpawn()
        {
            base.OnSpawn();
            Delay.Seconds(this, 0, () => Array.ForEach(emitters, emitter => emitter.Play()));
        }
    }
}
