/*
 * Checks where canvas rectangles end up, in canvas units and in screen pixels. Each test builds
 * its own board, adds rectangles under its root and reads their geometry back. Layouts and a new
 * screen size take effect in Step, so those tests step before they assert.
 */
namespace Cloudstep.Tests;

public sealed class CanvasLayoutTests
{
    /// <summary>
    /// The factors fit a reference of 1280 by 720. With no match the smaller ratio wins, so 2560 by
    /// 1080 gives min(2, 1.5) = 1.5; 0 takes the width's ratio and 1 the height's.
    /// </summary>
    [Theory]
    [InlineData(null, 540, 960, 0.421875f)]
    [InlineData(null, 2560, 1080, 1.5f)]
    [InlineData(0f, 2560, 1080, 2f)]
    [InlineData(1f, 540, 1440, 2f)]
    public void Anchored_rectangles_follow_a_resized_window(float? match, float width, float height, float factor)
    {
        using var board = new Board();
        board.Root.Need<Scaler>().Match = match;
        var frame = board.Root.AddRect("Frame").Rect.Stretch(new(10));
        var corner = frame.SceneObject.AddRect("Corner", new(40)).Rect.Pin(Vector2.One, new(-20));

        board.Input.ScreenSize = new(width, height);
        board.Step();

        Assert.Equal((width / factor) - 20, frame.Size.X, 0.01f);
        // 50 is the frame's inset of 10, the pin's offset of 20 and half the corner's size of 40.
        Assert.True(Vector2.Distance(new Vector2(width, height) - new Vector2(50 * factor), corner.OnScreen) < 0.01f);
    }

    [Fact]
    public void A_world_position_and_an_anchored_position_are_two_views_of_one_place()
    {
        using var board = new Board();
        var rect = board.Root.AddRect("Icon", new(40)).Rect.Pin(Vector2.Zero);
        rect.Position = new(100, 200, 0);
        Assert.Equal(new(100, 200), rect.AnchoredPosition);

        rect.SetParent(board.Root.AddRect("Bar", new(200), at: new(50, 0)).Transform);
        Assert.Equal(new(100, 200, 0), rect.Position);
        // Bar is centred on (690, 360), so its lower left corner is (590, 260), and 100 - 590 =
        // -490, 200 - 260 = -60.
        Assert.Equal(new(-490, -60), rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(Direction2D.Vertical, false, 0, 25)]
    [InlineData(Direction2D.Vertical, true, 0, -25)]
    [InlineData(Direction2D.Horizontal, false, -25, 0)]
    public void A_line_holds_its_active_children_in_order(Direction2D direction, bool reversed, float firstX, float firstY)
    {
        using var board = new Board();
        var line = board.Root.AddRect("Line", new(104));
        line.Add(new LineLayout { Direction = direction, IsReversed = reversed, Spacing = 10, Padding = new(7), FitsContent = true });
        // The two active items, one gap and the padding at both ends make 40 + 40 + 10 + 14 = 104.
        // Their centres lie 25 either side of the middle, so the inactive one must take up neither
        // room nor a gap.
        var items = Enumerable.Range(0, 3).Select(_ => line.AddRect("Item", new(40))).ToArray();
        items[1].Active = false;
        line.Rect.Size = direction == Direction2D.Vertical ? new(104, 5) : new(5, 104);
        board.Step();

        Assert.Equal(new(104), line.Rect.Size);
        Assert.Equal(new(firstX, firstY), items[0].Transform.LocalPosition.XY);
        Assert.Equal(new(-firstX, -firstY), items[2].Transform.LocalPosition.XY);
    }

    [Fact]
    public void Tiles_wrap_at_the_width_and_make_the_grid_as_tall_as_their_rows()
    {
        using var board = new Board();
        // Three tiles and two gaps fill 320 exactly, so the fourth wraps, and two rows with a gap
        // make 210.
        var grid = board.Root.AddRect("Grid", new(320, 0))
            .Add(new TileLayout { TileSize = new(100), Spacing = new(10), FitsContent = true });
        var tiles = Enumerable.Range(0, 4).Select(_ => grid.SceneObject.AddRect("Tile").Rect).ToArray();
        board.Step();

        Assert.Equal(210, grid.Rect.Size.Y);
        Assert.Equal([new(-110, 55), new(0, 55), new(110, 55), new Vector2(-110, -55)], tiles.Select(tile => tile.LocalPosition.XY));
    }
}
