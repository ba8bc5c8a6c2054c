namespace Cloudstep.Content;

/// <summary>The hub: a plaza with a gate to each world.</summary>
public static partial class Skyport
{
    public static WorldDesign World => new("Skyport", Color.Hex(0xFFD86B), [new("Skyport", Skies.Skyport, Lay)]);

    private static void Lay(LandKit land)
    {
        land.Arrive(Toy.Island(6));
        land.Walk(Toy.Island(11), gap: -1.5f);
        land.Gate(1, 0, 7);
        land.Gate(2, -6, 5, yaw: -30);
        land.Gate(3, 6, 5, yaw: 30);
    }
}
