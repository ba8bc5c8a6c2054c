namespace OrinExtension;

public static partial class TransformExtension
{
    /// <summary>The walking length from where the transform stands to the destination itself; 0 when there is no way.</summary>
    public static float TotalNavmeshPathMagnitude(this Transform target, Vector3 destination) =>
        NavmeshExtension.WalkingLength(target.Position, destination);
}
