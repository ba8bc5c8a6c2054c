/*
 * Opens the rating popup over a jump button and follows it to its close, on a wide and a tall
 * screen.
 */
using Cloudstep.Content;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Tests;

public sealed class RatingPopupTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_popup_blocks_the_game_ignores_taps_until_it_is_in_and_takes_a_rating(float width, float height)
    {
        using var game = new SteppedGame(screenSize: new(width, height));
        var behind = Frames.Canvas("Play", ScreenLayer.Play).JumpButton();
        Scene.Current.Add(behind.Transform.Root.SceneObject);
        Screens.Register();
        var popup = GUIController.Ins.Open<RateGUI>()!;
        game.Step();
        // This tap comes while the popup is still arriving and must not count. If it did, the
        // popup would rate and close, and its buttons would not all be reachable a second later.
        game.Tap("Star 1");
        game.Play(1);
        Assert.False(behind.IsReachable);
        Assert.All(popup.SceneObject.FindAllBelow<Button>(), button => Assert.True(button.IsReachable));

        game.Tap("Star 4");
        Assert.Equal(4, popup.stars.Count(star => star.starImage.Sprite == popup.activeSprite));
        game.Play(1);
        Assert.True(PlayerDatas.IsRatedApp);
        Assert.True(behind.IsReachable);
    }
}
