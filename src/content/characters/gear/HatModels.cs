/*
 * Models the headwear as meshes that are built once, and wraps one in a new pooled object on each
 * call. Sizes are measured against ToyShapes.HeadSize, 0.66 wide and 0.58 high and deep, with +Z
 * to the front. The slots that Climber puts on the head supply any further scale, so none is
 * applied here.
 */
using OrinExtension;
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>The hats and glasses, each built about the middle of a bare head.</summary>
internal static class HatModels
{
    /// <summary>
    /// Stretched by 1.06 across because the head is wider than it is deep. The stalk runs from 0.4
    /// to 0.52, the height at which PropellerCap mounts the rotor.
    /// </summary>
    private static readonly Mesh Beanie = Mesh.Of(kit => kit
        .At(0, 0.15f, 0).Scaled(1.06f, 1, 1).Dome(0.345f, Cobalt.Striped(Gold), height: 0.26f, sides: 12)
        .At(0, 0.16f, 0).Scaled(1.06f, 1, 1).Torus(0.34f, 0.028f, Cherry.Smooth(), sides: 12, tubeSides: 5)
        .At(0, 0.17f, 0.36f).Turned(pitch: -10).Scaled(1.25f, 1, 1).Cylinder(0.2f, 0.03f, Cherry, sides: 12)
        .At(0, 0.4f, 0).Cylinder(0.018f, 0.12f, Slate, sides: 6));

    /// <summary>
    /// Kept apart from the cap because it spins, and built about its own hub so that it turns in
    /// place.
    /// </summary>
    private static readonly Mesh Propeller = Mesh.Of(kit => kit
        .Ball(0.042f, Gold.Smooth())
        .Around(2, 0.16f, _ => kit.Turned(roll: 24).Oval(0.13f, 0.03f, 0.3f, Cherry)));

    /// <summary>
    /// Each step of the cone is height, radius and sideways shift, with half the shift taken
    /// backwards. The last, (0.63, 0, 0.3), closes the tip at x 0.3 and z -0.15, and the ball at
    /// (0.31, 0.62, -0.155) caps it; move them together.
    /// </summary>
    private static readonly Mesh PointedHat = Mesh.Of(kit => kit.At(0, 0.17f, -0.01f).Turned(pitch: -9).Group(() => kit
        .Lathe([(0.3f, 0), (0.55f, -0.02f), (0.56f, 0.015f), (0.33f, 0.07f)], Navy, sides: 14)
        .Loft(
            [.. new[] { (0.04f, 0.35f, 0f), (0.26f, 0.26f, 0f), (0.46f, 0.15f, 0.04f), (0.6f, 0.08f, 0.13f), (0.63f, 0f, 0.3f) }
                .Select(step => Outline.Circle(step.Item2, 10).Ring(step.Item1, shift: new(step.Item3, -step.Item3 / 2)))],
            Navy)
        .At(0, 0.06f, 0).Cylinder(0.36f, 0.1f, Candy, endRadius: 0.32f)
        .Around(2, 0.265f, _ => kit.At(0, 0.25f, 0).Turned(pitch: -24).Plate(Outline.Star(0.09f, 0.042f), 0.04f, Gold.Glowing(0.4f)))
        .At(0.31f, 0.62f, -0.155f).Ball(0.055f, Gold.Smooth().Glowing(0.5f))));

    /// <summary>
    /// The band's profile is a closed loop, which gives it an inner wall. Gems alternate by even
    /// and odd index, so the number of points must stay even or two neighbours would match.
    /// </summary>
    private static readonly Mesh Circlet = Mesh.Of(kit => kit.At(0, 0.22f, 0).Turned(pitch: -5, roll: 5).Group(() => kit
        .Lathe([(0.27f, 0), (0.3f, 0.15f), (0.26f, 0.15f), (0.24f, 0)], Gold, sides: 12, isLoop: true)
        .Torus(0.28f, 0.055f, Snow.Smooth(), sides: 12)
        .At(0, 0.06f, 0).Dome(0.25f, Cherry.Smooth(), height: 0.19f)
        .Around(6, 0.272f, i => kit.At(0, 0.14f, 0).Turned(pitch: 14).Group(() => kit
            .Plate([new(-0.135f, 0), new(0.135f, 0), new(0, 0.19f)], 0.04f, Gold)
            .At(0, 0.2f, 0).Ball(0.038f, Snow.Smooth(), sides: 6)
            .At(0, -0.01f, 0.02f).Scaled(1, 1.3f, 0.7f).Ball(0.04f, (i % 2 == 0 ? Cherry : Teal).Glowing(0.4f), sides: 4)))));

