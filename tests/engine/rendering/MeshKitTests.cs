/*
 * Checks the meshes that MeshKit builds. A table of solids, each with a builder and an expected
 * volume, feeds one test that judges edges, winding and volume in a single pass over the
 * triangles. Two more tests check how placements nest and how paint follows a placed shape.
 */
namespace Cloudstep.Engine.Tests;

public sealed class MeshKitTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>Each solid with the volume that it should have, within a tenth; none where only its sign is known.</summary>
    private static readonly Dictionary<string, (Action<MeshKit> Build, float? Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(1, 2, 3, Grey), 6),
        ["bevelled box"] = (kit => kit.Box(1, 2, 3, Grey, bevel: 0.1f), 5.9f),
        ["hanging pyramid"] = (kit => kit.Block(2, -3, 2, Grey, taper: 0), 4),
        ["wedge"] = (kit => kit.Wedge(1, 2, 3, Grey), 3),
        ["bevelled cylinder"] = (kit => kit.Cylinder(1, 2, Grey, sides: 24, bevel: 0.1f), 6.2f),
        ["cone"] = (kit => kit.Cone(1, 3, Grey, sides: 24), 3.1f),
        ["ball"] = (kit => kit.Ball(1, Grey, sides: 24), 4.1f),
        ["bowl"] = (kit => kit.Dome(1, Grey, height: -1, sides: 24), 2.05f),
        ["capsule"] = (kit => kit.Capsule(1, 3, Grey, sides: 24), 7.2f),
        ["torus"] = (kit => kit.Torus(2, 0.5f, Grey, 24, 24), 9.7f),
        ["pipe"] = (kit => kit.Pipe(2, 1, 1, Grey, 24), 9.3f),
        ["hollow figure"] =
            (kit => kit.Extrude([new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)], 1, Grey), 7),
        ["bevelled gear"] = (kit => kit.Plate(Outline.Gear(1, 0.8f), 0.3f, Grey, bevel: 0.03f), null),
        ["upright beam"] = (kit => kit.Beam(default, new(0, 4, 0), 0.5f, Grey), 1),
        ["coil"] = (kit => kit.Tube(Curve.Coil(1, 2, 2), 0.1f, Grey), null),
        ["rock"] = (kit => kit.Rock(1, Grey, 0.05f, isFine: true), 3.66f),
        ["crag"] = (kit => kit.Crag(Outline.Blob(3), 4, Grey), null),
        ["mirrored pair"] = (kit => kit.Mirrored(() => kit.At(2, 0, 0).Box(1, 1, 1, Grey)), 2),
        ["mirrored, squashed copy"] = (kit => kit.Scaled(-1, 0.2f, 3).Add(Mesh.Of(inner => inner.Wedge(1, 2, 1, Grey))), 0.6f),
    };

    /// <summary>
    /// Only the names go to the theory, which looks up the rest. Volumes can be worked out by hand:
    /// the hollow figure is a square of 3 by 3 less a notch of 1 by 2, so 7, and the squashed copy
    /// is a wedge of 1 * 0.2 * 3 = 0.6.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var mesh = Mesh.Of(Solids[name].Build);
        var edges = new List<(Vector3, Vector3)>();
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(mesh, i), Corner(mesh, i + 1), Corner(mesh, i + 2));
            edges.AddRange((a, b), (b, c), (c, a));
            // Signed volume of the tetrahedron between the origin and the face. Over a closed mesh
            // the parts outside it cancel; faces wound inward would make the sum negative.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.InRange(Vector3.Cross(b - a, c - a).AngleTo(mesh.Vertices[mesh.Indices[i]].Normal), 0, 6);
        }

        // Two faces that meet run along their edge in opposite directions, so in a closed mesh
        // each directed edge has its reverse.
        Assert.True(edges.ToHashSet().SetEquals(edges.Select(edge => (edge.Item2, edge.Item1))), "An edge has a face on one side only.");
        // A null volume stays null when multiplied, and the bounds fall back to 0.01 and 100.
        Assert.InRange(volume, Solids[name].Volume * 0.9f ?? 0.01f, Solids[name].Volume * 1.1f ?? 100);
    }

    [Fact]
    public void A_placement_holds_for_one_shape_or_group_and_lies_within_those_before_it()
    {
        // From the inside out: the block's middle (0, 0.5, 1) doubles to (0, 1, 2), turns to (2,
        // 1, 0) and moves to (12, 1, 0).
        var grouped = Mesh.Of(kit => kit.At(10, 0, 0).Turned(yaw: 90).Scaled(2).Group(() => kit.At(0, 0, 1).Block(1, 1, 1, Grey)));
        // The group uses up the first placement, and the one inside it ends with it, so the box
        // lies at the origin.
        var followed = Mesh.Of(kit => kit.At(10, 0, 0).Group(() => kit.At(0, 50, 0)).Box(2, 2, 2, Grey));

        Assert.Equal(0, Vector3.Distance(new(12, 1, 0), grouped.Extent.Centre), 1e-4f);
        Assert.Equal(Extent.Around(Vector3.Zero, 1), followed.Extent);
    }

    [Fact]
    public void Tones_and_sway_follow_a_shape_as_it_is_placed()
    {
        var paint = Color.Red.Topped(Color.Green).Varied(0).Swaying(0.5f);
        // The roll swaps the box's sides, so green on the face that ends up on top shows that
        // tones are judged after the turn.
        var vertices = Mesh.Of(kit => kit.Turned(roll: 90).Box(2, 1, 1, paint)).Vertices.ToArray();

        Assert.All(vertices, vertex => Assert.Equal((vertex.Normal.Y > 0.9f ? Color.Green : Color.Red).Packed, vertex.Color));
        Assert.All(vertices, vertex => Assert.Equal(vertex.Position.Y > 0 ? 0.5f : 0, vertex.Sway, 1e-4f));
    }

    /// <summary>
    /// Rounds to 1/4096, so that corners apart by a rounding error compare as equal; adding zero
    /// turns a negative zero into a plain one.
    /// </summary>
    private static Vector3 Corner(Mesh mesh, int index) =>
        (Vector3.Round(mesh.Vertices[mesh.Indices[index]].Position * 4096) / 4096) + Vector3.Zero;
}
