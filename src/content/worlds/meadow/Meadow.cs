namespace Cloudstep.Content;

/// <summary>Green islands from dawn to noon.</summary>
public static partial class Meadow
{
    public static WorldDesign World => new("Meadow Isles", Color.Hex(0x7BDB5A), [new("Landing Green", Skies.Meadow(0), Toy.Lower), new("Great Oak", Skies.Meadow(7), Toy.Upper)]);
}
