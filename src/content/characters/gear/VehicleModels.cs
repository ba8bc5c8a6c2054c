/*
 * Builds the meshes and gear objects for a hover bike, a scooter, a skate and a jetpack. The
 * meshes are static and made when the type is initialised; the factory methods at the end pass
 * them to Gear.Of and add rotors and exhausts where the vehicle has them. Those additions carry
 * coordinates of their own, so they must be moved along with the mesh. Seat, deck and grips must
 * likewise agree with the stances in RidingClips.
 */
using OrinExtension;
using static Cloudstep.Content.ToyColors;

namespace Cloudstep.Content;

/// <summary>
/// The vehicles, each built about the slot that it sits in, with its seat and grips where the riding clips put
/// the climber.
/// </summary>
internal static class VehicleModels
{
    /// <summary>
    /// Hub of the fan on the +x side, shared by the ring in the hull and the rotors in HoverBike.
    /// It stays above BikeHull because static fields are set from top to bottom and the hull's
    /// builder reads it.
    /// </summary>
    private static readonly Vector3 FanAt = new(0.52f, 0.42f, -0.62f);

    /// <summary>
    /// Each fan's beam stops 0.22 short of the hub, at x = 0.52 - 0.22 = 0.30, so it ends at the
    /// ring of radius 0.25 and not among the blades. The parts inside Mirrored are written for +x
    /// and repeated for -x. The fans are kept out of this mesh because they turn and the hull does
    /// not.
    /// </summary>
    private static readonly Mesh BikeHull = Mesh.Of(kit => kit
        .At(0, 0.42f, -0.08f).Pebble(0.42f, 0.36f, 1.5f, Cherry)
        .At(0, 0.54f, 0.56f).Turned(pitch: 14).Pebble(0.56f, 0.5f, 0.76f, Cherry)
        .At(0, 0.54f, 0.56f).Turned(pitch: 14, roll: 90).PebbleSlice(0.53f, 0.56f, 0.79f, -0.28f, 0.28f, Cream)
        .At(0, 0.28f, 0.1f).Pebble(0.36f, 0.2f, 1.3f, Slate)
        .At(0, 0.58f, -0.22f).Pebble(0.36f, 0.14f, 0.62f, Ink)
        .At(0, 0.5f, 0.9f).Group(() => kit.Hoop(0.11f, 0.035f, Steel).Turned(pitch: 90).Dome(0.1f, Cream.Glowing(), height: 0.08f))
        .At(0, 0.88f, 0.6f).Turned(pitch: -28).Scaled(0.44f, 0.42f, 0.06f).Ball(0.5f, Aqua.Smooth().Glowing(0.4f), sides: 10)
        .Tube(new(0, 0.7f, 0.5f), new(0, 0.96f, 0.46f), 0.04f, Steel)
        .At(0, 0.55f, -0.6f).Turned(yaw: 90).Plate([new(-0.06f, 0), new(0.2f, 0), new(0.34f, 0.32f), new(0.2f, 0.32f)], 0.06f, Gold,
            bevel: 0.015f)
        .At(0, 0.42f, -0.78f).Group(() => kit.Stud(0.13f, -0.1f, Slate).Stud(0.09f, -0.11f, Aqua.Glowing()))
        .Mirrored(() => kit
            .Tube([new(0, 0.95f, 0.46f), new(0.16f, 1.01f, 0.45f), new(0.44f, 1.02f, 0.41f)], 0.028f, Steel)
            .Tube(new(0.26f, 1.015f, 0.435f), new(0.48f, 1.02f, 0.405f), 0.042f, Ink)
            .At(0.27f, 0.29f, 0.03f).Box(0.26f, 0.05f, 0.4f, Steel, bevel: 0.02f)
            .Beam(new(0.1f, 0.42f, -0.55f), FanAt - new Vector3(0.22f, 0, 0), 0.2f, Slate, thickness: 0.07f)
            .At(FanAt).Group(() => kit
                .Scaled(1, 1.5f, 1).Torus(0.25f, 0.055f, Gold.Smooth())
                .At(0, -0.09f, 0).Torus(0.21f, 0.03f, Aqua.Glowing(), tubeSides: 4))));

    /// <summary>
    /// Modelled about its own origin, which WithRotor then places at a hub; off-centre blades would
    /// wobble as they turn.
    /// </summary>
    private static readonly Mesh Fan = Mesh.Of(kit => kit
        .Ball(0.06f, Cherry.Smooth())
        .Around(3, 0.12f, _ => kit.Turned(roll: 28).Box(0.11f, 0.015f, 0.17f, Slate)));

