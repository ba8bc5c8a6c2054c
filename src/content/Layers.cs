namespace Cloudstep.Content;

/// <summary>The layers that the game's colliders lie on, and the sets that its casts look through.</summary>
public static class Layers
{
    /// <summary>Can be stood on but not grabbed: movers, springs, glass, and scenery.</summary>
    public const int Ground = 1;

    /// <summary>Can be stood on, and its ledges are grabbed.</summary>
    public const int Climb = 2;

    public const int Player = 3;

    public static LayerSet Standable => LayerSet.Of(Ground, Climb);

    public static LayerSet Climbable => LayerSet.Of(Climb);
}
