/// <summary>A whole-number bonus that grows with a level.</summary>
public sealed class IntBooster
{
    public int boostValue;
    public int levelIncreaseValue;

    public int GetBoostValue(int level) => boostValue + (level * levelIncreaseValue);

    /// <summary>The sign to write before the value; a negative value brings its own.</summary>
    public string GetDescriptionPrefix(int level) => GetBoostValue(level) >= 1 ? "+" : "";
}
