namespace Cloudstep.Engine;

/// <summary>A choice among the 32 layers that scene objects lie on.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet None => default;
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new(bits);
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    /// <summary>The same choice, with one layer left out.</summary>
    public LayerSet Without(int layer) => new(Bits & ~(1u << layer));

    /// <summary>The same choice, with another's layers left out.</summary>
    public LayerSet Without(LayerSet layers) => new(Bits & ~layers.Bits);
}
