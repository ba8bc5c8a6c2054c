namespace Cloudstep.Engine;

/// <summary>A tree of groups whose volumes are set by name, in decibels.</summary>
public sealed class Mixer(params MixerGroup[] groups) : DataAsset
{
    /// <summary>The first group of that name, or none.</summary>
    public MixerGroup? Group(string name)
    {
        foreach (var group in groups)
        {
            if (group.Name == name)
            {
                return group;
            }
        }

        return null;
    }

    /// <summary>Sets the volume that is exposed under a parameter name. An unknown name changes nothing.</summary>
    public void SetDecibels(string parameter, float decibels)
    {
        foreach (var group in groups)
        {
            if (group.Parameter == parameter)
            {
                group.Decibels = decibels;
            }
        }
    }
}

/// <summary>A volume that applies to the sources routed to it, and to the groups below it.</summary>
public sealed class MixerGroup(string name, string parameter, MixerGroup? parent = null)
{
    private const float SilentDecibels = -80;

    public string Name => name;

    /// <summary>The name that the mixer exposes this group's volume under.</summary>
    public string Parameter => parameter;

    public float Decibels { get; internal set; }

    internal float Gain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1) : 0;
}
