/*
 * Drives a small running scene through keys, buttons and direct calls, and checks what the shared
 * managers then hold. Each test opens a sitting of its own and disposes it at the end, since sky,
 * clock and course data are reached through statics.
 */
using Cloudstep.Content;

namespace Cloudstep.Game.Tests;

public sealed class SceneTests
{
    [Fact]
    public void Chords_swap_the_sky_and_bring_the_blended_one_back_while_they_also_start_boosters()
    {
        using var game = new Sitting();
        var (skies, player) = (GameplayManagerZel.Ins.skyboxes, Sitting.Player);
        game.Tap(Key.Digit3);
        Assert.Same(CustomBlenderZel.Ins.blendMaterial, Atmosphere.Sky);

        foreach (var (
            digit, sky) in new[] { (Key.Digit3, skies[1]), (Key.Digit2, skies[0]), (Key.Digit1, CustomBlenderZel.Ins.blendMaterial) })
        {
            game.Tap(Key.B, digit);
            Assert.Same(sky, Atmosphere.Sky);
        }

        // The digits keep their ordinary meaning inside a chord, so the taps above have started
        // both boosters as well.
        Assert.True(player.DoubleJumpOn && player.HighJumpOn);
    }

    [Fact]
    public void Each_land_entered_fades_the_sky_to_its_own_also_while_the_last_fade_is_under_way()
    {
        using var game = new Sitting();
        var (sky, blended) = (CustomBlenderZel.Ins, CustomBlenderZel.Ins.blendMaterial);
        foreach (var picture in (Picture[])[Skies.Ember(0), Skies.Ember(1), Skies.Ember(2)])
        {
            sky.ChangeSkybox(picture);
            // Only a quarter of the fade is played, so the next round asks for a new sky while
            // this one is still blending.
            game.Play(sky.timeBlend / 4);

            // A quarter of the way, eased out.
            Assert.InRange(blended.NumberOf(Material.SkyBlend), 0.4f, 0.5f);
            Assert.Same(picture, blended.PictureOf(Material.SecondPicture));
        }

        game.Play(sky.timeBlend);
        Assert.Equal(1, blended.NumberOf(Material.SkyBlend));
        // The third change took the second target as the picture to fade from, although that fade
        // had run only a quarter of its time.
        Assert.Same(Skies.Ember(1), blended.PictureOf(Material.FirstPicture));
    }

    [Fact]
    public void A_lost_connection_covers_the_controls_but_not_a_popup_that_holds_up_the_next_check()
    {
        using var game = new Sitting();
        using (var gone = LoopbackServer.Hanging())
        {
            // The server is gone when this block ends, so the setting is left with an address that
            // nobody serves.
            game.Settings["connectionCheckUrl"] = gone.Address;
        }

        game.Play(6);
        // The outcome of a real connection takes real time, not game time, so the scene is stepped
        // until the popup shows.
        Eventually.True(() =>
        {
            game.Step();
            return Scene.Current.Find<NoInternetGUI>()!.popup.Active;
        });
        Assert.False(Sitting.Screen<PlayGUIZel>().mapButton.IsReachable);

        // Called directly, because the popup covers the buttons that a finger would need.
        Sitting.Screen<PlayGUIZel>().OnClickPauseButton();
        game.Settle();
        game.Press("Close");
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_course_of_one_world_has_no_first_land_to_reach_until_that_world_is_selected()
    {
        using var game = new Sitting();
        var worlds = DataManagerZel.Ins.Worlds;
        worlds.Datas = [worlds.Datas[0]];
        worlds.FirstLand.Unlock();
        Assert.Equal((null, false), (worlds.FirstLandSorted, DataManagerZel.Ins.IsReachFirstLand));

        worlds.SelectedWorldID = worlds.Datas[0].ID;
        Assert.True(DataManagerZel.Ins.IsReachFirstLand);
    }
}
