namespace OrinExtension.UI;

/// <summary>Throws icons out of a point and flies them into a counter, on real time.</summary>
public sealed class GetPointBar : Component
{
    // The first icon's travel time, and how much longer each further one takes.
    private const float totalTimeRoot = 1;
    private const float timeIncrease = 0.15f;

    /// <summary>Where the icons fly to. It pops at each arrival.</summary>
    public required CanvasRect destination;
    public required Sprite icon;

    /// <summary>The height of an icon's jump, in the canvas's world units.</summary>
    public float jumpPower = 50;

    /// <summary>How far to either side, up or down a jump may land, in the same units.</summary>
    public float jumpRange = 100;

    private JumpIcon iconPrefab = null!;
    private Tween? iconSeq;

    // Arrivals come closer together than a spring lasts, so two take turns, each replayed once it is idle.
    private readonly Tween?[] springs = new Tween?[2];
    private int lastSpring;
    private CanvasRect? springsOf;

    /// <param name="quantities">How many icons fly.</param>
    /// <param name="position">The world point that they come from.</param>
    /// <param name="stepFinish">Runs at each arrival.</param>
    /// <param name="finish">Runs after the last, unless the bar has been deactivated meanwhile.</param>
    public void Get(int quantities, Vector3 position, Action? stepFinish = null, Action? finish = null) =>
        Run(IEGet(quantities, position, stepFinish, finish));

    public JumpIcon CreateIcon(Vector3 pos)
    {
        var created = PoolObjects.Ins.Spawn(iconPrefab);
        created.Transform.SetParent(Transform);
        created.Transform.LocalScale = Vector3.One;
        created.Transform.Position = pos;
        created.Rect.Size = destination.Size;
        created.SetIcon(icon);
        return created;
    }

    public void DestinationSpring()
    {
        iconSeq?.Kill();
        destination.LocalScale = Vector3.One;
        iconSeq = NextSpring();
    }

    // The counter's two pops are made with the bar, so that even the first arrivals allocate nothing.
    protected override void OnCreate()
    {
        iconPrefab = Assets.Load<JumpIcon>("Prefabs/JumpIcon")!;
        (springsOf, springs[0], springs[1]) = (destination, Spring().HeldBack(), Spring().HeldBack());
    }

    private IEnumerator<Wait> IEGet(int quantities, Vector3 position, Action? stepFinish, Action? finish)
    {
        var travelling = quantities;
        for (var i = 0; i < quantities; i++)
        {
            var flying = CreateIcon(position);
            Throw(flying.Transform, totalTimeRoot + (timeIncrease * i)).Then(() =>
            {
                travelling--;
                stepFinish?.Invoke();
                flying.Recyle();
                DestinationSpring();
            });
        }

        yield return Wait.Until(() => travelling <= 0);
        finish?.Invoke();
    }

    private Tween NextSpring()
    {
        if (springsOf != destination)
        {
            (springsOf, springs[0], springs[1]) = (destination, null, null);
        }

        for (var tried = 0; tried < springs.Length; tried++)
        {
            lastSpring = (lastSpring + 1) % springs.Length;
            if (springs[lastSpring] is not { } spring)
            {
                break;
            }

            if (spring.IsIdle)
            {
                return spring.Replay();
            }
        }

        return springs[lastSpring] = Spring();
    }

    private Tween Spring() =>
        Tween.Sequence(Tween.Scale(destination, new(1.3f), 0.1f), Tween.Scale(destination, Vector3.One, 0.2f)).InRealTime();

    // One sequence, so that no time is lost between the jump and the flight and the icons arrive evenly spaced.
    private Tween Throw(Transform flying, float time)
    {
        var landing = flying.Position.GetRandomInRange(jumpRange, jumpRange, 0);
        var jumpTime = Dice.Between(0.4f, 0.6f) * time;
        var goal = landing;
        var jump = Tween.Jump(flying, landing, jumpPower, jumpTime).Then(() => goal = destination.Position);
        var flight = Tween.Value(flying, 0, 1, time - jumpTime, share => flying.Position = Vector3.Lerp(landing, goal, share));
        return Tween.Sequence(jump, flight).InRealTime();
    }
}
