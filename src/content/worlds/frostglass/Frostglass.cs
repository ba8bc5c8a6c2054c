namespace Cloudstep.Content;

/// <summary>Snow, ice and glass from noon to dusk.</summary>
public static partial class Frostglass
{
    public static WorldDesign World => new("Frostglass Peaks", Color.Hex(0x7FDBFF), [new("Snowline Camp", Skies.Frost(0), Toy.Lower), new("Aurora Tower", Skies.Frost(7), Toy.Upper)]);
}
