namespace Cloudstep.Engine;

/// <summary>Fits a body's feet to the slope or step that it stands on, and lowers its hips so that the lower foot can reach.</summary>
public sealed class Footing : Component
{
    public required LayerSet groundLayers;

    /// <summary>How far above or below the body's origin a foot may be put.</summary>
    public float maxStep = 0.3f;

    /// <summary>How fast the feet follow the ground, per second.</summary>
    public float easing = 18;

    // Ground farther than this from the round underside of the body means that it is in the air.
    private const float StandingGap = 0.12f;
    private const float Negligible = 0.002f;

    private Tread left = Tread.Level;
    private Tread right = Tread.Level;

    /// <summary>The body to fit, whose origin lies between its soles. The one before it has its feet let go.</summary>
    public BodyIK? Body
    {
        get;
        set
        {
            LetGo();
            field = value;
        }
    }

    protected override void OnDisabled() => LetGo();

    protected override void OnAfterFrame()
    {
        if (Body is not { IsAlive: true, IsRunning: true } body)
        {
            return;
        }

        var origin = body.Transform.Position;
        var stands = Casts.Sphere(origin + (Vector3.Up * 2 * maxStep), maxStep, Vector3.Down, maxStep + StandingGap, groundLayers, out _);
        var share = easing * Clock.FrameTime;
        left = left.Toward(stands ? TreadUnder(body.leftFoot, origin.Y) : Tread.Level, share);
        right = right.Toward(stands ? TreadUnder(body.rightFoot, origin.Y) : Tread.Level, share);

        Place(body.leftFoot, left, right);
        Place(body.rightFoot, right, left);
        if (Math.Min(left.Rise, right.Rise) is var drop and < -Negligible)
        {
            body.hips.Position += Vector3.Up * drop;
        }
    }

    private static void Place(Effector foot, Tread tread, Tread other)
    {
        foot.PositionWeight = foot.RotationWeight = tread.IsLevel && other.IsLevel ? 0 : 1;
        foot.TargetPosition = foot.ContactPosition + (Vector3.Up * tread.Rise);
        foot.TargetRotation = Quaternion.Between(Vector3.Up, tread.Normal) * foot.end.Rotation * Quaternion.Conjugate(foot.contactTurn);
    }

    private Tread TreadUnder(Effector foot, float height) =>
        Casts.Ray(foot.end.Position with { Y = height + maxStep }, Vector3.Down, 2 * maxStep, groundLayers, out var hit)
            ? new(hit.Point.Y - height, hit.Normal)
            : Tread.Level;

    private void LetGo()
    {
        if (Body is { } body)
        {
            body.leftFoot.PositionWeight = body.leftFoot.RotationWeight = body.rightFoot.PositionWeight = body.rightFoot.RotationWeight = 0;
        }
    }

    /// <summary>The ground under one foot, measured from the body's origin.</summary>
    private readonly record struct Tread(float Rise, Vector3 Normal)
    {
        public static Tread Level => new(0, Vector3.Up);

        public bool IsLevel => MathF.Abs(Rise) < Negligible && Normal.Level.LengthSquared() < Negligible;

        public Tread Toward(Tread other, float share) => new(Rise.Toward(other.Rise, share), Normal.Toward(other.Normal, share));
    }
}
