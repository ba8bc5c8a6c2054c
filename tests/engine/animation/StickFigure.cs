/*
 * Builds the body that the IK tests pose: hips and limbs, a BodyIK wired to them and an Animator
 * that holds them in a standing clip. Joint adds a key to that clip for each joint it makes, so
 * the limbs are built before the Animator is given it. A current scene has to exist.
 */
namespace Cloudstep.Engine.Tests;

/// <summary>A body with four straight limbs, each 0.8 long, whose feet are at its origin.</summary>
internal static class StickFigure
{
    public static BodyIK Add()
    {
        var figure = new SceneObject("Figure");
        var hips = figure.AddChild("Hips", new(0, 0.8f, 0));
        var standing = new MotionClip("Stand", 1, loops: true).Shift("Hips", (0, Vector3.Zero));

        SceneObject Joint(SceneObject parent, string name, Vector3 at)
        {
            // The clip addresses joints by name, so the names passed to Limb have to differ.
            standing.Turn(name, (0, Vector3.Zero));
            return parent.AddChild(name, at);
        }

        Effector Limb(string name, Vector3 at, Vector3 bendsToward)
        {
            var upper = Joint(hips, name, at);
            var middle = Joint(upper, name + " middle", new(0, -0.4f, 0));
            var end = Joint(middle, name + " end", new(0, -0.4f, 0));
            // A straight limb has no bending plane of its own, so bendsToward settles the side:
            // elbows go back, knees forward.
            return new() { upper = upper.Transform, middle = middle.Transform, end = end.Transform, bendsToward = bendsToward };
        }

        var body = figure.Add(new BodyIK
        {
            hips = hips.Transform,
            leftHand = Limb("Left arm", new(-0.3f, 0.6f, 0), Vector3.Back),
            rightHand = Limb("Right arm", new(0.3f, 0.6f, 0), Vector3.Back),
            leftFoot = Limb("Left leg", new(-0.2f, 0, 0), Vector3.Forward),
            rightFoot = Limb("Right leg", new(0.2f, 0, 0), Vector3.Forward),
        });
        figure.Add(new Animator { graph = new([new(standing)]) });
        Scene.Current.Add(figure);
        return body;
    }
}
