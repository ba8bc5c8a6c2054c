namespace Cloudstep.Engine.Tests;

/// <summary>A run with a capsule mover, and solids and triggers placed by hand.</summary>
internal sealed class Playground : SteppedGame
{
    public const int MoverLayer = 3;

    public Playground(LayerSet? moverSolids = null)
    {
        Mover = Add(new CapsuleMover(radius: 0.35f, height: 1.8f) { Solids = moverSolids ?? LayerSet.All });
        Mover.SceneObject.Layer = MoverLayer;
    }

    public static LayerSet Solids => LayerSet.Of(0);

    public CapsuleMover Mover { get; }

    public Vector3 Feet
    {
        get => Mover.Transform.Position;
        set => Mover.Transform.Position = value;
    }

    public Collider Place(Collider collider, Vector3 at, Vector3 angles = default)
    {
        Add(collider);
        collider.Transform.Position = at;
        collider.Transform.Angles = angles;
        return collider;
    }

    /// <summary>A slab whose top is at height 0.</summary>
    public Collider Floor(float size = 40) => Place(Collider.Box(new(size, 1, size)), new(0, -0.5f, 0));

    /// <summary>Moves at a level velocity while pressing down as a walker does.</summary>
    public void Walk(Vector3 velocity, float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / FrameTime); i++)
        {
            Mover.Move((velocity + (Vector3.Down * 1.4f)) * FrameTime);
        }
    }
}
