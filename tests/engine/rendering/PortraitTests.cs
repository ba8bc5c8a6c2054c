/*
 * Checks a Portrait by painting its sprite into a small bitmap and reading three pixels; the model
 * comes from a callback that counts its calls.
 */
using SkiaSharp;

namespace Cloudstep.Engine.Tests;

public sealed class PortraitTests
{
    [Fact]
    public void A_portrait_is_made_when_first_shown_and_frames_the_models_front_on_a_clear_ground()
    {
        using var game = new SteppedGame();
        var builds = 0;
        var sprite = new Portrait { Bearing = 0, Pitch = 0, Fill = 0.5f }.Of(
            () =>
            {
                builds++;
                var model = new SceneObject("Model");
                model.AddChild("Face", new(70, 0, 1)).Add(new MeshDrawer(Mesh.Of(kit => kit.Box(1, 1, 1, Color.Red.Glowing().Varied(0)))));
                model.AddChild("Back", new(70, 0, 0))
                    .Add(new MeshDrawer(Mesh.Of(kit => kit.Box(4, 4, 1, Color.Green.Glowing().Varied(0)))));
                return model;
            },
            new(40));
        Assert.Equal(0, builds);

        using var bitmap = new SKBitmap(40, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas);
        // The back is 4 wide and fills half of 40 pixels, about 10 to 30, with the face at about
        // 17 to 23 in front. So 11 falls on the back and 8 outside it.
        Assert.Equal((SKColors.Red, SKColors.Lime, 0), (bitmap.GetPixel(20, 20), bitmap.GetPixel(11, 28), bitmap.GetPixel(8, 20).Alpha));
    }
}
