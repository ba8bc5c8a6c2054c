/*
 * Checks the helpers for searching object trees, laying out children, range tests, polylines,
 * vectors and number formats. The tests build their objects and vectors directly, without a
 * running game, and share no state. Expected values are exact wherever the inputs allow it, so a
 * change in rounding or in the treatment of a bound shows up here.
 */
using OrinExtension;

namespace Cloudstep.Framework.Tests;

public sealed class GeometryTests
{
    [Fact]
    public void One_search_finds_the_match_nearest_the_top_and_the_other_lists_all_in_tree_order()
    {
        // The root bears the searched name but is not a result. The single search returns the
        // shallow match although the deep one comes first in tree order, and being inactive does
        // not hide it. Case counts.
        var root = new SceneObject("Hand");
        var deep = root.AddChild("Arm").AddChild("Hand");
        var shallow = root.AddChild("Hand");
        var inner = shallow.AddChild("Handle");
        shallow.Active = false;

        Assert.Same(shallow, root.Transform.FindObjectByName("Hand"));
        Assert.Equal([deep, shallow], root.Transform.FindObjectsByName("Hand"));
        Assert.Equal([deep, shallow, inner], root.Transform.FindObjectsByNameContain("Hand"));
        Assert.Null(root.Transform.FindObjectByNameContain("hand"));
    }

    /// <summary>
    /// Three children 2 apart span 4, so the first stands at 0, -2 or -4. The old x of 9 is
    /// overwritten while y stays 7.
    /// </summary>
    [Theory]
    [InlineData(SortAnchor.First, 0)]
    [InlineData(SortAnchor.Middle, -2)]
    [InlineData(SortAnchor.Last, -4)]
    public void Children_are_laid_out_along_one_axis(SortAnchor anchor, float first)
    {
        var row = new SceneObject("Row");
        var children = Enumerable.Range(0, 3).Select(_ => row.AddChild("Child", new(9, 7, 0))).ToList();
        row.Transform.SortChildByX(anchor, 2);
        Assert.Equal([new(first, 7, 0), new(first + 2, 7, 0), new(first + 4, 7, 0)], children.ToTransforms().ToVectors());
    }

    [Fact]
    public void A_bound_is_inside_for_a_single_range_and_outside_for_the_filters()
    {
        var root = new SceneObject("Row");
        var points = Enumerable.Range(1, 3).Select(x => root.AddChild("Point", new(x, 0, 0)).Transform).ToList();

        // The point at exactly 2 is in range, yet the outside filter does not return it, and the
        // filter from 1 to 3 drops both ends.
        Assert.True(points[1].IsInRange(Vector3.Zero, 2));
        Assert.Equal([points[2]], points.OutRange(Vector3.Zero, 2));
        Assert.Equal([points[1]], points.InRange(Vector3.Zero, 1, 3));
        Assert.False(new Vector3(0, -2, 0).IsInRect(Vector3.Zero, new(2)));
    }

    [Fact]
    public void A_polyline_is_resampled_evenly_across_its_corners()
    {
        Assert.Equal([P(0, 0), P(5, 0), P(10, 0), P(10, 0)], new List<Vector3> { P(0, 0), P(10, 0) }.Split(3));
        Assert.Equal([P(0, 0), P(1, 0), P(1, 2), P(1, 3)], new List<Vector3> { P(0, 0), P(1, 0), P(1, 3) }.Split(2));
        // The path is 6 long and the points lie 0, 2, 4 and 6 along it, with the end repeated. The
        // third has turned the corner, one unit before it and one after.
        Assert.Equal([P(0, 0), P(2, 0), P(3, 1), P(3, 3), P(3, 3)], new List<Vector3> { P(0, 0), P(3, 0), P(3, 3) }.Split(1.5f));
        Assert.InRange(new List<Vector3> { P(0, 0), P(1.5f, 0) }.Split(float.NaN).Count, 100, 101);

        List<Vector3> speck = [P(0, 0), P(0.001f, 0)];
        Assert.Same(speck, speck.Split(2));

        // Steps of 0.02 where floats lie 0.0625 apart.
        List<Vector3> far = [P(1e6f, 0), P(1e6f + 20, 0)];
        // A step too small to move a float returns the list itself. With 21 points the step is 1,
        // which floats can hold here, and the repeated end makes 22.
        Assert.Same(far, far.Split(1001));
        Assert.Equal(22, far.Split(21).Count);

        static Vector3 P(float x, float y) => new(x, y, 0);
    }

    [Fact]
    public void Vectors_are_fanned_rounded_and_projected()
    {
        // The angle helper works in the XY plane from +X, so z is passed as y and the result taken
        // from 90. A ray at 60 degrees thus reads as 30 from forward.
        Assert.Equal([-30, 30, 0, 30], Vector3.Forward.GetConeDirections(30, 2).Select(ray =>
            MathF.Round(90 - new Vector3(ray.X, ray.Z, 0).GetRightZAngle())));
        // 1.25 is an exact tie and goes to the even digit; 2.35 as a float lies just below the
        // tie.
        Assert.Equal(new(1.2f, 2.3f, -0.5f), new Vector3(1.25f, 2.35f, -0.5f).Round(1));
        // The projection is onto a line through the last argument. Only x varies along it, and a
        // zero direction gives the line's own point.
        Assert.Equal(new(5, 1, 1), new Vector3(5, 7, 0).GetProjectionPoint(new(2, 0, 0), Vector3.One));
        Assert.Equal(Vector3.One, new Vector3(5, 7, 0).GetProjectionPoint(Vector3.Zero, Vector3.One));
    }

    /// <summary>
    /// Negative places round to tens and hundreds, with ties to even: 12.5 hundreds become 12.
    /// Extreme counts must give zero or the unchanged value, not infinity or NaN.
    /// </summary>
    [Theory]
    [InlineData(1250f, -2, 1200f)]
    [InlineData(1351f, -2, 1400f)]
    [InlineData(3e38f, int.MinValue, 0f)]
    [InlineData(1234.5f, 16, 1234.5f)]
    [InlineData(1e-20f, 16, 0f)]
    [InlineData(1e-20f, 25, 1e-20f)]
    [InlineData(-7.25f, int.MaxValue, -7.25f)]
    public void A_vector_is_rounded_to_any_number_of_places(float value, int places, float rounded) =>
        Assert.Equal(new Vector3(rounded), new Vector3(value).Round(places));

    [Fact]
    public void Times_and_sizes_are_written_in_whole_units()
    {
        Assert.Equal(("00:59", "61:01", "01:01:01"), (59.9f.ToMinuteFormat(), 3661.GetMinuteFormat(), 3661.GetHourFormat()));
        // One filler is added per missing character, so "ab" twice takes "7" to five characters,
        // past the 3 asked for.
        Assert.Equal(("123", "7abab"), ("123".FillBefore("0", 2), "7".FillAfter("ab", 3)));
        // A started megabyte counts as whole: 1048576 bytes are 1, one byte more makes 2.
        Assert.Equal([0, 1, 1, 2], new long[] { 0, 1, 1048576, 1048577 }.Select(NumberExtension.GetMbSize));
    }
}
