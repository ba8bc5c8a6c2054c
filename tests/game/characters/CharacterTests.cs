/*
 * Checks how the player's model, hat, vehicle, view and animations hold together when they are
 * changed in the middle of something. The tests work on a Wardrobe, which loads the catalogs and
 * wears the first skin; they change things through the catalogs or CharacterGraphicZel, step the
 * game and read back the clip and the visible meshes. Wearing a skin can replace game.Model, so it
 * is read afresh after a change unless a test means to hold on to the old one.
 */
using Cloudstep.Content;

namespace Cloudstep.Game.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void A_new_skin_takes_over_the_hat_the_vehicle_and_the_view()
    {
        using var game = new Wardrobe();
        Hats.Catalog.GetData("hat_goggles")!.Use();
        Hats.Catalog.GetData("hat_crown")!.Use();
        game.Graphic.SetVehicle(Vehicles.Skates);
        // The view is hidden before the skin changes, so the new model has to take over the hidden
        // state too.
        game.Model.ToggleGraphic(false);

        Skins.Fox.Use();
        // Null must change nothing here: the view stays hidden, and the fox with its crown is
        // still there once the view is turned on.
        game.Graphic.ChangeModel(null);
        game.Graphic.ChangeHat(null);
        Assert.False(game.Model.graphic.Active);

        game.Model.ToggleGraphic(true);
        game.Step();
        Assert.Equal(("Fox", "Skates at rest"), (game.Model.SceneObject.Name, game.Clip));
        // One crown, no goggles left from the first hat, and two skates, one for each foot.
        Assert.Equal((1, 0, 2), (game.Shown("Crown"), game.Shown("Goggles"), game.Shown("Skate")));
        Assert.False(game.Model.fullBodyBipedIK!.Enabled);
        Assert.Same(game.Model.fullBodyBipedIK, game.Graphic.IK.ik);
    }

    [Fact]
    public void A_vehicle_is_counted_down_in_game_time_from_when_it_was_last_put_on()
    {
        using var game = new Wardrobe();
        var counter = game.Graphic.counter;
        List<string> heard = [];
        CharacterGraphicZel.OnEquipVehicle += () => heard.Add("on");
        CharacterGraphicZel.OnToggleFly += flies => heard.Add(flies ? "flies" : "walks");
        CharacterGraphicZel.OnRemoveVehicle += () => heard.Add("off");
        game.Graphic.SetVehicle(Vehicles.Scooter);
        game.Play(25);

        game.Graphic.SetVehicle(Vehicles.Jetpack);
        Clock.TimeScale = 0;
        game.Play(2);
        // The jetpack starts its own 10 seconds, whatever the scooter had used up, and 2 seconds
        // at a time scale of 0 take nothing off them.
        Assert.Equal(("10", 0, 1), (counter.text.Text, game.Shown("Scooter"), game.Shown("Jetpack")));

        Clock.TimeScale = 1;
        // 10 - 6.8 leaves 3.2, shown rounded up as 4 in white. Another 0.7 leaves 2.5, shown as 3
        // in the warning colour with a quarter of the bar filled.
        game.Play(6.8f);
        Assert.Equal(("4", Color.White), (counter.text.Text, counter.text.Color));
        game.Play(0.7f);
        Assert.Equal(("3", counter.warningColor), (counter.text.Text, counter.text.Color));
        Assert.Equal(0.25f, counter.progressImage.Fill, 0.01f);

        Assert.Equal(2.5f, game.PlayUntil(() => !game.Graphic.HasVehicle), 0.05f);
        // Changing straight from scooter to jetpack raises no "off"; that comes once, at the end,
        // after the flying has been switched off.
        Assert.Equal(["on", "walks", "on", "flies", "walks", "off"], heard);
        Assert.Equal((false, 0, true), (counter.SceneObject.Active, game.Shown("Jetpack"), game.Model.fullBodyBipedIK!.Enabled));
    }

    [Theory]
    [InlineData("skin", 0, 1)]
    [InlineData("skin", 3, 1)]
    [InlineData("skin", 12, 1)]
    [InlineData("vehicle", 0, 1)]
    [InlineData("vehicle", 3, 1)]
    [InlineData("cancel", 0, 0)]
    [InlineData("cancel", 3, 0)]
    public void A_climb_takes_its_step_once_whatever_changes_unless_it_is_cancelled(string change, int afterFrames, int expectedSteps)
    {
        using var game = new Wardrobe();
        game.Graphic.SetVehicle(Vehicles.Scooter);
        var steps = 0;
        game.Model.animator.Climb(() => steps++);
        // With 0 frames the change comes before the climb has been animated at all; the other
        // counts break into it part of the way.
        game.Step(afterFrames);

        Action interrupt = change switch
        {
            "skin" => Skins.Fox.Use,
            "vehicle" => game.Graphic.RemoveVehicle,
            _ => game.Model.animator.CancelClimb,
        };
        interrupt();
        game.Play(1);

        // The count tells a lost step (0) from one taken twice (2), as could happen if both the
        // interruption and the clip took it.
        Assert.Equal(expectedSteps, steps);
        Assert.NotEqual("Climb", game.Clip);
    }

    [Fact]
    public void A_hard_landing_lasts_its_time_but_does_not_follow_a_model_through_the_pool()
    {
        using var game = new Wardrobe();
        game.Model.animator.Landing(LandingType.Hard);
        Assert.Equal(FootClips.HardLandingTime, game.PlayUntil(() => !game.Model.animator.IsLanding), 0.05f);
        Assert.Equal("Hard landing", game.Clip);

        // The scout's model is kept so that the last assertion can prove that the same instance
        // came back, now without its landing.
        var scout = game.Model;
        scout.animator.Landing(LandingType.Hard);
        Skins.Fox.Use();
        Skins.Scout.Use();
        game.Step();
        Assert.Equal((scout, false, "Idle"), (game.Model, game.Model.animator.IsLanding, game.Clip));
    }

    [Fact]
    public void A_worn_vehicle_shows_whenever_it_is_told_to_whatever_became_of_the_one_before()
    {
        using var game = new Wardrobe();
        int ShownAfter(bool active, string name)
        {
            // Shown counts a mesh only above 0.9 of its full size, so a change of scale needs this
            // time to finish before the count.
            game.Model.ActiveVehicle(active);
            game.Play(0.4f);
            return game.Shown(name);
        }

        game.Graphic.SetVehicle(Vehicles.HoverBike);
        // The calls in a tuple run from left to right, so the bike is shown and then hidden. It is
        // therefore hidden when the scooter replaces it, and must still show when it is worn again
        // below.
        Assert.Equal((1, 0), (ShownAfter(true, "Hover bike"), ShownAfter(false, "Hover bike")));
        game.Graphic.SetVehicle(Vehicles.Scooter);
        Assert.Equal((0, 1), (ShownAfter(false, "Scooter"), ShownAfter(true, "Scooter")));
        game.Graphic.SetVehicle(Vehicles.HoverBike);
        Assert.Equal(1, ShownAfter(true, "Hover bike"));
        game.Graphic.SetVehicle(Vehicles.Jetpack);
        // The jetpack stays in view even when told to hide, unlike the other two vehicles.
        Assert.Equal(1, ShownAfter(false, "Jetpack"));
    }

    [Fact]
    public void Every_skin_is_light_to_draw_and_stands_on_its_origin()
    {
        using var game = new Wardrobe();
        Assert.All(Skins.Catalog.Datas, skin =>
        {
            skin.Use();
            var parts = game.Model.SceneObject.FindAllBelow<MeshDrawer>();
            Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 1, 4000);
            // Parts that share a mesh count once, so the limit of 11 is on different meshes and
            // not on drawers.
            Assert.InRange(parts.DistinctBy(part => part.Mesh).Count(), 1, 11);
            Assert.Equal(0, game.Model.fullBodyBipedIK!.leftFoot.ContactPosition.Y, 0.015f);
        });
    }

    [Fact]
    public void A_running_character_allocates_nothing()
    {
        using var game = new Wardrobe();
        // The box is 1 high and centred at -0.45, so its top lies at 0.05, just above the
        // character's origin, and the feet have ground to meet.
        game.Add(Collider.Box(new(10, 1, 10), centre: new(0, -0.45f, 0))).SceneObject.Layer = Layers.Ground;
        game.Model.animator.ChangeSetState(AnimationState.Move);
        game.Graphic.IK.ToggleHandWeight(true);
        // A first second of running gets one-time allocations done before the measuring starts.
        game.Play(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Play(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
