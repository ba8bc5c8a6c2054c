/*
 * Lays out two plain routes, Lower and Upper, by calling a LandKit step by step. Most calls give
 * gaps, rises and turns rather than positions, so their order is the order of the climb. Lower
 * finishes with Leave, Upper with a goal and a portal onward.
 */
namespace Cloudstep.Content;

/// <summary>Plain footholds for worlds that are not designed yet.</summary>
internal static class Toy
{
    public static Foothold Island(float radius) => Islands.Of(radius, Color.Hex(0x5DB548).Topped(Color.Hex(0x8FDB5C)), Color.Hex(0xB98A63).Varied());

    /// <summary>
    /// The mesh gets the height negated, so the body hangs below the surface walked on and a higher
    /// block reaches further down. Slab gets the same sizes, and the two must agree.
    /// </summary>
    public static Foothold Block(float width = 2.6f, float length = 2.6f, float height = 0.8f) =>
        Foothold.Slab("Block", width, length, height, kit => kit.Block(width, -height, length, Color.Hex(0xE0A867).Topped(Color.Hex(0xFBE0A8)), bevel: 0.1f));

    public static void Lower(LandKit land)
    {
        land.Arrive(Island(11));
        land.PortalBack(-8.5f, 0, yaw: -90);
        land.Hop(Block(), gap: 2, rise: 0.6f);
        land.Trail();
        land.Circle(new(13, 0, 14), 13, clockwise: true);
        land.Hop(Block(), gap: 3, rise: 0.6f);
        land.Grab(Block(4, 4, 3), gap: 0.6f, rise: 2.9f);
        land.Aside(() =>
        {
            land.Hop(Island(3), gap: 2, turn: -80);
            land.SkinPoint(Skins.Knight, 0, 1);
        });
        land.Walk(Block(0.9f, 7, 0.4f).Rising(2));
        land.Hop(Props.Spring(16), gap: 2, rise: -0.5f);
        land.Bounce(Props.Bomb(15), gap: 3, rise: 2.5f);
        land.Bounce(Island(3), gap: 2.5f, rise: 3.5f);
        land.Hop(Props.Glass(), gap: 2);
        land.Hop(Props.Glass(), gap: 2.5f, rise: 0.5f);
        land.Hop(Block(), gap: 2.5f, rise: 0.5f);
        land.Hop(Props.Updraft(8), gap: 1);
        land.Hop(Block(), gap: 1.5f);
        land.Hop(Block(), gap: 3);
        land.Crosswind(2);
        land.Leave(gap: 1, rise: 2.6f);
    }

    public static void Upper(LandKit land)
    {
        land.Arrive(Island(6));
        land.Hop(Props.Deck(), gap: 1.2f);
        // Lift, Shuttle and Sail name no foothold: each follows the Hop that brings its deck, and
        // the pair must stay together.
        land.Lift(up: 7);
        land.Hop(Block(), gap: 1.5f, turn: 60);
        land.Hop(Props.Deck(), gap: 1.2f);
        land.Shuttle(3, forward: 7);
        land.Hop(Props.Deck(), gap: 1.4f, turn: 60);
        land.Shuttle(3, up: 4, forward: 3);
        land.Hop(Block(), gap: 1.2f);
        land.Hop(Props.Deck(3, 6), gap: 1.2f);
        land.Sail(4, (0, 8, 2), (70, 12, 4));
        land.Hop(Props.Deck(3, 6), gap: 1.5f);
        land.Sail(4, (40, 10, 4));
        land.Hop(Island(11), gap: 1.5f);
        land.EndPoint(0, -7);
        land.Goal(0, 1.5f);
        land.PortalOnward(0, 8);
    }
}
