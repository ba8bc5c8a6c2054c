/*
 * Checks the camera behind the player, along with the settings, key chords and follower objects
 * that affect the view. Most tests place the player or some walls in a Yard, let time pass and
 * read the main camera's transform through Yard.Eye. Times matter as much as places: a reading
 * soon after a change shows whether the view eases or jumps, and a later one shows where it comes
 * to rest.
 */
using Cloudstep.Content;

namespace Cloudstep.Game.Tests;

public sealed class ViewTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_camera_never_enters_a_wall_while_it_is_swung_about_and_eases_back_out(int fps)
    {
        using var yard = new Yard(fps);
        List<SceneObject> walls =
            [yard.Slab(new(1, 9, 0), new(1, 9, 30)), yard.Slab(new(0, 9, 4), new(30, 9, 0.05f)), yard.Slab(new(-5, 4, 0), new(6, 1, 30))];
        // The fixed seed repeats the same keys and drags in every run, so a failure can be
        // reproduced.
        var dice = new Random(5);
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Space];
        for (var turn = 0; turn < 60; turn++)
        {
            var (key, drag) = (keys[dice.Next(keys.Length)], new Vector2(dice.Next(-1500, 1500), dice.Next(-700, 700)));
            yard.Input.Press(key);
            yard.Watch(0.3f, () =>
            {
                // The drag is an amount per second, so dividing by the frame rate gives the same
                // swing at 30 and at 144.
                yard.Player.CamFollow.UpdateInput(drag / fps);
                // Both ends of the shape are the eye itself, which makes it a ball of radius 0.28
                // that no wall may touch.
                Assert.False(Casts.Overlap(Yard.Eye.Position, Yard.Eye.Position, 0.28f, Layers.Standable));
            });
            yard.Input.Release(key);
        }

        // The thin wall at z = 4 now stands between the player and the camera's usual place. Its
        // near face is at 4.025, and 0.28 of clearance puts the eye just past 4.3.
        yard.Player.SetPosition(yard.Point(new(0, 0, 6)));
        yard.Play(2);
        Assert.InRange(Yard.Eye.Position.Z, 4.3f, 4.5f);

        walls.ForEach(wall => wall.Active = false);
        yard.Play(0.1f);
        // After a tenth of a second the eye must be on its way out but not yet at its full
        // distance of 10 to 11.
        Assert.InRange(Vector3.Distance(Yard.Eye.Position, yard.Feet), 3, 6);
        yard.Play(2);
        Assert.InRange(Vector3.Distance(Yard.Eye.Position, yard.Feet), 10, 11);
    }

    [Fact]
    public void With_a_bank_at_the_climber_s_back_the_camera_swings_up_over_it_within_half_a_second_and_back_down_once_it_goes()
    {
        using var yard = new Yard();
        // The bank is 6 high and its face is one unit behind the player, so the camera has no room
        // at its usual height.
        var bank = yard.Slab(new(0, 6, -16), new(30, 6, 30));
        yard.Play(0.5f);
        var chest = yard.Feet + Vector3.Up;
        var sight = chest - Yard.Eye.Position;

        // The ray stops 0.3 short of the chest, so it tests only what lies between the eye and the
        // player.
        Assert.False(Casts.Ray(Yard.Eye.Position, sight, sight.Length() - 0.3f, Layers.Standable, out _));
        Assert.True(sight.Length() > 1.3f, $"The eye is at {Yard.Eye.Position}.");
        Assert.InRange(Camera.Main!.ToViewport(chest).Y, 0.2f, 0.8f);
        yard.Play(1.5f);
        Assert.True(Yard.Eye.Position.Y > 5 && Vector3.Distance(Yard.Eye.Position, chest) > 3.5f, $"The eye is at {Yard.Eye.Position}.");

        bank.Active = false;
        yard.Play(3);
        Assert.InRange(Yard.Eye.Position.Y, 3, 6);
    }

    [Fact]
    public void A_teleport_blends_to_a_view_from_behind_and_a_long_fall_stays_in_the_picture()
    {
        using var yard = new Yard();
        var point = yard.Point(new(50, 300, 0));
        point.Angles = new(0, 90, 0);
        yard.Player.SetPosition(point);
        yard.Play(0.3f);
        // The view starts behind the origin and ends behind x = 50, so an eye between 10 and 30 is
        // still in the middle of the blend.
        Assert.InRange(Yard.Eye.Position.X, 10, 30);

        yard.Play(0.4f);
        Assert.InRange(Vector3.Distance(Yard.Eye.Angles, new(18, 90, 0)), 0, 0.1f);
        // The floor is 300 below, so the player falls the whole time while the camera has to keep
        // up.
        yard.Watch(3, () => Assert.InRange(Camera.Main!.ToViewport(yard.Feet).Y, 0.15f, 0.5f));
    }

    [Fact]
    public void The_view_settings_apply_at_once_and_the_pitch_stops_short_of_the_poles()
    {
        using var yard = new Yard();
        var rig = yard.Player.CamFollow;
        DataManagerZel.Ins.FOVSeting = 0;
        DataManagerZel.Ins.SensitiveSeting = 1;
        rig.UpdateInput(new(100, -5000));
        yard.Play(1);
        Assert.Equal(VirtualCameraControllerZel.Ins.minFOV, Camera.Main!.FieldOfView);
        // With the sensitivity at 1, the whole range is added to the base strength. The pitch
        // asked for is far beyond the limit and stops at 88.
        Assert.InRange(Vector3.Distance(Yard.Eye.Angles, new(88, 100 * (rig.baseRotateStrength + rig.rotateStrengthRange), 0)), 0, 0.1f);
    }

    [Theory]
    [InlineData(1.25f, 1.25f)]
    [InlineData(40f, 0.5f)]
    public void A_stored_view_setting_may_lie_beyond_its_slider_but_not_absurdly_far(float stored, float read)
    {
        using var yard = new Yard();
        // Writing to the store directly goes round the setter. A value of 1.25 is read as it
        // stands, while 40 is replaced by 0.5.
        yard.Store.Write(PrefKeysZel.FOV_SETING, stored);
        Assert.Equal(read, DataManagerZel.Ins.FOVSeting);
    }

    [Fact]
    public void Chords_switch_the_view_the_vehicle_and_the_pace_of_the_play_time()
    {
        using var yard = new Yard();
        yard.Tap(Key.C, Key.Digit2);
        Assert.False(yard.Player.Graphic.CurrentModel.graphic.Active);
        Assert.InRange(Vector3.Distance(Yard.Eye.Position, yard.Feet + (Vector3.Up * 3)), 0, 0.001f);
        yard.Tap(Key.C, Key.Digit1);
        Assert.True(yard.Player.Graphic.CurrentModel.graphic.Active);

        // Digits count from one, so Digit3 picks index 2. With index 3 removed, Digit4 must leave
        // the current vehicle on.
        yard.Manager.vehicles.RemoveAt(3);
        yard.Tap(Key.V, Key.Digit3);
        yard.Tap(Key.V, Key.Digit4);
        Assert.Same(yard.Manager.vehicles[2], yard.Player.Graphic.CurrentVehicle);

        yard.Manager.IsSlowmotion = true;
        Assert.Equal(yard.Manager.Configs.SlomoSpeed, Clock.TimeScale);
        yard.Tap(Key.F, Key.Digit1);
        var before = yard.Manager.PlayTime;
        yard.Play(1);
        Assert.Equal(0.1f, yard.Manager.PlayTime - before, 0.001f);
    }

    [Fact]
    public void The_sliders_show_the_stored_settings_without_storing_them_again_and_each_moves_its_own()
    {
        using var yard = new Yard();
        (DataManagerZel.Ins.FOVSeting, DataManagerZel.Ins.SensitiveSeting) = (0.25f, 0.75f);
        // The handlers are attached after the settings are stored, so the list holds only what the
        // sliders cause. Showing the values must add nothing to it.
        List<string> changes = [];
        DataManagerZel.OnChangeFOV += value => changes.Add($"view {value}");
        DataManagerZel.OnChangeSensitive += value => changes.Add($"turn {value}");
        var group = yard.Add(new SettingGroupZel { fovSetting = NewSlider(), sensitiveSetting = NewSlider() });
        yard.Step();
        Assert.Equal((0.25f, 0.75f), (group.fovSetting.Value, group.sensitiveSetting.Value));

        group.fovSetting.Value = 1;
        group.sensitiveSetting.Value = 0;
        Assert.Equal(["view 1", "turn 0"], changes);

        static Slider NewSlider() => new() { knob = new() };
    }

    [Fact]
    public void One_follower_copies_the_cameras_facing_and_the_other_eases_to_the_characters_on_game_time()
    {
        using var yard = new Yard();
        var character = yard.Point(Vector3.Zero);
        character.Angles = new(0, 90, 0);
        var sign = yard.Add(new FollowCameraObjectZel()).Transform;
        var turner = yard.Add(new LookatUpdateZel { characterTrans = character, speed = 30 }).Transform;
        yard.Step();
        // The turner covers speed times frame time of what is left: 30 / 60 is half, and half of
        // 90 is 45. With game time stopped, that share is zero.
        Assert.Equal(45, turner.Angles.Y, 0.01f);
        Assert.InRange(sign.Forward.AngleTo(Yard.Eye.Forward), 0, 0.01f);

        Clock.TimeScale = 0;
        yard.Play(1);
        Assert.Equal(45, turner.Angles.Y, 0.01f);
    }
}
