/// <summary>A bonus that grows with a level.</summary>
public sealed class FloatBooster
{
    public float boostValue;
    public float levelIncreaseValue;

    public float GetBoostValue(int level) => boostValue + (levelIncreaseValue * level);

    /// <summary>The sign to write before the value; a negative value brings its own.</summary>
    public string GetDescriptionPrefix(int level) => GetBoostValue(level) > 0 ? "+" : "";
}
