/*
 * Checks what canvases, text and billboards turn into when drawn: vertices, commands and the pages
 * of painted pixels that the commands refer to. Each test builds a small scene on a Board and
 * calls Draw, which rebuilds the drawing and hands it back; a Step comes first where layout, time
 * or input has to move on. Plain images have no page, while sprites and letters are painted onto
 * pages. The last two tests warm up first and then demand that drawing allocates nothing.
 */
using SkiaSharp;

namespace Cloudstep.Tests;

public sealed class CanvasDrawingTests
{
    /// <summary>
    /// The callback runs whenever the sprite is rasterised, which lets a test count paintings.
    /// </summary>
    private static Sprite Square(Action? painted = null) => new(20, 20, canvas =>
    {
        canvas.Clear(SKColors.White);
        painted?.Invoke();
    });

    [Fact]
    public void A_sprite_is_painted_once_for_each_density_and_not_for_a_swell()
    {
        using var board = new Board();
        var paintings = 0;
        var image = board.Root.AddRect("Image", new(50)).Add(new Image { Sprite = Square(() => paintings++) });
        // Vertices 0 and 2 are opposite corners, so the span of U times the page's width gives the
        // painted width in texels.
        float TexelsAcross() => board.Draw().Screen is var batch
            ? (batch.Vertices[2].Uv.X - batch.Vertices[0].Uv.X) * batch.Commands[0].Page!.Width
            : 0;

        Assert.Equal(50, TexelsAcross(), 0.01f);
        image.Transform.LocalScale = new(1.2f);
        Assert.Equal(50, TexelsAcross(), 0.01f);
        // Twice the screen makes a unit two pixels, and the Step lets the scaler take up the new
        // size: 100 texels, from a second painting. The swell of 1.2 is still in place, yet does
        // not make it 120.
        board.Input.ScreenSize = new(2560, 1440);
        board.Step();
        Assert.Equal(100, TexelsAcross(), 0.01f);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void Rasters_dropped_behind_an_opaque_screen_are_painted_anew_and_no_command_keeps_a_page_that_went()
    {
        using var board = new Board();
        var paintings = 0;
        board.Root.AddRect("Backdrop", new(1280, 720)).Add(new Image());
        board.Root.AddRect("Image", new(50)).Add(new Image { Sprite = Square(() => paintings++) });
        board.Root.AddRect("Label", new(300, 40), new(0, 100)).Add(new Label { Text = "Snowline", FontSize = 30 });
        var before = board.Draw().Pages.ToArray();
        Assert.True(board.Runtime.CanvasDrawing.HidesWorld);

        board.Runtime.CanvasDrawing.DropRasters();
        var drawing = board.Draw();
        Assert.Equal(2, paintings);
        // The backdrop is a plain image without a page, so its command is set aside.
        var paged = drawing.Screen.Commands.ToArray().Where(command => command.Page is not null).ToArray();
        Assert.NotEmpty(paged);
        Assert.All(paged, command => Assert.Contains(command.Page, drawing.Pages));
        Assert.DoesNotContain(drawing.Pages, before.Contains);
    }

    [Fact]
    public void Letters_lie_on_pages_of_coverage_and_sprites_on_pages_of_colour()
    {
        using var board = new Board();
        board.Root.AddRect("Image", new(50)).Add(new Image { Sprite = Square() });
        board.Root.AddRect("Label", new(300, 40), new(0, 100)).Add(new Label { Text = "Snowline", FontSize = 30 });
        // Commands follow the order in which the objects were added, and a change of page starts a
        // new one: the sprite's, then the letters'.
        var pages = board.Draw().Screen.Commands.ToArray().Select(command => command.Page!).ToArray();

        Assert.Equal([false, true], pages.Select(page => page.IsCoverage));
        var (sprite, letters) = (pages[0].NewPieces.ToArray(), pages[1].NewPieces.ToArray());
        Assert.All(sprite, piece => Assert.Empty(piece.Coverage));
        Assert.Contains(sprite, piece => piece.Pixels.Contains(uint.MaxValue));
        Assert.All(letters, piece => Assert.Empty(piece.Pixels));
        Assert.Contains(letters, piece => piece.Coverage.Contains(byte.MaxValue));
    }

    [Fact]
    public void A_large_picture_no_longer_shown_gives_its_page_back_while_what_is_shown_keeps_its_own()
    {
        using var board = new Board();
        var picture = board.Root.AddRect("Picture", new(400, 300)).Add(new Image { Sprite = Square() });
        board.Root.AddRect("Label", new(300, 40), new(0, 200)).Add(new Label { Text = "Snowline", FontSize = 30 });
        var pictured = board.Draw().Screen.Commands[0].Page;

        picture.SceneObject.Active = false;
        // No Step is taken, so it is the number of draws, not game time, that lets the unused page
        // go.
        for (var frame = 0; frame < 250; frame++)
        {
            board.Draw();
        }

        var drawing = board.Draw();
        Assert.DoesNotContain(pictured, drawing.Pages);
        Assert.NotEmpty(drawing.Screen.Commands.ToArray());
        Assert.All(drawing.Screen.Commands.ToArray(), command => Assert.Contains(command.Page, drawing.Pages));
    }

    /// <summary>
    /// Edges are given from the image's middle, (640, 360). A clockwise fill starts at the top: a
    /// quarter covers the upper right, a half the whole right side.
    /// </summary>
    [Theory]
    [InlineData(FillStyle.Rightward, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillStyle.Upward, 0.5f, -50, -50, 50, 0)]
    [InlineData(FillStyle.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillStyle.Clockwise, 0.5f, 0, -50, 50, 50)]
    public void A_filled_image_covers_its_share(FillStyle style, float fill, float left, float bottom, float right, float top)
    {
        using var board = new Board();
        board.Root.AddRect("Image", new(100)).Add(new Image { Sprite = Square(), FillStyle = style, Fill = fill });
        Assert.Equal(new(new(640 + left, 360 + bottom), new(640 + right, 360 + top)), board.Inked());
    }

    [Theory]
    [InlineData("Climb the whole way up into the clouds", false, 4)]
    [InlineData("Up\nand away", false, 2)]
    [InlineData("Unbelievablylongword", false, 2)]
    [InlineData("Climb the whole way up into the clouds", true, 1)]
    public void Text_stays_within_its_width_by_wrapping_or_shrinking(string text, bool shrinks, int lineHeights)
    {
        using var board = new Board();
        board.Root.AddRect("Label", new(220, 38)).Add(new Label { Text = text, FontSize = 30, ShrinksToFit = shrinks });
        var inked = board.Inked();

        Assert.InRange(inked.Width, 100, 222);
        // A line at size 30 is taken as 38 pixels, and rounding up counts the lines, as ink need
        // not fill the last one. The long word has no space to wrap at, so it is broken in two.
        Assert.Equal(lineHeights, MathF.Ceiling(inked.Height / 38));
        Assert.Equal(640, inked.Centre.X, 3f);
    }

    [Fact]
    public void Colour_tags_tint_their_letters_and_are_never_typed_in_part()
    {
        using var board = new Board();
        var label = board.Root.AddRect("Label", new(500)).Add(new Label());
        Tween.TypeOut(label, "a<color=#FF0000>bc</color><d", 1).Eased(Ease.Linear);
        var steps = new List<string>();
        // Five letters in 1 s make one every 0.2 s. A tag takes no time of its own and comes in
        // whole with the letter before it, so the first step already ends in the opening tag; the
        // lone "<" is no tag and counts as a letter.
        for (var i = 0; i < 5; i++)
        {
            board.Play(0.2f);
            steps.Add(label.Text.Replace("<color=#FF0000>", "[").Replace("</color>", "]"));
        }

        Assert.Equal(["a[", "a[b", "a[bc]", "a[bc]<", "a[bc]<d"], steps);
        var (white, red) = (Color.White.Packed, Color.Red.Packed);
        // Six vertices make a letter's quad and tags have none, which leaves five quads.
        Assert.Equal([white, red, red, white, white], board.Draw().Screen.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Color));
    }

