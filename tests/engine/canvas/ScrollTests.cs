/*
 * Checks dragging, flinging and wheel scrolling of an area whose view is 300 high, and a list that
 * reuses its row views while it scrolls. Content is pinned at its top, so its anchored Y is the
 * distance scrolled: 0 at the start and content height less 300 at the end.
 */
namespace Cloudstep.Tests;

public sealed class ScrollTests
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// A move of 4 is still a tap. At 40 the area takes over the drag, and the content moves by the
    /// whole 40, with nothing lost to the threshold.
    /// </summary>
    [Theory]
    [InlineData(4, "down up click ", 0)]
    [InlineData(40, "down up ", 40)]
    public void A_drag_that_starts_on_a_button_passes_to_the_area_and_cancels_the_click(float distance, string heard, float scrolled)
    {
        using var board = new Board();
        var area = board.AddScrollArea(contentHeight: 1000);
        // The content's top is 500 above its centre, so 350 lies 150 below the top, which is the
        // middle of the view.
        var spy = Board.AddSpy(area.content.SceneObject, at: new(0, 350));
        board.Finger(TouchChange.Pressed, Middle);
        board.Finger(TouchChange.Moved, Middle + new Vector2(0, distance));
        Assert.Equal(scrolled, area.content.AnchoredPosition.Y);

        board.Finger(TouchChange.Released, Middle + new Vector2(0, distance));
        Assert.Equal(heard, spy.Heard);
    }

    [Fact]
    public void A_fling_glides_to_rest_while_the_game_is_stopped_and_nothing_scrolls_past_the_ends()
    {
        using var board = new Board();
        var content = board.AddScrollArea(contentHeight: 1000).content;
        Clock.TimeScale = 0;
        board.Drag(Middle, by: new(0, 100));
        board.Play(2);
        var rest = content.AnchoredPosition.Y;
        board.Play(0.5f);
        // The drag alone accounts for 100, so at least 50 more must come from the glide, which
        // runs on real time as the time scale is 0.
        Assert.InRange(rest, 150, 300);
        Assert.Equal(rest, content.AnchoredPosition.Y);

        (board.Input.MousePosition, board.Input.Wheel) = (Middle, -20);
        board.Play(1);
        Assert.Equal(700, content.AnchoredPosition.Y, 0.01f);

        // Content shorter than the view has no room to scroll, so it must return to 0.
        content.Size = new(200, 120);
        board.Step();
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_recycling_list_shows_every_row_in_its_place_with_a_screenful_of_views()
    {
        using var board = new Board();
        var area = board.AddScrollArea(contentHeight: 0);
        var list = new RecyclingList<int, NumberRow> { Spacing = 5 };
        list.Start(area, [.. Enumerable.Range(0, 1800)], 0,
            Template.Of(() => new SceneObject("Row", new CanvasRect()).Add(new NumberRow()).SceneObject));

        var seen = new HashSet<int>();
        // Each step of 233 is less than the view's 300, so no row can be jumped over. 1000 steps
        // exceed the 189,000 or so that 1800 rows of 105 take up, so the list comes to rest at its
        // end.
        for (var frame = 0; frame < 1000; frame++)
        {
            seen.UnionWith(list.Views.Select(view => view.Data));
            area.content.AnchoredPosition += new Vector2(0, 233);
            board.Step();
        }

        Assert.Equal((1800, 4), (seen.Count, list.Views.Count));
        // The view's bottom edge is at 360 - 150, and the last row's centre is half its height
        // above it.
        Assert.Equal(360 - 150 + 50, list.Views.Single(view => view.Data == 1799).OnScreen.Y, 0.1f);
    }

    private sealed class NumberRow : RecycledRow<int>
    {
        public override float CurrentHeight { get; set; } = 100;

        public override float CurrentWidth { get; set; } = 100;
    }
}
