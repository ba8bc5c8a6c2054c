namespace Cloudstep.Tools;

/// <summary>What must hold after every frame, whatever the player does. Made once the play scene has been started.</summary>
internal sealed class Invariants(SteppedGame game, Sights sights)
{
    /// <summary>What the game logs as an error when an SDK lets it down, which is no fault of its own.</summary>
    private static readonly string[] SdkFailures = ["The scripted ad failed to show.", "The analytics SDK failed to initialise."];

    private readonly NumberWatch numbers = new(game);
    private readonly CoinWatch coins = new(sights);
    private readonly PauseWatch pauses = new();
    private readonly FreedomWatch freedom = new();
    private readonly EventWatch events = new();

    /// <summary>What the last frame broke, or none.</summary>
    public string? Check() => LoggedError() ?? NumberWatch.Check() ?? coins.Check() ?? pauses.Check() ?? freedom.Check()
        ?? events.Check();

    /// <summary>Builds the draw lists as well, which is too dear for every frame.</summary>
    public string? CheckPicture() => numbers.CheckPicture() ?? LoggedError();

    private string? LoggedError() => game.TakeErrors().Find(error => !SdkFailures.Contains(error));
}
