/*
 * Holds the limb lengths and, for each costume, the meshes cut to them. Climber spaces its joints
 * by the same constants, so a new length moves joint and mesh together. Girth thickens a limb
 * without moving its joints.
 */
namespace Cloudstep.Content;

/// <summary>The meshes of a climber's arms and legs, which both sides share. Each hangs from its joint.</summary>
internal sealed class Limbs(Color sleeve, Color forearm, Color hand, Color thigh, Color shin, Color boot, Color sole, float girth = 1)
{
    public const float UpperArmLength = 0.23f;
    public const float ForearmLength = 0.2f;
    public const float ThighLength = 0.25f;
    public const float ShinLength = 0.25f;
    public const float AnkleHeight = 0.12f;

    /// <summary>From the wrist to the middle of the palm.</summary>
    public static readonly Vector3 Palm = new(0, -0.07f, -0.06f);

    public Mesh UpperArm { get; } = Mesh.Of(kit => Bone(kit, UpperArmLength, 0.094f * girth, sleeve));

    public Mesh Forearm { get; } = Mesh.Of(kit => Bone(kit, ForearmLength, 0.082f * girth, forearm));

    public Mesh Hand { get; } = Mesh.Of(kit => kit.At(0, Palm.Y, 0).Pebble(0.21f * girth, 0.21f, 0.19f * girth, hand, sides: 8));

    public Mesh Thigh { get; } = Mesh.Of(kit => Bone(kit, ThighLength, 0.116f * girth, thigh));

    public Mesh Shin { get; } = Mesh.Of(kit => Bone(kit, ShinLength, 0.084f * girth, shin));

    /// <summary>
    /// The sole is placed at -AnkleHeight, the offset Climber uses as the foot's contact point. The
    /// boot is the upper half of a pebble, flat side down, and girth alters only the ankle
    /// cylinder.
    /// </summary>
    public Mesh Foot { get; } = Mesh.Of(kit => kit
        .At(0, 0.045f - AnkleHeight, 0.055f).PebbleSlice(0.23f, 0.27f, 0.35f, 0, 1, boot)
        .At(0, -0.04f, 0).Cylinder(0.102f * girth, 0.12f, boot.Smooth(), sides: 8)
        .At(0, -AnkleHeight, 0.055f).Extrude(Outline.Rectangle(0.235f, 0.36f, 0.07f), 0.048f, sole));

    /// <summary>
    /// Adds a radius at each end, so the rounded caps centre on the joints and overlap the next
    /// limb when it bends. A forearm of girth 1 is 0.2 + 2 * 0.082 = 0.364 long.
    /// </summary>
    private static void Bone(MeshKit kit, float length, float radius, Color color) =>
        kit.At(0, -length / 2, 0).Capsule(radius, length + (2 * radius), color.Smooth());
}
