using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

/// <summary>
/// Throws out specks, in a burst or as a steady stream, along its object's up. They are worked out only while they are drawn,
/// and from a chance of their own, so they cost a run without a window nothing and never change how it goes.
/// </summary>
public sealed class ParticleEmitter : Component, IEffect
{
    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int burst;

    /// <summary>How many are thrown each second while it plays.</summary>
    public float rate;

    /// <summary>
    /// Whether it plays whenever it is enabled. A stream does unless told otherwise; a burst alone waits for <see cref="Play"/>.
    /// </summary>
    public bool? playsWhenEnabled;

    public Speck speck = Speck.Puff;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] colors = [Color.White];

    /// <summary>Whether they add light, as sparks do, instead of covering what is behind them.</summary>
    public bool isAdditive;

    public float life = 1;

    /// <summary>The width at birth, in metres.</summary>
    public float size = 0.2f;

    /// <summary>What the width has been multiplied by at the end of its life.</summary>
    public float growth = 1;

    public float speed = 1;

    /// <summary>How far from the object's up they may fly, in degrees: 0 is a jet, 180 a ball.</summary>
    public float spread = 180;

    /// <summary>The size of the box about the object in which they are born.</summary>
    public Vector3 area;

    /// <summary>Pulls them down; a negative one lifts them.</summary>
    public float gravity;

    /// <summary>How quickly the air takes away the speed that they were thrown with, per second.</summary>
    public float drag;

    /// <summary>The fastest that one spins, in degrees a second.</summary>
    public float spin;

    /// <summary>How far they wander from side to side, in metres.</summary>
    public float wander;

    /// <summary>The share by which life, size and speed differ between particles.</summary>
    public float variety = 0.3f;

    /// <summary>Whether they go on while game time stands still.</summary>
    public bool usesRealTime;

    private const float VisibleWithin = 70;

    /// <summary>Half a speck's width as a share of the view's height. Below this it covers less than a pixel or so.</summary>
    private const float SmallestSeen = 0.0008f;

    private readonly List<Particle> particles = [];

    /// <summary>
    /// Its own chance, seeded by where it stands in the frame's calls at its first throw; held in place, so it costs nothing.
    /// </summary>
    private ulong chance;
    private bool isSeeded;
    private bool isStreaming;
    private float streamedUntil;
    private float? waitingBurst;
    private float burstEnds = float.NegativeInfinity;

    /// <summary>True while it streams, and for as long as its last burst can be seen.</summary>
    public bool IsPlaying => isStreaming || Now < burstEnds;

    private float Now => usesRealTime ? Clock.RealTime : Clock.GameTime;

    private float LongestLife => life * (1 + variety);

    /// <summary>Throws the burst and starts the stream.</summary>
    public void Play()
    {
        (isStreaming, streamedUntil) = (rate > 0, Now);
        if (burst > 0)
        {
            (waitingBurst, burstEnds) = (Now, Now + LongestLife);
        }
    }

    /// <summary>Ends the stream. Those in the air live out their lives, as they do when the object is switched off.</summary>
    public void Stop() => isStreaming = false;

    void IEffect.Draw(EffectList list)
    {
        var now = Now;

        // Those that have lived out their lives leave before any is thrown, so that the room taken for the most that can be
        // seen at once is never outgrown.
        Forget(now);

        // A burst takes its place only now, since a pooled effect is switched on before it is put where it belongs.
        if (waitingBurst is { } time)
        {
            waitingBurst = null;
            for (var i = 0; i < burst; i++)
            {
                Throw(time);
            }
        }

        if (isStreaming && IsRunning && IsInView(list.View))
        {
            // Those that were due while nobody looked are born late, with their true age, so a stream is never seen starting up.
            streamedUntil = Math.Max(streamedUntil, now - LongestLife);
            while (streamedUntil < now)
            {
                Throw(streamedUntil);
                streamedUntil = Math.Max(streamedUntil + (1 / rate), MathF.BitIncrement(streamedUntil));
            }
        }

        var living = 0;
        foreach (var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (now - particle.Born < particle.Life)
            {
                particles[living++] = particle;
                Draw(list, particle, now - particle.Born);
            }
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    private void Forget(float now)
    {
        var living = 0;
        foreach (var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (now - particle.Born < particle.Life)
            {
                particles[living++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    protected override void OnCreate() => Runtime.Current.Stage.Effects.Add(this);

    protected override void OnEnabled()
    {
        if (playsWhenEnabled ?? rate > 0)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Runtime.Current.Stage.Effects.Remove(this);

    private bool IsInView(in Viewpoint view)
    {
        var reach = (area.Length() / 2) + size + wander + (LongestLife * (speed + (MathF.Abs(gravity) * LongestLife / 2)));
        var extent = Extent.Around(Transform.Position, reach);
        return extent.DistanceTo(view.Position) < VisibleWithin && view.Sees(extent);
    }

    /// <summary>Takes room for the most that can be seen at once, so that throwing them never grows a list.</summary>
    void IEffect.Prepare() => particles.EnsureCapacity(burst + (int)(rate * LongestLife) + 1);

    private void Throw(float time)
    {
        if (!isSeeded)
        {
            (chance, isSeeded) = ((ulong)Turn, true);
            ((IEffect)this).Prepare();
        }

        var place = Transform.ToWorld;
        var rise = float.Lerp(1, MathF.Cos(float.DegreesToRadians(spread)), NextSingle());
        var (sin, cos) = MathF.SinCos(MathF.PI * Signed());
        var level = MathF.Sqrt(Math.Max(0, 1 - (rise * rise)));
        particles.Add(new(
            time,
            Varied(life),
            Varied(size),
            Vector3.Transform(area / 2 * new Vector3(Signed(), Signed(), Signed()), place),
            Vector3.TransformNormal(new(sin * level, rise, cos * level), place).Direction * Varied(speed),
            Signed(),
            colors[(int)(Next() % (ulong)colors.Length)]));
    }

    private void Draw(EffectList list, in Particle particle, float age)
    {
        var flown = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        var phase = (particle.Quirk * 40) + (age * 2);
        var position = particle.Start + (particle.Velocity * flown)
            + new Vector3(wander * MathF.Sin(phase), -gravity * age * age / 2, wander * MathF.Cos(phase * 0.7f));
        var spent = age / particle.Life;
        var half = particle.Size * float.Lerp(1, growth, spent) / 2;
        if (!list.View.Sees(Extent.Around(position, half * 1.5f))
            || half < list.View.HeightAt(Vector3.Distance(position, list.View.Position)) * SmallestSeen)
        {
            return;
        }

        // One that drifts up to the lens fades, or it would fill the screen.
        var clearance = (Vector3.Distance(position, list.View.Position) - 0.5f) / (1 + (2 * half));
        var alpha = Math.Clamp(Math.Min(Math.Min(spent * 10, (1 - spent) * 2.5f), clearance), 0, 1);
        var color = EffectList.Pack(particle.Color.WithAlpha(particle.Color.A * alpha), isAdditive);
        if (speck == Speck.Streak)
        {
            var heading = ((particle.Velocity * MathF.Exp(-drag * age)) + (Vector3.Down * (gravity * age))).Direction;
            list.AddSpeck(speck, position, list.Across(position, heading) * (half * 0.06f), heading * half, color);
            return;
        }

        var angle = spin == 0 ? 0 : phase - (age * 2) + float.DegreesToRadians(spin * particle.Quirk * age);
        var (sin, cos) = MathF.SinCos(angle);
        var flutter = speck is Speck.Confetti or Speck.Leaf or Speck.Shard ? MathF.Cos(angle * 1.7f) : 1;
        var facing = list.View.Rotation;
        list.AddSpeck(
            speck, position, facing * new Vector3(cos, sin, 0) * (half * flutter), facing * new Vector3(-sin, cos, 0) * half, color);
    }

    private float Signed() => (2 * NextSingle()) - 1;

    private float NextSingle() => (Next() >> 40) * (1f / (1 << 24));

    /// <summary>The next of a sequence that is well mixed whatever the seed, small numbers too.</summary>
    private ulong Next()
    {
        var mixed = chance += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }

    private float Varied(float value) => value * (1 + (variety * Signed()));

    private readonly record struct Particle(float Born, float Life, float Size, Vector3 Start, Vector3 Velocity, float Quirk, Color Color);
}
