/*
 * Checks where BodyIK puts hands and feet on the StickFigure body. The tests set targets and
 * weights on an effector, or let Footing handle the feet, then step the game so that the pose is
 * solved before they measure it.
 */
namespace Cloudstep.Engine.Tests;

public sealed class BodyIKTests
{
    [Theory]
    [InlineData(0.2f, 0.1f, 0.3f, 1)]
    [InlineData(0, 0.5f, 0, 1)]
    [InlineData(-20, -10, 30, 100)]
    public void A_palm_meets_a_target_within_reach_on_a_turned_and_scaled_body(float x, float y, float z, float scale)
    {
        using var game = new SteppedGame();
        var body = StickFigure.Add();
        (body.Transform.Angles, body.Transform.LocalScale) = (new(0, 70, 0), new(scale));
        var hand = body.rightHand;
        (hand.contact, hand.contactTurn) = (new(0, -0.05f, 0.02f), Quaternion.FromAngles(0, 0, 180));
        (hand.TargetPosition, hand.TargetRotation) = (hand.upper.Position + new Vector3(x, y, z), Quaternion.FromAngles(90, 15, 0));
        (hand.PositionWeight, hand.RotationWeight) = (1, 1);
        game.Step();

        // Dividing by the scale keeps the tolerance in the body's own units: at scale 100 the
        // offset (-20, -10, 30) counts as 0.374, well inside the reach of 0.8.
        Assert.InRange(Vector3.Distance(hand.TargetPosition, hand.ContactPosition) / scale, 0, 0.002f);
        Assert.InRange(hand.end.Up.AngleTo(Quaternion.FromAngles(90, 15, 0) * Vector3.Down), 0, 0.1f);
    }

    [Theory]
    [InlineData(0, 5, 0, -0.8f, 0)]
    [InlineData(1, 5, 0, 0, 0.8f)]
    [InlineData(0.5f, 0.4f, 0, -0.4f, 0.2f)]
    public void A_limb_goes_as_far_as_its_weight_and_its_length_allow(float weight, float ahead, float x, float y, float z)
    {
        using var game = new SteppedGame();
        var hand = StickFigure.Add().leftHand;
        (hand.TargetPosition, hand.PositionWeight) = (hand.upper.Position + (Vector3.Forward * ahead), weight);
        game.Step(frames: 5);

        // At weight 0.5 the hand is halfway from hanging, (0, -0.8, 0), to the target, (0, 0,
        // 0.4). Over five frames, a weight that built on its own last result would creep past
        // that.
        Assert.InRange(Vector3.Distance(new(x, y, z), hand.end.Position - hand.upper.Position), 0, 0.002f);
    }

    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(1, 0)]
    public void Feet_take_a_slope_only_while_the_body_stands_on_it(float height, float difference)
    {
        using var game = new SteppedGame();
        // The box's top passes through the origin with a slope of 0.5, so the ground under feet at
        // x = -0.2 and 0.2 lies at -0.1 and 0.1.
        game.Add(Collider.Box(new(10, 1, 10), centre: new(0, -0.5f, 0))).Transform.Angles =
            new(0, 0, float.RadiansToDegrees(MathF.Atan(0.5f)));
        var body = StickFigure.Add();
        body.Transform.Position = Vector3.Up * height;
        game.Add(new Footing { groundLayers = LayerSet.All, Body = body });
        game.Play(1);

        Assert.Equal(height - (difference / 2), body.leftFoot.ContactPosition.Y, 0.01f);
        Assert.Equal(height + (difference / 2), body.rightFoot.ContactPosition.Y, 0.01f);
    }
}
