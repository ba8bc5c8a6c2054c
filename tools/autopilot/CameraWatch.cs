using System.Globalization;
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>
/// Times every spell in which the camera's eye is inside something solid, or the climber is hidden from it behind something, and
/// keeps those that last longer than a player would put up with.
/// </summary>
internal sealed class CameraWatch
{
    /// <summary>The longest that a player should look at the inside of a hill, or at a hill in front of the climber.</summary>
    public const float Longest = 0.5f;

    private const float EyeRadius = 0.05f;

    private readonly List<Spell> ended = [];
    private Spell? current;

    /// <summary>The spells that lasted too long, the one going on now included.</summary>
    public IEnumerable<Spell> Spells => current is { Seconds: > Longest } ? ended.Append(current) : ended;

    private static PlayerZel Player => GameplayManagerZel.Ins.Player;

    /// <summary>Looks once, after a frame.</summary>
    public void Look()
    {
        var isBlind = Camera.Main is { } camera && Player.IsActivated
            && (Casts.Overlap(camera.Transform.Position, camera.Transform.Position, EyeRadius, Layers.Seen)
                || !CanSee(camera.Transform.Position));
        if (isBlind && current is not null)
        {
            current = current with { Seconds = current.Seconds + Clock.RealFrameTime };
        }
        else if (isBlind)
        {
            current = new(StandingLand(), 0, Camera.Main!.Transform.Position, Player.Transform.Position);
        }
        else
        {
            if (current is { Seconds: > Longest })
            {
                ended.Add(current);
            }

            current = null;
        }
    }

    private static Land? StandingLand() => LandManagerZel.Ins is { IsInitilized: true } lands
        ? Course.Lands.FirstOrDefault(land => land.Data.HasSameID(lands.StandingLand.ID))
        : null;

    /// <summary>Whether some of the climber, the head or the middle, is in plain view of the eye.</summary>
    private static bool CanSee(Vector3 eye)
    {
        // Pushed right up against the climber, the camera hides them, or the inside of their head would fill the view.
        if (!Player.SceneObject.FindAllBelow<MeshDrawer>().Exists(drawer => drawer.Enabled))
        {
            return false;
        }

        var feet = Player.Transform.Position;
        foreach (var height in (ReadOnlySpan<float>)[1.5f, 0.9f])
        {
            var sight = feet + (Vector3.Up * height) - eye;
            if (!Casts.Ray(eye, sight, sight.Length() - Tuning.ClimberRadius, Layers.Seen, out _))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A spell in which the climber could not be seen.</summary>
    /// <param name="Eye">Where the camera was when it began.</param>
    internal sealed record Spell(Land? Land, float Seconds, Vector3 Eye, Vector3 Feet)
    {
        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"the camera lost sight of the climber for {Seconds:0.0} s in {Land?.ToString() ?? "no land"}, from {Eye:0.0}, with them at {Feet:0.0}");
    }
}
