namespace Cloudstep.Engine;

/// <summary>Writes one property as a function of its start value and the progress.</summary>
internal sealed class PropertyTween<T>(EngineObject target, Func<T> read, Action<T> write, Func<T, float, T> valueAt, float seconds)
    : Tween(target, seconds)
{
    private T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress) => write(valueAt(start, progress));
}
