/*
 * Checks paths, straight casts and nearest points on meshes built from a few convex polygons.
 * Polygons are joined where they share an edge, and a mask of areas says which of them a query may
 * use. The yard is one static mesh for several tests, which only query it, while the other meshes
 * are built where they are needed.
 */
namespace Cloudstep.Engine.Tests;

public class NavigationMeshTests
{
    /// <summary>
    /// A mask with bit 0 set admits area 0, the default of Floor, and leaves out the pond's area 1.
    /// </summary>
    private const int Dry = 1;

    /// <summary>A 10 by 10 yard round a pond, area 1, that spans x 3 to 7 and z 2 to 6.</summary>
    private static readonly NavigationMesh Yard = new(
        Floor(0, 0, 3, 10), Floor(7, 0, 10, 10), Floor(3, 0, 7, 2), Floor(3, 6, 7, 10), Floor(3, 2, 7, 6, area: 1));

    [Fact]
    public void The_way_round_an_obstacle_takes_its_nearer_side_and_bends_at_its_corners()
    {
        var path = Yard.Path(new(0, 0, 6), new(10, 0, 6), Dry);
        // The line at z 6 runs along the pond's edge, which counts as free ground and needs no
        // bend.
        Assert.Equal([new(0, 0, 6), new(10, 0, 6)], path);

        // 2.5 to the pond (2 by 1.5), 4 along it and 3.25 on (3 by 1.25); round the far side it is 11.3.
        path = Yard.Path(new(1, 0, 3.5f), new(10, 0, 3.25f), Dry);
        Assert.Equal([new(1, 0, 3.5f), new(3, 0, 2), new(7, 0, 2), new(10, 0, 3.25f)], path);
        Assert.Equal(9.75f, path.Zip(path.Skip(1), Vector3.Distance).Sum(), 1e-4f);

        Assert.Equal(2, Yard.Path(new(1, 0, 3.5f), new(10, 0, 3.25f), NavigationMesh.AllAreas).Count);
    }

    [Fact]
    public void Ground_that_meets_only_at_a_corner_or_lies_overhead_is_not_joined()
    {
        // The second floor touches the first only at (2, 2), and the third lies straight above it.
        // The last query below ends off the mesh, and that too gives an empty path rather than
        // null.
        var mesh = new NavigationMesh(Floor(0, 0, 2, 2), Floor(2, 2, 4, 4), Floor(0, 0, 2, 2, height: 5));
        Assert.Empty(mesh.Path(new(1, 0, 1), new(3, 0, 3), Dry));
        Assert.Empty(mesh.Path(new(1, 0, 1), new(1, 5, 1), Dry));
        Assert.Empty(mesh.Path(new(1, 0, 1), new(50, 0, 1), Dry));
    }

    [Fact]
    public void A_cast_follows_the_surface_up_a_ramp_and_stops_at_the_edge_or_a_barred_area()
    {
        // The ramp shares the edge at x 2 and lists its corners in the opposite turning direction
        // to Floor, so either must be accepted.
        var ramp = new NavigationMesh(Floor(0, 0, 2, 2), new([new(2, 0, 0), new(2, 0, 2), new(6, 3, 2), new(6, 3, 0)]));
        Assert.True(ramp.IsBlocked(new(1, 0, 1), new(11, 0, 1), Dry, out var stop));
        // The cast is aimed level at x 11, but the stop takes its height from the surface: 3 at
        // the ramp's top edge.
        Assert.Equal(0, Vector3.Distance(new(6, 3, 1), stop), 1e-4f);

        Assert.True(Yard.IsBlocked(new(1, 0, 4), new(9, 0, 4), Dry, out stop));
        Assert.Equal(new(3, 0, 4), stop);
        Assert.False(Yard.IsBlocked(new(1, 0, 4), new(9, 0, 4), NavigationMesh.AllAreas, out _));
    }

    /// <summary>
    /// Straight down to the pond is 1. The nearest dry point is 1 aside and 1 down, about 1.41
    /// away, so a radius of 2 finds it and 1.2 does not; the point then comes back as it was asked.
    /// </summary>
    [Theory]
    [InlineData(NavigationMesh.AllAreas, 2f, true, 4f, 0f)]
    [InlineData(Dry, 2f, true, 3f, 0f)]
    [InlineData(Dry, 1.2f, false, 4f, 1f)]
    public void The_nearest_point_lies_within_the_radius_and_the_areas(int areas, float radius, bool found, float x, float y)
    {
        Assert.Equal(found, Yard.TryNearest(new(4, 1, 4), radius, areas, out var point));
        Assert.Equal(0, Vector3.Distance(new(x, y, 4), point), 1e-4f);
    }

    private static NavigationPolygon Floor(float left, float near, float right, float far, int area = 0, float height = 0) =>
        new([new(left, height, near), new(right, height, near), new(right, height, far), new(left, height, far)], area);
}