    [Fact]
    public void A_clip_reaches_its_commands_and_what_lies_far_outside_it_is_left_out()
    {
        using var board = new Board();
        var content = board.AddScrollArea(contentHeight: 1000).content.SceneObject;
        // The content's middle is at y = 10, as its 1000 units hang from the view's top at 510.
        // This spy therefore spans 160 to 260 and straddles the view's lower edge at 210; the next
        // one, around -390, is far outside.
        Board.AddSpy(content, at: new(0, 200));
        Board.AddSpy(content, at: new(0, -400));
        Board.AddSpy(board.Root);

        FlatCommand[] expected = [new(null, new(new(540, 210), new(740, 510)), 0, 6), new(null, null, 6, 6)];
        Assert.Equal(expected, board.Draw().Screen.Commands.ToArray());
    }

    [Fact]
    public void Billboards_face_the_camera_and_are_drawn_far_to_near()
    {
        using var board = new Board();
        // Facing +X, the camera has the billboard at -20 behind it. The corners of a billboard
        // turned to it share one X, so those in view leave a single number apiece, in drawing
        // order.
        board.Add(new Camera()).Transform.Angles = new(0, 90, 0);
        foreach (var x in (float[])[5, 9, -20, 7])
        {
            board.Add(new Billboard { Sprite = Square() }).Transform.Position = new(x, 0, 0);
        }

        Assert.Equal([9f, 7, 5], board.Draw().World.Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X, 3)).Distinct());
    }

    // With the default lens, letters of half a metre are a fortieth of the window tall 17.3 m ahead, and 7.5 m to the side of
    // a point 8 m ahead lies 55 pixels in from the edge.
    [Theory]
    [InlineData(8, 0, true, 1, 1)]
    [InlineData(26, 0, true, 1.5f, 1)]
    [InlineData(43.3f, 0, true, 2, 0.5f)]
    [InlineData(60, 0, true, 0, 0)]
    [InlineData(60, 0, false, 1, 1)]
    [InlineData(8, 7.5f, true, 0, 0)]
    [InlineData(8, 7.5f, false, 1, 1)]
    public void Captions_that_face_the_camera_grow_to_be_read_or_are_not_drawn(
        float distance, float aside, bool facesCamera, float growth, float opacity)
    {
        using var board = new Board();
        board.Add(new Camera());
        var caption = board.Add(new WorldText { Text = "Gate", FacesCamera = facesCamera });

        // From the first letter's middle to the last one's, which does not depend on how finely the letters are painted.
        (float Span, uint Alpha) Drawn(float right, float ahead)
        {
            caption.Transform.Position = new(right, 0, ahead);
            var letters = board.Draw().World.Vertices.ToArray().Chunk(6).ToArray();
            float Middle(FlatVertex[] letter) => letter.Average(vertex => vertex.Position.X);
            // No letters count as no span and no alpha, which is what the cases with growth 0
            // expect.
            return letters.Length == 0 ? (0, 0) : (Middle(letters[^1]) - Middle(letters[0]), letters[0][0].Color >> 24);
        }

        var (near, far) = (Drawn(0, 8), Drawn(aside, distance));

        // Past 17.3 m the growth is the distance over 17.3, so 1.5 at 26 m. At 43.3 m it would be
        // 2.5, but stops at 2 with half the opacity; at 60 m, where 3.5 would be needed, nothing
        // is drawn.
        Assert.Equal(growth, far.Span / near.Span, 0.01f);
        Assert.Equal(opacity * 255, far.Alpha, 2f);
    }

    [Fact]
    public void A_caption_drawn_over_the_scene_is_kept_apart_from_what_the_scene_hides()
    {
        using var board = new Board();
        board.Add(new Camera());
        board.Add(new WorldText { Text = "Gate", DrawnOverScene = true }).Transform.Position = new(0, 0, 8);
        board.Add(new Billboard { Sprite = Square() }).Transform.Position = new(0, 0, 6);
        var drawn = board.Draw();

        // The billboard's one quad stays in World and the caption's four letters go to WorldOver,
        // though the billboard stands nearer to the camera.
        Assert.Equal((6, 6 * 4), (drawn.World.Vertices.Length, drawn.WorldOver.Vertices.Length));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(15, true)]
    public void A_caption_drawn_over_the_scene_hides_behind_a_solid_far_from_it_but_not_one_beside_it(float wallAt, bool shown)
    {
        using var board = new Board();
        board.Add(new Camera());
        board.Add(new WorldText { Text = "Gate", DrawnOverScene = true, HiddenBy = LayerSet.Of(0) }).Transform.Position = new(0, 0, 20);
        // With the caption 20 m off, a wall at 6 leaves about 14 m between them and hides it; one
        // at 15 leaves about 5 m and counts as beside it.
        board.Add(Collider.Box(new(10, 10, 1))).Transform.Position = new(0, 0, wallAt);
        board.Step();

        Assert.Equal(shown ? 6 * 4 : 0, board.Draw().WorldOver.Vertices.Length);
    }

    [Fact]
    public void Letters_that_play_will_need_are_rasterised_while_a_screen_hides_the_world()
    {
        using var board = new Board();
        board.Add(new Camera());
        var caption = board.Add(new WorldText { Text = "Gate" });
        caption.Transform.Position = new(0, 0, 90);
        var figure = board.Root.AddRect("Figure", new(200, 40)).Add(new Label { Text = "00", Outline = 0.1f, Foretold = "0123456789" });
        var cover = board.Root.AddRect("Cover", new(1280, 720)).Add(new Image());
        // These draws happen behind the cover and have to rasterise the caption's sizes and the
        // digits named in Foretold, although none of them is visible yet.
        board.Draw();
        board.Draw();
        cover.SceneObject.Active = false;
        board.Draw();

        // Walking up to the caption takes it through every size, and the figure through every digit.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Shrinking by a twentieth a frame, the distance goes from 90 to 3 in 67 frames. The text
        // has eleven characters so that a pair can start at the tenth, and the ten pairs hold
        // every digit. Bytes allocated here are the test's sign of a letter rasterised too late.
        for (var (ahead, frame) = (90f, 0); ahead > 3; (ahead, frame) = (ahead * 0.95f, frame + 1))
        {
            caption.Transform.Position = new(0, 0, ahead);
            figure.Write("98765432109".AsSpan(frame % 10, 2));
            board.Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_animating_canvas_is_stepped_and_drawn_without_allocating()
    {
        using var board = new Board();
        board.Add(new Camera());
        board.Add(new WorldText { Text = "Gate" }).Transform.Position = new(0, 0, 8);
        board.Add(new Billboard { Sprite = Square() }).Transform.Position = new(0, 0, 6);
        var area = board.AddScrollArea(contentHeight: 1000);
        area.content.SceneObject.Add(new LineLayout());
        var label = area.content.SceneObject.AddRect("Label", new(200)).Add(new Label { Outline = 0.1f });
        var ring = board.Root.AddRect("Ring", new(80)).Add(new Image { Sprite = Square(), FillStyle = FillStyle.Clockwise, Fill = 0 });
        area.content.AnchoredPosition = new(0, 350);
        Tween.Fill(ring, 1, 0.5f).Forever();
        Tween.Scale(area.Transform, new(0.5f), 0.5f).Forever();
        void Run()
        {
            // The touch presses at frames 0 and 30, lifts at 29 and 59, and wavers by a pixel in
            // between. Three characters from starts 0 to 7 stay inside the ten digits and show
            // each of them.
            for (var frame = 0; frame < 60; frame++)
            {
                label.Write("0123456789".AsSpan(frame % 8, 3));
                board.Input.Touch(frame % 30 == 0 ? TouchChange.Pressed : frame % 30 == 29 ? TouchChange.Released : TouchChange.Moved, 0,
                    new(640, 360 + (frame % 2)));
                board.Step();
                board.Draw();
            }
        }

        // The first run lets buffers grow and digits be painted; the second repeats the same
        // input, so what it allocates is the steady cost of a frame.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
