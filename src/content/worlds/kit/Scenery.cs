namespace Cloudstep.Content;

/// <summary>A thing that stands in a land without being part of its route, with its origin at its foot.</summary>
/// <param name="Look">What never moves of it.</param>
public sealed record Scenery(string Name, Action<MeshKit>? Look = null)
{
    /// <summary>Makes the colliders that the climber and the camera bump into. They are never ledges.</summary>
    public Func<Collider[]>? Solids { get; init; }

    /// <summary>Makes colliders that only the camera bumps into, round what stands out of the solids, such as rocks or leaves.</summary>
    public Func<Collider[]>? Screens { get; init; }

    /// <summary>Adds what moves or emits, such as sails, flames or falling leaves, to the thing's object.</summary>
    public Action<SceneObject>? Life { get; init; }

    /// <summary>Far or faint things, which cast no shadow and are left out of the land's picture.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>The same thing, solid as an upright cylinder.</summary>
    public Scenery Solid(float radius, float height) =>
        this with { Solids = () => [Collider.Cylinder(radius, height, Vector3.Up * height / 2)] };

    /// <summary>The same thing, solid as a box that stands on its origin.</summary>
    public Scenery Solid(float width, float height, float depth) =>
        this with { Solids = () => [Collider.Box(new(width, height, depth), Vector3.Up * height / 2)] };
}
