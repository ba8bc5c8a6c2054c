namespace Cloudstep.Engine;

/// <summary>
/// Integers, floats and texts under text keys, one kind per key. A missing key, or one of another kind, reads as the
/// caller's default. Changes are committed a whole frame at a time.
/// </summary>
public sealed class KeyValueStore(IReadOnlyDictionary<string, object>? saved = null)
{
    private const int SharedBoxesFrom = -1;
    private const int SharedBoxesCount = 1025;

    private static readonly object[] SharedBoxes = [.. Enumerable.Range(SharedBoxesFrom, SharedBoxesCount).Select(value => (object)value)];

    private readonly Dictionary<string, object> values = saved is null ? [] : new(saved);
    private bool changed;

    /// <summary>Raised at the end of a frame with changes, with a copy of every value that the listener may keep.</summary>
    public event Action<IReadOnlyDictionary<string, object>>? Committed;

    public static KeyValueStore Current => Runtime.Current.Store;

    public int Read(string key, int otherwise) => values.GetValueOrDefault(key) is int value ? value : otherwise;

    public float Read(string key, float otherwise) => values.GetValueOrDefault(key) is float value ? value : otherwise;

    public string Read(string key, string otherwise) => values.GetValueOrDefault(key) as string ?? otherwise;

    /// <summary>A float that has to lie from 0 to 1, whatever a damaged save says: the nearest that does, or the default for NaN.</summary>
    public float ReadShare(string key, float otherwise) =>
        values.GetValueOrDefault(key) is float value and not float.NaN ? Math.Clamp(value, 0, 1) : otherwise;

    /// <summary>
    /// Small numbers, which flags, steps and most counts are, share boxes made ahead, so that writing one allocates nothing.
    /// </summary>
    public void Write(string key, int value) => Put(key, value, SharedBox(value));

    public void Write(string key, float value) => Put(key, value);

    public void Write(string key, string value) => Put(key, value);

    public void Commit()
    {
        if (changed)
        {
            changed = false;
            Committed?.Invoke(new Dictionary<string, object>(values));
        }
    }

    private static object? SharedBox(int value) =>
        value is >= SharedBoxesFrom and < SharedBoxesFrom + SharedBoxesCount ? SharedBoxes[value - SharedBoxesFrom] : null;

    private void Put<T>(string key, T value, object? box = null)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            values[key] = box ?? value;
            changed = true;
        }
    }
}
