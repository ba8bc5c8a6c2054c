/*
 * Checks when the player grabs a ledge, where a climb ends and what may interrupt it. Each test
 * builds a Yard, adds a ledge, usually holds W to walk at it, and waits for IsClimbing to turn
 * true and then false. Climbing prepares a yard with a climb already under way for the tests that
 * disturb one.
 */
using Cloudstep.Content;

namespace Cloudstep.Game.Tests;

public sealed class LedgeTests
{
    [Theory]
    [InlineData(30, 1.05f, false)]
    [InlineData(60, 1.8f, false)]
    [InlineData(144, 1.4f, false)]
    [InlineData(30, 3.3f, true)]
    [InlineData(60, 3.3f, true)]
    [InlineData(144, 3.3f, true)]
    public void A_ledge_within_reach_is_grabbed_and_the_player_ends_standing_on_it(int fps, float height, bool jumps)
    {
        using var yard = new Yard(fps);
        yard.Ledge(height);
        yard.Input.Press(Key.W);
        if (jumps)
        {
            yard.Tap(Key.Space);
        }

        yard.PlayUntil(() => yard.Player.IsClimbing, limit: 1);
        // W is let go once the climb has begun, so the climb alone, not further walking, decides
        // where the feet end up.
        yard.Input.Release(Key.W);
        Assert.InRange(yard.PlayUntil(() => !yard.Player.IsClimbing), 0.5f, 0.7f);
        yard.Play(1);
        Assert.Equal(height, yard.Feet.Y, 0.02f);
        Assert.InRange(yard.Feet.Z, 1.99f, 2.25f);
        Assert.True(yard.Player.IsGrounded);
    }

    [Theory]
    [InlineData("tilted 30", true)]
    [InlineData("tilted 45", false)]
    [InlineData("too high", false)]
    [InlineData("one hand", false)]
    [InlineData("low ceiling", false)]
    [InlineData("other layer", false)]
    [InlineData("flying", false)]
    public void A_ledge_is_grabbed_only_when_flat_wide_and_open(string flaw, bool grabbed)
    {
        using var yard = new Yard();
        // Without a jump 1.95 is too high, while the test above still grabs 1.8.
        var ledge = yard.Ledge(flaw == "too high" ? 1.95f : 1.45f);
        // Only the chosen flaw is carried out, after the ledge exists. "too high" falls to null,
        // because its height is the flaw.
        Action? spoil = flaw switch
        {
            "tilted 30" => () => ledge.Transform.Angles = new(0, 0, 30),
            "tilted 45" => () => ledge.Transform.Angles = new(0, 0, 45),
            "one hand" => () => ledge.Transform.Position += Vector3.Right * 2,
            "low ceiling" => () => yard.Slab(new(0, 3.4f, 3), new(4, 0.2f, 4), Layers.Climb),
            "other layer" => () => ledge.Layer = Layers.Ground,
            "flying" => () => yard.Wear(VehicleType.Jetpack),
            _ => null,
        };
        spoil?.Invoke();

        var climbed = false;
        yard.Input.Press(Key.W);
        // The flag is latched each frame, so a grab at any moment counts.
        yard.Watch(0.6f, () => climbed |= yard.Player.IsClimbing);
        Assert.Equal(grabbed, climbed);
    }

    [Fact]
    public void Each_hand_takes_the_ledge_on_its_own_side()
    {
        using var yard = new Yard();
        yard.Ledge(1.5f);
        var body = yard.Player.Graphic.IK.ik!;
        var graphic = yard.Player.Graphic.Transform;
        float SideOf(Vector3 point) => Vector3.Dot(point - graphic.Position, graphic.Right);
        // Checks the hands before the climb, so a later failure cannot come from a body whose
        // sides are swapped.
        yard.Step();
        Assert.True(SideOf(body.leftHand.end.Position) < 0 && SideOf(body.rightHand.end.Position) > 0);

        yard.Input.Press(Key.W);
        yard.PlayUntil(() => yard.Player.IsClimbing);
        yard.Play(0.2f);
        Effector[] hands = [body.leftHand, body.rightHand];
        Assert.Equal([-1, -1, 1, 1], hands.SelectMany(hand => new[] { hand.TargetPosition, hand.end.Position })
            .Select(point => MathF.Sign(SideOf(point))));
        Assert.All(hands, hand => Assert.InRange(Vector3.Distance(hand.end.Position, hand.TargetPosition), 0, 0.3f));
    }

    [Theory]
    [InlineData(30, 9f, true)]
    [InlineData(30, 13f, false)]
    public void A_ledge_breaks_a_short_fall_but_not_a_long_one(int fps, float drop, bool grabbed)
    {
        using var yard = new Yard(fps);
        yard.Ledge(5);
        // The feet start at 3.2 + drop. At 3.2 they are 5 - 3.2 = 1.8 below the ledge, the
        // greatest height grabbed without a jump above, so drop is the fall before the ledge comes
        // within that reach. No key is pressed.
        yard.Teleport(new(0, 3.2f + drop, 1.6f));
        yard.Play(3);
        Assert.Equal(grabbed ? 5 : 0, yard.Feet.Y, 0.02f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void A_teleport_ends_a_climb_for_good(float secondsIn)
    {
        using var yard = Climbing(secondsIn);
        yard.Teleport(new(20, 0, 0));
        Assert.False(yard.Player.IsClimbing);
        // Checked in every frame, so even a brief pull back towards the ledge fails. The hand's
        // weight and the walk then show that the climb has let go of the body and the controls.
        yard.Watch(1, () => Assert.InRange(Vector3.Distance(yard.Feet, new(20, 0, 0)), 0, 0.02f));
        Assert.InRange(yard.Player.Graphic.IK.GetIKEffector(IKType.LeftHand)!.PositionWeight, 0, 0.01f);
        yard.Hold(Key.W, 0.5f);
        Assert.Equal(3, yard.Feet.Z, 0.05f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0f, false)]
    [InlineData(0.05f, false)]
    public void A_climb_finishes_through_a_change_of_skin_or_the_end_of_a_vehicle(float secondsIn, bool changesSkin)
    {
        // A scooter, unlike the jetpack, does not prevent the grab, so the climb is under way when
        // the skin or vehicle changes.
        using var yard = Climbing(secondsIn, VehicleType.Scooter);
        if (changesSkin)
        {
            yard.Player.Graphic.ChangeModel((SkinDataZel)DataManagerZel.Ins.ShopSkins.Datas[1]);
        }
        else
        {
            yard.Player.Graphic.RemoveVehicle();
        }

        yard.Play(1);
        Assert.False(yard.Player.IsClimbing);
        Assert.Equal(1.5f, yard.Feet.Y, 0.02f);
    }

    /// <summary>
    /// Returns a yard secondsIn into a climb onto a ledge of 1.5, with no key held. The caller must
    /// dispose it. A climb takes at least half a second, so times up to 0.3 fall within it.
    /// </summary>
    private static Yard Climbing(float secondsIn, VehicleType? vehicle = null)
    {
        var yard = new Yard();
        yard.Ledge(1.5f);
        if (vehicle is { } type)
        {
            yard.Wear(type);
        }

        yard.Input.Press(Key.W);
        yard.PlayUntil(() => yard.Player.IsClimbing);
        yard.Input.Release(Key.W);
        yard.Play(secondsIn);
        return yard;
    }
}
