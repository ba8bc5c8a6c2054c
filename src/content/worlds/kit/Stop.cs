namespace Cloudstep.Content;

/// <summary>A foothold in its place in a land, with the moves that lead on from it.</summary>
public sealed class Stop
{
    internal Stop(Foothold foothold, Pose pose, int number) => (Foothold, Pose, Number) = (foothold, pose, number);

    public Foothold Foothold { get; }

    public Footprint Top => Foothold.Top;

    /// <summary>Its place in <see cref="LandPlan.Stops"/>.</summary>
    public int Number { get; }

    /// <summary>Where it waits to be stepped on, in the land's space.</summary>
    public Pose Pose { get; }

    public Vector3 Position => Pose.Position;

    public Ride? Ride { get; internal set; }

    /// <summary>Where it is, or for an updraft where the climber is, when the route leaves it.</summary>
    public Pose Departure =>
        Ride?.Path[^1]
            ?? (Foothold.Kind == FootholdKind.Updraft ? Pose with { Position = Position + (Vector3.Up * Foothold.Power) } : Pose);

    /// <summary>The move that leads here; none for a land's first stop.</summary>
    public Move? Arrival { get; internal set; }

    /// <summary>The way on; none at the end of a side path or of a world.</summary>
    public Move? Onward { get; internal set; }

    /// <summary>The first moves of the side paths that begin here.</summary>
    public List<Move> Asides { get; } = [];

    public bool IsAside { get; internal init; }

    /// <summary>Whether the climber can stand on it for as long as they like.</summary>
    public bool IsRestful => Foothold.Kind == FootholdKind.Solid;

    internal List<Fitting> Fittings { get; } = [];

    /// <summary>A point given as (right, up, forward) from the middle of its top, in the land's space.</summary>
    public Vector3 At(float right, float up, float forward) => Pose.ToOuter(new Vector3(right, up, forward));

    /// <summary>Stands a thing on it, so far to the right and forward of its middle. The thing travels with it.</summary>
    public Stop Set(Scenery thing, float right = 0, float forward = 0, float yaw = 0, float scale = 1, float up = 0)
    {
        Fittings.Add(new(thing, new(Top.OnTop(new(right, 0, forward)) + (Vector3.Up * up), yaw), scale));
        return this;
    }

    /// <summary>Adds shapes that are only seen, about the middle of its top.</summary>
    public Stop Dress(Action<MeshKit> look) => Set(new("Dressing", look));

    public override string ToString() => $"#{Number} {Foothold.Name}";
}

/// <summary>A piece of scenery in its place.</summary>
internal sealed record Fitting(Scenery Thing, Pose Pose, float Scale);
