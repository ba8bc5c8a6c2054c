namespace Cloudstep.Game;

/// <summary>Where the player feels for a ledge, and how it gets onto one.</summary>
public sealed class ClimbConfig
{
    public LayerSet Layer;

    /// <summary>How far above the feet the hands' casts start.</summary>
    public float RaycastHeight = 2;

    /// <summary>How far ahead of the character they start.</summary>
    public float RaycastZ = 0.3f;

    public float RaycastDistance;
    public float RaycastRadius;

    /// <summary>How far to its side each hand feels.</summary>
    public float HandDistance;

    /// <summary>The farthest from the ledge, on the level, that the climb starts.</summary>
    public float ClimbStep;

    /// <summary>How far below the ledge the climb starts.</summary>
    public float BeginOffset;

    /// <summary>The seconds that the way up takes.</summary>
    public float TimeDo;

    /// <summary>A top that slopes this many degrees or more is not grabbed.</summary>
    public float AngleThreshold = 40;

    public Ease DoEase;
}
