namespace Cloudstep.Content;

/// <summary>Brass and fire from sunset to night.</summary>
public static partial class Ember
{
    public static WorldDesign World => new("Ember Clockworks", Color.Hex(0xFF8A3D), [new("Foundry Gate", Skies.Ember(0), Toy.Lower), new("Star Observatory", Skies.Ember(7), Toy.Upper)]);
}
