namespace Cloudstep.Content;

/// <summary>One land as its author writes it.</summary>
/// <param name="Lay">The walk along its route.</param>
public sealed record LandDesign(string Name, Picture Sky, Action<LandKit> Lay)
{
    public bool IsBig { get; init; }

    /// <summary>The names of the scenery or footholds that fill its picture; with none, the picture shows the whole land.</summary>
    public IReadOnlyList<string> Landmark { get; init; } = [];

    /// <summary>How much of its picture the landmark fills; above 1 it is cropped.</summary>
    public float LandmarkFill { get; init; } = 0.76f;
}

/// <summary>One world as its author writes it.</summary>
/// <param name="Color">What its gate and the portals to it glow in.</param>
/// <param name="Lands">From the bottom to the top.</param>
public sealed record WorldDesign(string Name, Color Color, IReadOnlyList<LandDesign> Lands);
