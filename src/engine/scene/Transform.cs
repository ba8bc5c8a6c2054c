using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>An object's place in the tree and in space.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion rotation;

    // Whenever a transform is stale, so is everything below it.
    private bool stale = true;

    /// <summary>Raised when the world pose changes, and not again until that pose has been read.</summary>
    internal event Action? Moved;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy them before rearranging them in a loop.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return rotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The scale in the world; exact unless a turned child lies under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes local points to the world, as <c>Vector3.Transform(point, ToWorld)</c>.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Update();
            return ref toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A world point in this transform's space; an axis that is scaled to nothing reads 0.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Unscale(Quaternion.Conjugate(localRotation) * ((Parent?.PointToLocal(world) ?? world) - LocalPosition), localScale, Vector3.Zero);

    /// <summary>Makes room for so many more children, so that taking them in later allocates nothing.</summary>
    public void MakeRoomForChildren(int more) => children.EnsureCapacity(children.Count + more);

    /// <summary>Moves this branch under another parent, as its last child, or to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{SceneObject}\" cannot be placed under itself.");
        }

        var (position, turn, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        var scene = parent is null ? SceneObject.Scene : parent.SceneObject.Scene;
        Detach();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        parent?.OnChildrenChanged();
        MarkStale();
        OnParentChanged();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = turn;
            LocalScale = Unscale(scale, parent?.Scale ?? Vector3.One, localScale);
        }

        SceneObject.Settle(scene);
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Detach()
    {
        (Parent?.children ?? SceneObject.Scene?.RootList)?.Remove(this);
        Parent?.OnChildrenChanged();
    }

    private protected virtual void OnParentChanged() { }

    private protected virtual void OnChildrenChanged() { }

    private protected void MarkStale()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 otherwise) => new(
        scale.X == 0 ? otherwise.X : value.X / scale.X,
        scale.Y == 0 ? otherwise.Y : value.Y / scale.Y,
        scale.Z == 0 ? otherwise.Z : value.Z / scale.Z);

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkStale();
        }
    }

    private void Update()
    {
        if (!stale)
        {
            return;
        }

        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = LocalPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            toWorld *= Parent.ToWorld;
            rotation = Parent.rotation * localRotation;
        }

        stale = false;
    }
}
