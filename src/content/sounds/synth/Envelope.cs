namespace Cloudstep.Content;

/// <summary>Loudness over time, without the corners that would be heard as clicks.</summary>
internal static class Envelope
{
    /// <summary>Eases from 0 to 1 as its argument does, and stays there.</summary>
    public static float Rise(float progress) => progress >= 1 ? 1 : progress * progress * (3 - (2 * progress));

    /// <summary>Swells over the attack, then dies away to nothing at the end.</summary>
    public static float Strike(float time, float attack, float seconds)
    {
        var left = Math.Min(1, (seconds - time) / (seconds - attack));
        return Rise(time / attack) * left * left * left;
    }
}
