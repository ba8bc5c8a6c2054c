namespace Cloudstep.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<int, float> floats = [];
    private readonly Dictionary<int, int> ints = [];
    private readonly HashSet<int> fired = [];

    /// <summary>The number that stands for a parameter's name; the same in every run.</summary>
    public static int HashOf(string parameter)
    {
        var hash = 2166136261;
        foreach (var letter in parameter)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public void Write(int parameter, float value) => floats[parameter] = value;

    public void Write(int parameter, int value) => ints[parameter] = value;

    public void Write(string parameter, float value) => Write(HashOf(parameter), value);

    public void Write(string parameter, int value) => Write(HashOf(parameter), value);

    public float ReadFloat(int parameter) => floats.GetValueOrDefault(parameter);

    public int ReadInt(int parameter) => ints.GetValueOrDefault(parameter);

    /// <summary>Fires a trigger. It stays fired until a transition uses it up or the animator is switched off.</summary>
    public void Fire(int trigger) => fired.Add(trigger);

    /// <inheritdoc cref="Fire(int)"/>
    public void Fire(string trigger) => Fire(HashOf(trigger));

    /// <summary>Takes back a trigger that has not been used yet.</summary>
    public void Withdraw(int trigger) => fired.Remove(trigger);
}
