namespace Cloudstep.Engine;

/// <summary>The run's one source of chance: the same seed gives the same draws.</summary>
public static class Dice
{
    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; the lower bound when there is none.
    /// </summary>
    public static int Roll(int min, int max) => min + (int)(Runtime.Current.Chance.NextDouble() * Math.Max(0, (long)max - min));

    /// <summary>A number between the bounds, both included.</summary>
    public static float Between(float min, float max) => (float)(min + (Runtime.Current.Chance.NextDouble() * (max - min)));
}
