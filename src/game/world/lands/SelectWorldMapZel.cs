namespace Cloudstep.Game;

/// <summary>Puts the player at the start of the hub as soon as the hub stands.</summary>
public sealed class SelectWorldMapZel : Component
{
    public required Transform startPoint;

    protected override void OnFirstFrame()
    {
        var player = GameplayManagerZel.Ins.Player;
        player.SetPosition(startPoint);
        player.IsActivated = true;
    }
}
