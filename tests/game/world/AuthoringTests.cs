/*
 * Checks two components that lay out a scene, a sampled route and a spiral of children, against
 * positions worked out by hand.
 */
namespace Cloudstep.Game.Tests;

public class AuthoringTests
{
    [Fact]
    public void A_route_is_sampled_evenly_from_end_to_end_in_world_space()
    {
        var root = new SceneObject("Route", new() { LocalPosition = new(0, 0, 7) });
        Vector3[] controls = [new(0, 0, 0), new(0, 64, 0), new(64, 64, 0), new(64, 0, 0)];
        var route = root.Add(new BizierRouteZel { controlPoints = [.. controls.Select(at => root.AddChild("Control", at).Transform)] });
        // At a quarter of the way the cubic weights are 27, 27, 9 and 1 over 64, so x is 9 + 1 =
        // 10 and y is 27 + 9 = 36. The root's z of 7 is added throughout.
        Assert.Equal([new(0, 0, 7), new(10, 36, 7), new(32, 48, 7), new(54, 36, 7), new(64, 0, 7)], route.GetPath());

        route.numOfPoint = 1;
        Assert.Equal([new(0, 0, 7)], route.GetPath());
    }

    [Fact]
    public void A_spiral_starts_at_the_origin_and_raises_and_turns_each_child_a_step_further()
    {
        var root = new SceneObject("Stair");
        Transform[] steps = [.. Enumerable.Range(0, 3).Select(_ => root.AddChild("Step", Vector3.One).Transform)];
        root.Add(new SpiralSortZel { stepHeight = 1.5f, stepAngle = 40 }).Sort();

        Assert.Equal([Vector3.Zero, new(0, 1.5f, 0), new(0, 3, 0)], steps.Select(step => step.LocalPosition));
        Assert.Equal([0, 40, 80], steps.Select(step => MathF.Round(step.LocalAngles.Y)));
    }
}
