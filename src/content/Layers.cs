namespace Cloudstep.Content;

/// <summary>The layers that the game's colliders lie on, and the sets that its casts look through.</summary>
public static class Layers
{
    /// <summary>Can be stood on but not grabbed: movers, springs, glass, and scenery.</summary>
    public const int Ground = 1;

    /// <summary>Can be stood on, and its ledges are grabbed.</summary>
    public const int Climb = 2;

    public const int Player = 3;

    /// <summary>
    /// Stops only the camera: rocks and leaves that stand out of what the climber bumps into, so that the camera does not settle
    /// inside them with the climber hidden.
    /// </summary>
    public const int Sight = 4;

    public static LayerSet Standable => LayerSet.Of(Ground, Climb);

    /// <summary>What the camera keeps out of, and what hides the climber from it.</summary>
    public static LayerSet Seen => LayerSet.Of(Ground, Climb, Sight);

    /// <summary>What the climber bumps into: everything but what only stops the camera.</summary>
    public static LayerSet Bodily => LayerSet.All.Without(Sight);

    public static LayerSet Climbable => LayerSet.Of(Climb);
}
