namespace Cloudstep.Content;

/// <summary>All that sets one skin apart: the meshes that hang on the shared skeleton, and where its gear is attached.</summary>
internal sealed class Costume
{
    /// <summary>Also the name of its models' pool.</summary>
    public required string Name { get; init; }

    /// <summary>About the middle of the head.</summary>
    public required Mesh Head { get; init; }

    /// <summary>About the middle of the head too, and apart from it so that they can blink.</summary>
    public Mesh Eyes { get; init; } = PlainEyes;

    /// <summary>From the waist; the neck is at a height of 0.5.</summary>
    public required Mesh Body { get; init; }

    public required Limbs Limbs { get; init; }

    /// <summary>Cloth that hangs from a point of the body and streams out behind.</summary>
    public (Mesh Mesh, Vector3 At)? Trail { get; init; }

    /// <summary>Something stiff that sticks out from a point of the body and wags.</summary>
    public (Mesh Mesh, Vector3 At)? Tail { get; init; }

    public float ShoulderOffset { get; init; } = 0.28f;

    /// <summary>How far behind the spine a jetpack sits.</summary>
    public float BackDepth { get; init; } = 0.2f;

    /// <summary>How much larger than a bare head it is with its hair or helmet.</summary>
    public float HatScale { get; init; } = 1;

    private static Mesh PlainEyes { get; } = Mesh.Of(kit => kit.Eyes());
}
