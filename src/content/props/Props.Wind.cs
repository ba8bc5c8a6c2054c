using Cloudstep.Game;
using static Cloudstep.Content.PropColors;

namespace Cloudstep.Content;

public static partial class Props
{
    private const float UpdraftSpeed = 7;

    /// <summary>How far an updraft reaches beyond the height that it carries: to catch a short jump, and as room to step off.</summary>
    private const float UpdraftOverrun = 1.5f;

    /// <summary>Of radius 1, blowing upward.</summary>
    private static readonly Mesh FanRing = Mesh.Of(kit => kit
        .Lathe([(1.02f, -0.18f), (1.14f, -0.1f), (1.14f, 0.08f), (1.06f, 0.15f), (0.96f, 0.1f)],
            Fan.Vivid().Lipped(Gust).Topped(Gust), sides: 14, isLoop: true)
        .Around(3, 0, _ => kit.Beam(new(0, -0.32f, 0), new(0, -0.12f, 1.04f), 0.08f, Fan.Vivid())
            .Turned(yaw: 60).At(0, 0, 1.14f).Box(0.26f, 0.34f, 0.14f, Cream.Vivid()))
        .At(0, -0.12f, 0).Lathe([(0.22f, 0), (0.24f, -0.22f), (0, -0.45f)], Fan.Vivid(), sides: 6));

    /// <summary>Points along +Z, and is crossed so that it has no edge-on side.</summary>
    private static readonly Mesh Chevron = Mesh.Of(kit =>
    {
        void Arm() => kit.Quad(new(0, 0, 0.34f), new(0.46f, 0, -0.1f), new(0.46f, 0, -0.36f), new(0, 0, 0.06f), Gust.Glowing())
            .Quad(new(0, 0, 0.44f), new(0.46f, 0, 0), new(0.46f, 0, -0.1f), new(0, 0, 0.34f), PropColors.Wind.Glowing());
        for (var arm = 0; arm < 4; arm++)
        {
            kit.Scaled(1.25f).Turned(roll: 90 * arm).Group(Arm);
        }
    });

    /// <summary>A column of rising air that carries the climber so many metres up. The next move rises from there.</summary>
    public static Foothold Updraft(float height, float radius = 1.7f)
    {
        var length = height + (2 * UpdraftOverrun);
        var whirl = Mesh.Of(kit => Whirl(kit, radius * 0.95f, length));
        return new("Updraft", new(Outline.Circle(radius)), UpdraftOverrun)
        {
            Kind = FootholdKind.Updraft,
            CanBeGrabbed = false,
            Power = height,
            Prop = Build,
        };

        SceneObject Build()
        {
            var updraft = new SceneObject("Updraft");
            var wind = updraft.AddChild(Wind(UpdraftSpeed, new(1.8f * radius, 1.8f * radius, length), radius, lifts: true));
            wind.Tilted(pitch: -90).Transform.LocalPosition = Vector3.Up * height / 2;
            updraft.AddModel(whirl, Vector3.Down * UpdraftOverrun, SeeThrough).Spinning(-1.6f);
            return updraft;
        }
    }

    /// <summary>A box of wind about its middle, which blows along its forward from a fan at its back.</summary>
    public static SceneObject Crosswind(float speed, Vector3 size) => Wind(speed, size, Math.Clamp(size.X / 2, 1.1f, 1.6f), lifts: false);

    private static SceneObject Wind(float speed, Vector3 size, float fanRadius, bool lifts)
    {
        const float StreakSpeed = 8;
        var wind = new SceneObject("Wind");
        wind.Add(Collider.Box(size).AsTrigger());

        // The push settles where the zone adds as much as the climber's drag takes away.
        wind.Add(new EnvironmentForceZel { constForce = speed * Tuning.Movement().EnvReduceSpeed, removePlayerGravity = lifts });

        var source = wind.AddChild("Source", Vector3.Back * size.Z / 2).Tilted(pitch: 90);
        source.AddModel(FanRing).Sized(fanRadius).AddModel(Rotor).Sized(0.92f).Spinning(0.6f);
        source.Add(new ParticleEmitter
        {
            rate = 20,
            speck = Speck.Streak,
            colors = [PropColors.Wind, Color.White, Gust.Paler(0.4f)],
            size = 2.4f,
            speed = StreakSpeed,
            spread = 0,
            life = size.Z / StreakSpeed,
            variety = 0.1f,
            area = new Vector3(size.X, 0, size.Y) * 0.85f,
        });

        // The golden angle spreads any number of lanes evenly over the wind's cross-section.
        var reach = lifts ? default : size * new Vector3(0.36f, 0.26f, 0);
        var lanes = Enumerable.Range(0, (int)(size.Z / (lifts ? 1.8f : 1)))
            .Select(i => Quaternion.About(Vector3.Forward, i * 137.5f) * Vector3.Right * reach);
        wind.Add(new Procession
        {
            members = [.. lanes.Select(lane => wind.AddModel(Chevron, lane, castsShadow: false).Transform)],
            length = size.Z,
            speed = 2 + (speed / 3),
        });
        return wind;
    }

    /// <summary>Three ribbons wound round a column, which seem to climb as it turns, and a hoop where it ends.</summary>
    private static void Whirl(MeshKit kit, float radius, float height) => kit
        .Around(3, 0, i => kit.Cloth(
            (int)(height * 2.5f),
            1,
            (along, across) => Quaternion.About(Vector3.Up, -55 * height * along)
                * new Vector3(0, (height * along) + ((across - 0.5f) * 0.42f * float.SinPi(along)), radius),
            (i == 0 ? PropColors.Wind : Gust).WithAlpha(0.75f)))
        .At(0, height, 0).Torus(radius, 0.09f, Gust.WithAlpha(0.85f), sides: 16, tubeSides: 3);
}
