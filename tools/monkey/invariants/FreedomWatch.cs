using API.Ads;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>With no popup or ad in the way, nothing holds the player for more than a few seconds.</summary>
internal sealed class FreedomWatch
{
    /// <summary>A change of world is the longest hold in play.</summary>
    private const float LongestHold = 8;

    /// <summary>The loading screen may wait for its ad, and a fall may pass a whole world.</summary>
    private const float LongestWait = 16;

    /// <summary>The game time for which a direction must have been pushed in vain to count as barred.</summary>
    private const float FairTry = 0.25f;

    private const float FallingSpeed = 20;

    private readonly float[] pushedInVain = new float[4];
    private Vector3 lastPlace;
    private string? hold;
    private float heldFor;

    // One load may have to wait for another, and each has its own few seconds.
    public FreedomWatch() => LandManagerZel.OnUpdateLoadingProgress += progress => heldFor = progress == 1 ? 0 : heldFor;

    public string? Check()
    {
        if (App.IsPaused || ShownScreens.HavePopup)
        {
            heldFor = 0;
            return null;
        }

        var player = GameplayManagerZel.Ins.Player;
        var (now, limit) = HoldOn(player);

        // Slow motion stretches every hold, so they are timed in game time for as long as that runs.
        heldFor = now is null || now != hold ? 0 : heldFor + (Clock.TimeScale > 0 ? Clock.FrameTime : Clock.RealFrameTime);
        hold = now;
        return heldFor > limit ? $"The player cannot move: {hold}, at {player.Transform.Position}."
            : hold is null && IsWedged(player.Transform.Position) ? $"The player cannot move: wedged at {player.Transform.Position}."
            : null;
    }

    private static (string? What, float Limit) HoldOn(PlayerZel player) => player switch
    {
        _ when Clock.TimeScale == 0 => ("game time stands still", LongestHold),
        _ when ShownScreens.Any(static screen => screen is LoadingGUI) => ("the loading screen stays up", LongestWait),
        _ when ShownScreens.Any(static screen => screen is LoadWorldGUIZel) => ("the world does not finish loading", LongestHold),
        _ when !ShownScreens.Any(static screen => screen is PlayGUIZel) => ("there is no play screen", LongestHold),
        { IsRunning: false } or { IsActivated: false } or { SetsOffTriggers: false } => ("it is switched off", LongestHold),
        { IsClimbing: true } => ("a climb does not end", LongestHold),
        { Graphic.CurrentModel.animator.IsLanding: true } => ("a landing does not end", LongestHold),
        { Velocity.Y: < -FallingSpeed } => ("a fall does not end", LongestWait),
        _ => (null, LongestHold),
    };

    /// <summary>Whether the keys have pushed in all four directions since the player last got anywhere.</summary>
    private bool IsWedged(Vector3 place)
    {
        if ((place - lastPlace).Level.Length() > 0.1f)
        {
            lastPlace = place;
            Array.Clear(pushedInVain);
        }

        var push = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (push != Vector2.Zero)
        {
            pushedInVain[Math.Abs(push.X) > Math.Abs(push.Y) ? (push.X > 0 ? 0 : 1) : (push.Y > 0 ? 2 : 3)] += Clock.FrameTime;
        }

        return pushedInVain.Min() > FairTry;
    }
}
