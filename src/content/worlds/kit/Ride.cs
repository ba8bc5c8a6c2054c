namespace Cloudstep.Content;

public enum RideKind
{
    /// <summary>Travels once when it is stepped on, without turning.</summary>
    Lift,

    /// <summary>Travels to and fro for ever.</summary>
    Shuttle,

    /// <summary>Sails once when it is stepped on, turning its bow into each leg.</summary>
    Ship,
}

/// <summary>How a foothold moves.</summary>
/// <param name="Path">From where it is boarded to where it is left, in the land's space.</param>
/// <param name="Seconds">For one way.</param>
/// <param name="StartsFar">For a shuttle, that it begins at the far end: it then meets the one before it.</param>
public sealed record Ride(RideKind Kind, IReadOnlyList<Pose> Path, float Seconds, bool StartsFar = false)
{
    public float Length => Path.Zip(Path.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position)).Sum();
}
