namespace OrinExtension;

/// <summary>Small operations on transforms: single axes, distances, looking and searching.</summary>
public static partial class TransformExtension
{
    /// <summary>The range itself is inside.</summary>
    public static bool IsInRange(this Transform transform, Vector3 target, float range) => transform.Position.IsInRange(target, range);

    /// <summary>Those that are farther than the distance.</summary>
    public static List<Transform> OutRange(this List<Transform> transforms, Vector3 position, float distance) =>
        transforms.FindAll(transform => Vector3.DistanceSquared(transform.Position, position) > distance * distance);

    /// <summary>Those that lie strictly between the two distances.</summary>
    public static List<Transform> InRange(this List<Transform> transforms, Vector3 position, float minDistance, float maxDistance) =>
        transforms.OutRange(position, minDistance)
            .FindAll(transform => Vector3.DistanceSquared(transform.Position, position) < maxDistance * maxDistance);

    /// <summary>The world positions of those that are alive.</summary>
    public static List<Vector3> ToVectors(this IEnumerable<Transform?> transforms) =>
        [.. transforms.Where(transform => transform.IsAlive).Select(transform => transform!.Position)];

    /// <summary>The transforms of those that are alive.</summary>
    public static List<Transform> ToTransforms(this IEnumerable<SceneObject?> objects) =>
        [.. objects.Where(sceneObject => sceneObject.IsAlive).Select(sceneObject => sceneObject!.Transform)];

    public static IEnumerable<Transform> ToTransforms<T>(this IEnumerable<T> components)
        where T : Component => components.Select(component => component.Transform);

    /// <summary>The upright rotation that faces a point, whatever its height.</summary>
    public static Quaternion GetCharacterLookRotation(this Transform transform, Vector3 target) =>
        Quaternion.Facing((target - transform.Position).Level);

    public static Quaternion GetCharacterLookRotation(this Transform transform, Transform target) =>
        transform.GetCharacterLookRotation(target.Position);

    public static void CharacterLook(this Transform transform, Transform target) =>
        transform.Rotation = transform.GetCharacterLookRotation(target);
}
