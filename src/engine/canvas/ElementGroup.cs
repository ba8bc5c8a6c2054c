namespace Cloudstep.Engine;

/// <summary>Fades, locks or lets touches through everything on and below its object. Groups within groups combine.</summary>
public sealed class ElementGroup : Component
{
    /// <summary>From 0 to 1. Elements that have faded out still take touches.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>While this is off the controls below still take touches, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool TakesHits { get; set; } = true;

    /// <summary>Whether no group on or above an object locks it.</summary>
    internal static bool Allow(Transform? element) =>
        element is null || (element.Find<ElementGroup>() is not { Enabled: true, Interactable: false } && Allow(element.Parent));
}
