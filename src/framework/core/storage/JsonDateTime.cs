namespace OrinExtension;

/// <summary>A date in its 64-bit binary form. A local date is kept as an instant, so it survives a change of time zone.</summary>
public struct JsonDateTime
{
    public long value;

    public static implicit operator DateTime(JsonDateTime stored) => DateTime.FromBinary(stored.value);

    public static implicit operator JsonDateTime(DateTime date) => new() { value = date.ToBinary() };
}
