namespace OrinExtension;

/// <summary>Bounds and sizes.</summary>
public static class NumberExtension
{
    private const float MegabytesPerByte = 1f / 1048576;

    /// <summary>Both bounds are inside.</summary>
    public static bool InRange<T>(this T value, T min, T max)
        where T : INumber<T> => value >= min && value <= max;

    /// <summary>Whole megabytes, rounded up.</summary>
    public static int GetMbSize(this long byteSize) => (int)MathF.Ceiling(byteSize * MegabytesPerByte);
}
