using System.Diagnostics.CodeAnalysis;

namespace Cloudstep.Engine;

/// <summary>The eye that the scene is drawn from. It looks along its transform's forward and fills the window.</summary>
public sealed class Camera : Component
{
    private const float NarrowestAspect = 1;

    /// <summary>The camera that is drawn from: the one enabled last, or none.</summary>
    public static Camera? Main => Runtime.Current.Stage.Cameras is [.., var last] ? last : null;

    /// <summary>
    /// The angle from the bottom of the view to its top, in degrees, in a window that lies down. An upright window keeps the view
    /// as wide as a square one would show, so that it sees more above and below rather than only a slit of the world.
    /// </summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic view shows, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Nothing closer than this is drawn.</summary>
    public float NearLimit { get; set; } = 0.15f;

    /// <summary>The view's width over its height.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "It belongs with the lens, though every camera fills the window.")]
    public float Aspect => App.ScreenSize.X / Math.Max(1, App.ScreenSize.Y);

    /// <summary>The angle from the bottom of the view to its top as it is drawn in this window, in degrees.</summary>
    public float TallAngle => Aspect >= NarrowestAspect
        ? FieldOfView
        : float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * NarrowestAspect / Aspect));

    public Viewpoint Viewpoint =>
        new(Transform.Position, Transform.Rotation, Aspect, TallAngle, IsOrthographic ? OrthographicSize : null, NearLimit);

    /// <summary>Where a world point appears, from (0, 0) at the bottom left to (1, 1); Z is its distance ahead, negative behind.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (world - Transform.Position);
        var height = 2 * (IsOrthographic ? OrthographicSize : local.Z * MathF.Tan(float.DegreesToRadians(TallAngle) / 2));
        return height == 0 ? new(0.5f, 0.5f, local.Z) : new(0.5f + (local.X / (height * Aspect)), 0.5f + (local.Y / height), local.Z);
    }

    /// <summary>As <see cref="ToViewport"/>, in pixels.</summary>
    public Vector3 ToScreen(Vector3 world) => ToViewport(world) * new Vector3(App.ScreenSize, 1);

    /// <summary>The world point that appears at a pixel and lies a distance ahead of the camera.</summary>
    public Vector3 ToWorld(Vector2 screen, float distance)
    {
        var height = 2 * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(TallAngle) / 2));
        var offCentre = (screen - (App.ScreenSize / 2)) * (height / App.ScreenSize.Y);
        return Transform.Position + (Transform.Rotation * new Vector3(offCentre, distance));
    }

    protected override void OnEnabled() => Runtime.Current.Stage.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Current.Stage.Cameras.Remove(this);
}
