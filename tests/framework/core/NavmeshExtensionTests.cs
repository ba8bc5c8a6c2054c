/*
 * Checks walking distances, ranking by distance and the fan of reachable points on a small
 * hand-made mesh. The constructor installs the mesh as the current one before each test. Since the
 * corridors bend and the island is cut off, walking lengths differ from straight lines in ways
 * that can be worked out by hand.
 */
using OrinExtension;

namespace Cloudstep.Framework.Tests;

public sealed class NavmeshExtensionTests : IDisposable
{
    private readonly SteppedGame game = new();

    // An L of corridors 2 wide: along x to 10, then along z to 10. An island lies apart.
    public NavmeshExtensionTests() => NavigationMesh.Current = new(Floor(0, 0, 10, 2), Floor(8, 2, 10, 10), Floor(20, 0, 22, 2));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Walking_lengths_go_round_the_bend_and_only_the_point_form_looks_for_ground_far_away()
    {
        // The path turns at the inner corner (8, 0, 2): 4.8 by 1.4 gives 5, and 5 more lead up to
        // z 7. The starting height of 9 adds nothing.
        Assert.Equal(10, new Vector3(3.2f, 9, 0.6f).TotalNavmeshPathMagnitude(new(8, 0, 7)), 1e-3f);
        Assert.Equal(10, At(3.2f, 0, 0.6f).TotalNavmeshPathMagnitude(new(8, 0, 7)), 1e-3f);
        Assert.Equal(0, At(3.2f, 9, 0.6f).TotalNavmeshPathMagnitude(new(8, 0, 7)));
    }

    [Fact]
    public void Candidates_are_ranked_by_the_walk_with_ties_to_the_first_and_the_unreachable_at_zero()
    {
        var here = new Vector3(5, 0, 1);
        Assert.Equal(new(7, 0, 1), new Vector3[] { new(21, 0, 1), new(7, 0, 1), new(3, 0, 1) }.GetFurthestInNav(here));
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().GetFurthestInNav(here));

        // In a straight line the first place is nearer, 5 against 5.22, but the walk to it round
        // the corner is about 6.16. The island has no path, counts as 0 and so wins as nearest.
        Transform[] places = [At(8, 0, 5), At(10, 0, 2.5f), At(21, 0, 1)];
        Assert.Same(places[1], places[..2].GetNearestInNav(here));
        Assert.Same(places[2], places.GetNearestInNav(here));
        Assert.Null(places[..0].GetNearestInNav(here));
    }

    [Fact]
    public void The_fan_opens_round_world_forward_and_stops_at_the_walls()
    {
        var walker = At(5, 0, 1);
        // The turn must have no effect on the fan. Ray 0 points along +z, then pairs open to -x
        // and +x in steps of 9 degrees: rays 19 and 20 stand at 90, rays 39 and 40 meet behind.
        walker.Angles = new(0, 90, 0);
        var fan = walker.GetMovablePoints(4);

        Assert.Equal(41, fan.Count);
        (int Index, Vector3 Point)[] expected =
            [(0, new(5, 0, 2)), (19, new(1, 0, 1)), (20, new(9, 0, 1)), (39, new(5, 0, 0)), (40, new(5, 0, 0))];
        Assert.All(expected, ray => Assert.Equal(0, Vector3.Distance(ray.Point, fan[ray.Index]), 1e-3f));
        // Only the direction counts, not its length of 0.5: the point lies the full 4 away.
        Assert.Equal(new(9, 0, 1), walker.Position.GetMovablePoint(new(0.5f, 0, 0), 4));
    }

    private static Transform At(float x, float y, float z) => new SceneObject("Place", new() { LocalPosition = new(x, y, z) }).Transform;

    private static NavigationPolygon Floor(float left, float near, float right, float far) =>
        new([new(left, 0, near), new(left, 0, far), new(right, 0, far), new(right, 0, near)]);
}