    /// <summary>
    /// The dark star lies 0.012 further out than its frame, or the frame would hide it. The arms
    /// widen to 0.36 to pass outside the head's half width of 0.33.
    /// </summary>
    private static readonly Mesh StarFrames = Mesh.Of(kit => kit
        .At(0, 0.02f, 0.335f).Box(0.1f, 0.03f, 0.03f, Candy)
        .Mirrored(() => kit
            .At(0.155f, 0.015f, 0.325f).Turned(yaw: 9, roll: -12).Scaled(0.88f, 0.88f, 1).Group(() => kit
                .Plate(Outline.Star(0.195f, 0.115f), 0.035f, Candy)
                .At(0, 0, 0.012f).Plate(Outline.Star(0.135f, 0.078f), 0.03f, Ink)
                .At(0.025f, 0.025f, 0.028f).Turned(roll: 50).Box(0.07f, 0.018f, 0.004f, Snow.Glowing()))
            .Tube([new(0.3f, 0.03f, 0.3f), new(0.355f, 0.04f, 0.18f), new(0.36f, 0.04f, -0.05f)], 0.018f, Candy, sides: 4)));

    /// <summary>
    /// The strap is two thin slices, the second set back 0.03 so that it reaches 0.03 + 0.33 = 0.36
    /// behind, where the buckle sits. Eyepiece details step outwards, from 0.09 to 0.118, so each
    /// shows in front of the last.
    /// </summary>
    private static readonly Mesh FlyingGoggles = Mesh.Of(kit => kit
        .PebbleSlice(0.74f, 0.6f, 0.64f, -0.14f, 0.14f, Leather, sides: 16)
        .At(0, 0, -0.03f).PebbleSlice(0.72f, 0.6f, 0.66f, -0.14f, 0.14f, Leather, sides: 16)
        .At(0, 0, -0.36f).Box(0.11f, 0.12f, 0.03f, Gold, bevel: 0.01f)
        .Mirrored(() => kit.At(0.135f, 0, 0.27f).Turned(yaw: 8).Group(() => kit
            .Stud(0.125f, 0.09f, Leather, sides: 12)
            .At(0, 0, 0.09f).Hoop(0.112f, 0.026f, Gold)
            .At(0, 0, 0.09f).Turned(pitch: 90).Dome(0.1f, Aqua.Smooth().Glowing(0.4f), height: 0.025f)
            .At(-0.01f, -0.005f, 0.112f).Oval(0.07f, 0.1f, 0.015f, Navy)
            .At(0.03f, 0.035f, 0.118f).Scaled(1, 1, 0.3f).Ball(0.022f, Snow.Glowing(), sides: 6))));

    /// <summary>
    /// Has no mesh but is the same pooled type as the others, so a bare head can be handled like
    /// any hat.
    /// </summary>
    public static RecylableObject Bare() => new SceneObject("No hat").Add(new RecylableObject());

    public static RecylableObject PropellerCap() => Gear.Of("Propeller cap", Beanie).WithRotor(Propeller, new(0, 0.52f, 0), turnTime: 0.6f);

    public static RecylableObject WizardHat() => Gear.Of("Wizard hat", PointedHat);

    public static RecylableObject Crown() => Gear.Of("Crown", Circlet);

    public static RecylableObject StarShades() => Gear.Of("Star shades", StarFrames);

    public static RecylableObject Goggles() => Gear.Of("Goggles", FlyingGoggles);
}
