/*
 * Starts or tunes a game with values far outside normal use and checks by playing that it still
 * works. Saved values are written to a store before the Sitting reads it, remote timings are
 * changed while the game runs, and odd window shapes are passed in at the start.
 */
using OrinExtension;
using OrinExtension.Audio;
using static Cloudstep.Game.Tests.Sitting;

namespace Cloudstep.Game.Tests;

public sealed class ExtremeValueTests
{
    [Theory]
    [InlineData(float.NaN, int.MinValue)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    [InlineData(-3e38f, -1)]
    public void Extreme_numbers_in_the_save_give_a_playable_game(float number, int whole)
    {
        var store = new KeyValueStore();
        Array.ForEach([PrefKeysZel.COIN, PrefKeysZel.LAND_UNLOCK_COUNT, PrefsKeys.DAY_LOGIN], key => store.Write(key, whole));
        Array.ForEach([PrefKeysZel.FOV_SETING, PrefKeysZel.SENSITIVE_SETING, PrefsKeys.AUDIO_VOLUMN + "SFX"], key =>
            store.Write(key, number));
        using var game = new Sitting(store: store);
        var start = Player.Transform.Position;

        game.Tap(Key.G);
        game.Drag(new(900, 400), by: new(50, 0));
        game.Hold(Key.W, 0.3f);

        // NaN sorts below every number in this comparison, so a position spoilt by the save fails
        // the range too.
        Assert.InRange(Vector3.Distance(start, Player.Transform.Position), 0.5f, 5);
        Assert.InRange(Camera.Main!.Transform.Angles.Y, 0, 360);
        Assert.InRange(Camera.Main.FieldOfView, VirtualCameraControllerZel.Ins.minFOV, VirtualCameraControllerZel.Ins.maxFOV);
        Assert.InRange(OrinAudioSettings.GetVolumn(AudioMixerGroupType.SFX), 0, 1);
        // A sum that wrapped past int.MaxValue would be negative, and a negative balance taken
        // from the save would stay below 10; both fail here.
        Assert.InRange(Coins, 10, int.MaxValue);
    }

    [Fact]
    public void A_fall_offer_that_is_tuned_to_no_delay_still_lets_the_player_fall()
    {
        using var game = new Sitting();
        (AppRemoteDatasZel.Ins.TimeDelayShowFlyVehicle, AppRemoteDatasZel.Ins.TimeDelayShowFlyVehicleIncrease) = (0, -1e30f);
        // The reset comes after the tuning so that the next offer is timed by the new values.
        BoosterManagerZel.Ins.ResetShowFlyPopupTime();
        game.MoveTo(game.StandInAClearing() + (Vector3.Up * 100));
        game.PlayUntil(IsOpen<GiftGUIZel>);
        game.Settle();

        game.Press("Close");

        // With no delay the next offer is due at once, yet the popup must stay shut after it is
        // closed, or the player could never finish the fall.
        Assert.False(IsOpen<GiftGUIZel>());
    }

    [Theory]
    [InlineData(320, 240)]
    [InlineData(900, 900)]
    [InlineData(900, 901)]
    [InlineData(3840, 240)]
    public void The_large_popups_can_be_closed_in_a_window_of_any_shape(int width, int height)
    {
        // 900 by 900 and 900 by 901 lie on either side of the change from square to upright.
        using var game = new Sitting(testMode: true, screenSize: new(width, height));
        foreach (var button in new[] { "Skins", "Map", "Shop", "Settings" })
        {
            game.Press(button);
            game.Press("Close");
        }
    }
}
