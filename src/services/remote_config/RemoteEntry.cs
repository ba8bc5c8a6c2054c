using System.Globalization;

namespace API.RemoteConfig;

/// <summary>One remote value: a text, which may also read as a number or a switch. A reading that does not fit gives none.</summary>
public sealed record RemoteEntry(string Text)
{
    public static RemoteEntry Empty { get; } = new("");

    public bool? AsBool => bool.TryParse(Text, out var value) ? value : Whole switch { 0 => false, 1 => true, _ => null };

    /// <summary>A whole number of up to 64 bits, cut to 32.</summary>
    public int? AsInt => unchecked((int?)Whole);

    public float? AsFloat =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite((float)value)
            ? (float)value
            : null;

    private long? Whole => long.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>The entry that reads back as the given default.</summary>
    public static RemoteEntry Of(object? value) =>
        new(value is bool flag ? (flag ? "true" : "false") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
