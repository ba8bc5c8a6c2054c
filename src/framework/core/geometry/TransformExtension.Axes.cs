/*
 * Changes a single axis of a transform's position, scale or angles in one call. Each method reads
 * the whole vector, makes a copy with one component replaced and assigns that copy back, so a
 * position of (1, 2, 3) given X = 5 becomes (5, 2, 3). Nothing is kept between calls, and setting
 * two axes means two full reads and writes.
 */
namespace OrinExtension;

// Each setter replaces one component. The other two angles are kept as the rotation reports them, not as they were written.
public static partial class TransformExtension
{
    public static void SetPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };
    public static void SetPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };
    public static void SetPositionZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    /// <summary>
    /// Measured in the parent's space, so under a turned parent this moves the object along a
    /// different world direction than the world setter does.
    /// </summary>
    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };
    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };
    public static void SetLocalPositionZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetLocalScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };
    public static void SetLocalScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };
    public static void SetLocalScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    /// <summary>
    /// A second angle call starts from what the rotation reports after the first, so to set several
    /// angles together, assign the whole vector once.
    /// </summary>
    public static void SetEulerAngleX(this Transform t, float x) => t.Angles = t.Angles with { X = x };
    public static void SetEulerAngleY(this Transform t, float y) => t.Angles = t.Angles with { Y = y };
    public static void SetEulerAngleZ(this Transform t, float z) => t.Angles = t.Angles with { Z = z };

    public static void SetLocalEulerAngleX(this Transform t, float x) => t.LocalAngles = t.LocalAngles with { X = x };
    public static void SetLocalEulerAngleY(this Transform t, float y) => t.LocalAngles = t.LocalAngles with { Y = y };
    public static void SetLocalEulerAngleZ(this Transform t, float z) => t.LocalAngles = t.LocalAngles with { Z = z };
}
