using Cloudstep.Game;

namespace Cloudstep.Content;

public static partial class Props
{
    private const float UpdraftSpeed = 7;

    /// <summary>How far an updraft reaches beyond the height that it carries, both to catch a short jump and to give room to step off.</summary>
    private const float UpdraftOverrun = 1.5f;

    /// <summary>A column of rising air that carries the climber so many metres up. The next move rises from there.</summary>
    public static Foothold Updraft(float height, float radius = 1.7f)
    {
        return new("Updraft", new(Outline.Circle(radius)), UpdraftOverrun) { Kind = FootholdKind.Updraft, CanBeGrabbed = false, Power = height, Prop = Build };

        SceneObject Build()
        {
            var updraft = new SceneObject("Updraft");
            var length = height + (2 * UpdraftOverrun);
            var wind = updraft.AddChild(Wind(UpdraftSpeed, new(1.8f * radius, 1.8f * radius, length), lifts: true));
            (wind.Transform.LocalPosition, wind.Transform.LocalAngles) = (Vector3.Up * height / 2, new(-90, 0, 0));
            return updraft;
        }
    }

    /// <summary>A box of wind about its middle, which blows along its forward.</summary>
    public static SceneObject Crosswind(float speed, Vector3 size) => Wind(speed, size, lifts: false);

    private static SceneObject Wind(float speed, Vector3 size, bool lifts)
    {
        var wind = new SceneObject("Wind");
        wind.Add(Collider.Box(size).AsTrigger());

        // The push settles where the zone adds as much as the climber's drag takes away.
        wind.Add(new EnvironmentForceZel { constForce = speed * Tuning.Movement().EnvReduceSpeed, removePlayerGravity = lifts });
        var streaks = wind.AddChild("Streaks", Vector3.Back * size.Z / 2);
        streaks.Transform.LocalAngles = new(90, 0, 0);
        streaks.Add(new ParticleEmitter { rate = 25, speck = Speck.Streak, colors = [PropColors.Wind], size = 1.6f, speed = 8, spread = 0, life = size.Z / 8, area = new(size.X, 0, size.Y) });
        return wind;
    }
}
