/*
 * Turns a costume into a complete character: Build stacks the joints from hips to head, hangs a
 * mesh on each, then adds the components that animate them to the root. Arm and Leg create their
 * joints and return the effectors that BodyIK steers by, so they run before the foot slots, which
 * are hung from the finished legs. What is seen sits under the figure object, while the components
 * sit on the root above it.
 */
using Cloudstep.Game;
using OrinExtension;

namespace Cloudstep.Content;

/// <summary>Builds a character model: one skeleton, 1.8 m tall with its origin between the soles, dressed in a costume.</summary>
internal static class Climber
{
    /// <summary>
    /// 0.12 + 0.25 + 0.25 = 0.62, the height at which straight legs put the soles exactly at the
    /// origin.
    /// </summary>
    private const float HipHeight = Limbs.AnkleHeight + Limbs.ShinLength + Limbs.ThighLength;
    private const float PelvisRise = 0.04f;
    private const float HeadScale = 1.14f;

    public static CharacterModelZel Build(Costume costume)
    {
        var root = new SceneObject(costume.Name);
        var figure = root.AddChild(Joints.Figure);
        // The hips sit at 0.66 and the chest at 0.7, which brings the neck to 1.18 and the middle
        // of the face to 1.48.
        var hips = figure.AddChild(Joints.Hips, new(0, HipHeight + PelvisRise, 0));
        var chest = Part(hips, Joints.Chest, new(0, PelvisRise, 0), costume.Body);
        var head = Part(chest.AddChild(Joints.Head, new(0, 0.48f, 0)), "Face", new(0, 0.3f, 0), costume.Head);
        // The scale is on the face object, so the eyes, hat and glasses below it grow with it.
        // Half a head is 0.29 * 1.14 = 0.33, which puts the crown at about 1.81.
        head.Transform.LocalScale = new(HeadScale);
        Part(head, Joints.Eyes, Vector3.Zero, costume.Eyes);
        // The pattern fails on null, so a costume without a trail gets no joint for it; the tail
        // works likewise.
        if (costume.Trail is var (cloth, clothAt))
        {
            Part(chest, Joints.Trail, clothAt, cloth);
        }

        if (costume.Tail is var (tail, tailAt))
        {
            Part(chest, Joints.Tail, tailAt, tail);
        }

        var body = new BodyIK
        {
            hips = hips.Transform,
            leftHand = Arm(chest, Side.Left, costume),
            rightHand = Arm(chest, Side.Right, costume),
            leftFoot = Leg(hips, Side.Left, costume.Limbs),
            rightFoot = Leg(hips, Side.Right, costume.Limbs),
        };
        var hatSlot = head.AddChild("Hat slot").Transform;
        // Multiplies with HeadScale, and reaches hats only, since the glasses slot is a sibling
        // that keeps the plain head's scale.
        hatSlot.LocalScale = new(costume.HatScale);

        root.Add(new Animator { graph = ClimberMotion.Graph });
        root.Add(new AnimationEventTrigger());
        // The jetpack slot hangs from the chest and leans with it, while the two vehicle slots
        // hang from the figure and so ignore the movement of the hips.
        return root.Add(new CharacterModelZel
        {
            animator = root.Add(new CharacterAnimatorZel { landingTime = [FootClips.SoftLandingTime, FootClips.HardLandingTime] }),
            fullBodyBipedIK = root.Add(body),
            hatManager = root.Add(new HatManagerZel { slots = [hatSlot, head.AddChild("Glasses slot").Transform] }),
            jetpackSlots = [chest.AddChild("Jetpack slot", new(0, 0.18f, -costume.BackDepth)).Transform],
            normalVehicleSlots = [figure.AddChild("Vehicle slot").Transform],
            footSlots = [Sole(body.leftFoot), Sole(body.rightFoot)],
            hoverBikeSlots = [figure.AddChild("Hover bike slot").Transform],
            graphic = figure,
        });
    }

    /// <summary>
    /// Returns the new object rather than its drawer, so that the next joint can be hung from it.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Vector3 at, Mesh mesh) =>
        parent.AddChild(name, at).Add(new MeshDrawer(mesh, ToyColors.Vinyl)).SceneObject;

    private static Effector Arm(SceneObject chest, Side side, Costume costume)
    {
        var shoulder = Part(chest, side.Shoulder, new(side.Sign * costume.ShoulderOffset, 0.36f, 0), costume.Limbs.UpperArm);
        var elbow = Part(shoulder, side.Elbow, Vector3.Down * Limbs.UpperArmLength, costume.Limbs.Forearm);
        var wrist = Part(elbow, side.Wrist, Vector3.Down * Limbs.ForearmLength, costume.Limbs.Hand);
        return new()
        {
            upper = shoulder.Transform,
            middle = elbow.Transform,
            end = wrist.Transform,
            bendsToward = Vector3.Back,
            contact = Limbs.Palm,

            // A grip is given with the fingers along its up and the palm along its forward; this hand hangs the other way.
            contactTurn = Quaternion.FromAngles(180, 0, 0),
        };
    }

    private static Effector Leg(SceneObject hips, Side side, Limbs limbs)
    {
        // Taking PelvisRise off again brings the thigh joint from 0.66 down to HipHeight; without
        // it the soles would float 0.04 above the origin.
        var hip = Part(hips, side.Hip, new(side.Sign * 0.125f, -PelvisRise, 0), limbs.Thigh);
        var knee = Part(hip, side.Knee, Vector3.Down * Limbs.ThighLength, limbs.Shin);
        var ankle = Part(knee, side.Ankle, Vector3.Down * Limbs.ShinLength, limbs.Foot);
        return new()
        {
            upper = hip.Transform,
            middle = knee.Transform,
            end = ankle.Transform,
            bendsToward = Vector3.Forward,
            contact = Vector3.Down * Limbs.AnkleHeight,
        };
    }

    /// <summary>
    /// Hung from the ankle at the leg's contact point, so the slot follows the foot and lies at
    /// ground level when the leg is straight.
    /// </summary>
    private static Transform Sole(Effector leg) => leg.end.SceneObject.AddChild("Foot slot", leg.contact).Transform;
}