    /// <summary>
    /// Both hubs lie at y = 0.18 with wheels of radius 0.18, so the tyres touch y = 0. The rear
    /// guard's arc of 0.22 leaves 0.04 round the wheel, less half its own thickness of 0.035. The
    /// lamp is about 0.24 from the rear hub, which puts it on the guard's outer face.
    /// </summary>
    private static readonly Mesh ScooterFrame = Mesh.Of(kit => kit
        .At(0, 0.14f, -0.03f).Box(0.34f, 0.08f, 0.82f, Leaf, bevel: 0.03f)
        .At(0, 0.18f, -0.03f).Box(0.26f, 0.015f, 0.68f, Ink)
        .At(0, 0.18f, 0.66f).Wheel(0.18f, 0.13f, Ink, Gold)
        .At(0, 0.18f, -0.6f).Wheel(0.18f, 0.13f, Ink, Gold)
        .At(0, 0.18f, -0.6f).Turned(yaw: 90).Sweep(Curve.Arc(0.22f, 20, 185, steps: 6), Outline.Rectangle(0.17f, 0.035f), Leaf)
        .At(0, 0.3f, -0.81f).Ball(0.05f, Cherry.Smooth().Glowing())
        .Tube([new(0, 0.14f, 0.32f), new(0, 0.3f, 0.42f), new(0, 0.46f, 0.58f)], 0.055f, Leaf.Smooth())
        .Tube(new(0, 0.38f, 0.61f), new(0, 0.72f, 0.53f), 0.055f, Leaf.Smooth(), sides: 8)
        .Tube(new(0, 0.7f, 0.535f), new(0, 1.06f, 0.44f), 0.036f, Steel)
        .At(0, 0.95f, 0.5f).Group(() => kit.Stud(0.09f, 0.08f, Leaf).Stud(0.068f, 0.095f, Cream.Glowing()))
        .Mirrored(() => kit
            .Tube(new(0.09f, 0.18f, 0.66f), new(0.05f, 0.43f, 0.6f), 0.024f, Steel)
            .Tube(new(0.09f, 0.18f, -0.6f), new(0.11f, 0.14f, -0.38f), 0.024f, Steel)
            .Tube(new(0, 1.06f, 0.44f), new(0.24f, 1.06f, 0.44f), 0.03f, Steel)
            .Tube(new(0.22f, 1.06f, 0.44f), new(0.46f, 1.06f, 0.44f), 0.045f, Gold)));

    /// <summary>
    /// Mirrored gives this one boot two wheels on either side. They reach 0.06 + 0.072 = 0.132
    /// below the origin, so the skating stance has to raise the body to keep them out of the
    /// ground.
    /// </summary>
    private static readonly Mesh SkateBoot = Mesh.Of(kit => kit
        .At(0, 0.02f, 0.06f).PebbleSlice(0.28f, 0.38f, 0.41f, 0, 1, Snow)
        .At(0, 0.02f, 0.18f).PebbleSlice(0.285f, 0.32f, 0.24f, 0, 1, Candy)
        .At(0, 0.05f, -0.01f).Cylinder(0.135f, 0.22f, Snow.Smooth())
        .At(0, 0.27f, -0.01f).Cylinder(0.11f, 0.005f, Ink)
        .At(0, 0.26f, -0.01f).Torus(0.125f, 0.035f, Candy.Smooth(), sides: 10, tubeSides: 5)
        .At(0, -0.02f, 0.06f).Extrude(Outline.Rectangle(0.28f, 0.42f, 0.08f), 0.045f, Plum)
        .Row(2, new(0, 0.195f, 0.145f), new(0, 0.225f, 0.125f), _ => kit.Box(0.13f, 0.025f, 0.03f, Plum))
        .Mirrored(() => kit.Row(2, new(0.105f, -0.06f, -0.06f), new(0.105f, -0.06f, 0.18f), _ => kit.Wheel(0.072f, 0.075f, Gold, Teal))));

    /// <summary>
    /// Profiles are pairs of radius and height. The nose starts at 0.137 where the tank ends at
    /// 0.135, so its edge covers the seam. The last profile is a flame that belongs to the mesh
    /// itself, apart from the exhausts added in Jetpack.
    /// </summary>
    private static readonly Mesh Rockets = Mesh.Of(kit => kit
        .At(0, 0, -0.06f).Box(0.34f, 0.42f, 0.16f, Slate, bevel: 0.04f)
        .Mirrored(() => kit.At(0.19f, 0, -0.17f).Group(() => kit
            .Lathe([(0.09f, -0.26f), (0.14f, -0.16f), (0.15f, 0.02f), (0.135f, 0.16f)], Snow.Smooth())
            .Lathe([(0.137f, 0.16f), (0.09f, 0.28f), (0, 0.37f)], Cherry.Smooth())
            .At(0, -0.1f, 0).Cylinder(0.153f, 0.06f, Cherry)
            .At(0, 0.05f, -0.14f).Group(() => kit.Hoop(0.05f, 0.016f, Gold, sides: 8).Stud(0.045f, -0.014f, Aqua.Glowing()))
            .At(0, -0.25f, 0).Cylinder(0.075f, -0.1f, Slate, endRadius: 0.115f)
            .Plate([new(0.13f, 0.04f), new(0.32f, -0.14f), new(0.33f, -0.33f), new(0.11f, -0.2f)], 0.04f, Cherry, bevel: 0.01f)
            .Lathe([(0.07f, -0.35f), (0.09f, -0.43f), (0, -0.68f)], Gold.FadingTo(Tangerine).Glowing(), sides: 8))));

    /// <summary>
    /// The second rotor mirrors the first by negating X, which matches the ring that Mirrored made
    /// at -0.52. The exhaust starts at z = -0.92, on the axis of the tail nozzle at -0.78 and just
    /// behind it.
    /// </summary>
    public static RecylableObject HoverBike() => Gear.Of("Hover bike", BikeHull)
        .WithRotor(Fan, FanAt, turnTime: 0.35f)
        .WithRotor(Fan, FanAt with { X = -FanAt.X }, turnTime: 0.35f)
        .WithExhaust(new(0, 0.42f, -0.92f), Vector3.Back, Aqua, Snow);

    public static RecylableObject Scooter() => Gear.Of("Scooter", ScooterFrame);

    public static RecylableObject Skate() => Gear.Of("Skate", SkateBoot);

    /// <summary>
    /// The exhausts share the tanks' x of 0.19 either way and z of -0.17, and start at y = -0.5,
    /// inside the modelled flame that runs from -0.35 to -0.68.
    /// </summary>
    public static RecylableObject Jetpack() => Gear.Of("Jetpack", Rockets)
        .WithExhaust(new(0.19f, -0.5f, -0.17f), Vector3.Down, Gold, Tangerine, Cream)
        .WithExhaust(new(-0.19f, -0.5f, -0.17f), Vector3.Down, Gold, Tangerine, Cream);
}
