namespace Cloudstep.Content;

/// <summary>What a land's design comes to: its route and everything round it, in the land's own space. It holds no scene objects.</summary>
public sealed class LandPlan
{
    /// <summary>
    /// Every foothold, in the order they were laid. The first is where the climber arrives, and its middle is the origin.
    /// </summary>
    public List<Stop> Stops { get; } = [];

    /// <summary>Gates, portals, goals and offers: what the climber is meant to walk into.</summary>
    public List<Errand> Errands { get; } = [];

    /// <summary>Which way the climber is heading on coming from the land below.</summary>
    public Pose Entry { get; internal set; }

    public Pose Start { get; internal set; }

    /// <summary>Where the portal from the next world comes out; none in a land that is not the top of its world.</summary>
    public Pose? End { get; internal set; }

    /// <summary>The move into the next land; none at the top of a world.</summary>
    public Move? Exit { get; internal set; }

    public IEnumerable<Move> Moves => Stops.SelectMany(stop => stop.Asides.Append(stop.Onward)).OfType<Move>();

    internal List<Fitting> Fittings { get; } = [];
}

public enum ErrandKind
{
    /// <summary>On the way to the top: the goal, the portal onward, a gate.</summary>
    Onward,

    /// <summary>A skin, a vehicle or a floor button.</summary>
    Offer,

    /// <summary>The portal back.</summary>
    Back,
}

/// <summary>Something on a stop that acts when it is walked into.</summary>
/// <param name="Pose">In the stop's own space.</param>
/// <param name="Build">Makes its object, given the land that it stands in.</param>
public sealed record Errand(ErrandKind Kind, Stop Stop, Pose Pose, Func<Land, SceneObject> Build);
