namespace Cloudstep.Content;

// The things that stand about in more than one land.
public static partial class Ember
{
    internal static Scenery Lamp =>
        new("Lamp", StreetLamp) { Life = place => Halo(2.6f, Molten).Life!(place.AddChild("Light", Vector3.Up * LampHeight)) };

    internal static Scenery Kegs => new Scenery("Kegs", kit => kit
        .Around(3, 0.52f, i => Barrel(kit, 0.42f, 0.95f, i == 0 ? Scarlet : Timber, sides: 7))
        .At(0, 0.95f, 0).Group(() => Barrel(kit, 0.42f, 0.95f, Scarlet, sides: 7))).Solid(0.85f, 1.8f);

    internal static Scenery Luggage => new Scenery("Luggage", kit => kit
        .Block(1.5f, 0.8f, 1, Timber, bevel: 0.08f).Block(0.2f, 0.83f, 1.05f, Brass)
        .At(0.1f, 0.8f, 0).Turned(yaw: 20).Group(() => kit.Block(1.1f, 0.5f, 0.7f, Verdigris, bevel: 0.08f)
            .Block(0.16f, 0.53f, 0.75f, Ivory))
        .At(0, 1.52f, 0).Group(() => Lantern(kit, 0.22f, Molten))).Solid(1.5f, 1.3f, 1);

    /// <summary>A pipe that comes out of the ground and goes back in, with a wheel and a dial.</summary>
    internal static Scenery Standpipe => new Scenery("Standpipe", kit => kit
        .Tube([new(-0.6f, 0, 0), new(-0.6f, 0.9f, 0), new(-0.3f, 1.25f, 0), new(0.3f, 1.25f, 0), new(0.6f, 0.9f, 0), new(0.6f, 0, 0)], 0.2f,
            Burnished(Copper))
        .Mirrored(() => kit.At(0.6f, 0, 0).Cylinder(0.32f, 0.2f, Iron, sides: 6))
        .At(0, 1.72f, 0).Turned(yaw: 180).Group(() => Gauge(kit, 0.36f))
        .At(0.6f, 0.7f, -0.3f).Turned(pitch: 90).Torus(0.26f, 0.06f, Scarlet.Glowing(0.4f), sides: 7, tubeSides: 3))
        .Solid(1.6f, 1.4f, 0.5f);

    /// <summary>A tall brick chimney that smokes.</summary>
    internal static Scenery Chimney(float radius, float height) => new Scenery("Chimney", kit => kit
        .Block(radius * 2.3f, 1.2f, radius * 2.3f, Slate, bevel: 0.15f)
        .Cylinder(radius, height, Brick.Grounded().Varied().Glowing(0.15f), sides: 8, endRadius: radius * 0.7f)
        .Row(2, new(0, height * 0.68f, 0), new(0, height * 0.8f, 0), _ => kit.Cylinder(radius * 0.83f, 0.4f, Ivory, sides: 8))
        .At(0, height - 0.5f, 0).Cylinder(radius * 0.75f, 0.7f, Iron, sides: 8, endRadius: radius)
        .At(0, height + 0.2f, 0).Dome(radius * 0.75f, Fire, height: 0.3f, sides: 8))
    {
        Life = place => Smoke(radius, Peach).Life!(place.AddChild("Smoke", Vector3.Up * (height + 0.5f))),
    }.Solid(radius, height);

    /// <summary>A house with a pitched roof and lit windows.</summary>
    internal static Scenery Cottage(float width, float height, float depth) => new("Cottage", kit =>
    {
        Brickwork(kit, width, height, depth);
        OnWalls(kit, width, depth, wall => kit.Row((int)(wall / 1.6f), new(1 - (wall / 2), 0.8f, 0), new((wall / 2) - 1, 0.8f, 0), _ =>
            Window(kit, 0.7f, 1.3f)));
        kit.At(0, height, 0).Gable(width + 0.7f, width * 0.5f, depth + 0.6f, Ivory.Topped(Verdigris).Lipped(Verdigris).Glowing(0.25f),
            bevel: 0.08f)
            .At(0, height + (width * 0.2f), 0).Plate(Outline.Circle(0.32f, 6), depth + 0.7f, Lit)
            .At(width * 0.25f, height, depth * 0.2f).Block(0.5f, width * 0.6f, 0.5f, Brick.Topped(Molten));
    })
    {
        Solids = () =>
        [
            Collider.Hull([.. Outline.Rectangle(width, depth).Ring(0), .. Outline.Rectangle(width, depth).Ring(height),
                .. Outline.Rectangle(0.1f, depth).Ring(height + (width / 2))]),
        ],
    };

    /// <summary>A flight that goes down from its place, along +Z, to sunken grounds.</summary>
    internal static Scenery Stairs => new("Stairs", kit => kit.Row(10, new(0, -Sunk, 0.28f), new(0, -Sunk, 5.32f), step => kit
        .Block(1.9f, Sunk - 0.2f - (step * 0.41f), 0.56f, Brick.Topped(step % 2 == 0 ? Ivory : Peach).Glowing(0.3f))))
    {
        Solids = () => [Collider.Hull([.. new[] { -0.95f, 0.95f }.SelectMany(x =>
            new Vector3[] { new(x, 0, 0), new(x, -4.2f, 0), new(x, -4.2f, 5.8f) })])],
    };

    /// <summary>Walks onto the turret that overlooks sunken grounds. Its stairs, at a bearing, bring back whoever falls in.</summary>
    internal static void Overlook(LandKit land, Color tile, float stairsBearing)
    {
        var head = new Pose(default, stairsBearing).Forward * 2.38f;
        land.Walk(Trodden("Turret", Outline.Circle(2.6f, 8), Sunk + 0.3f, Ivory, kit => kit
            .At(0, 0.26f, 0).Patch(Outline.Star(2.2f, 1.1f, 8), tile.Glowing(0.6f)).At(0, 0.275f, 0).Patch(Outline.Circle(0.7f, 8), Lit)
            .Lathe([(2.55f, 0), (2.25f, -0.6f), (2.4f, -Sunk)], Brick.Varied().Glowing(0.15f), sides: 8)
            .Around(4, 2.2f, _ => kit.At(0, -2.9f, 0).Group(() => Window(kit, 0.8f, 1.6f))))).Set(Stairs, head.X, head.Z, stairsBearing);
    }

    /// <summary>Makes a thing solid as the body that a profile sweeps about its upright axis, hollows bridged.</summary>
    internal static Scenery SolidAs(this Scenery thing, params (float Radius, float Height)[] profile) =>
        thing with { Solids = () => [Collider.Hull([.. profile.SelectMany(step => Outline.Circle(step.Radius, 10).Ring(step.Height))])] };

    /// <summary>Lays a landmark's grounds, and gives the way to stand things on them.</summary>
    internal static Site SiteAt(LandKit land, Vector3 centre, Foothold island)
    {
        var site = new Site(land, centre + (Vector3.Up * GroundLevel));
        return site.Set(Grounds(island));
    }

    /// <summary>A landmark's grounds, where places are so far to the right and forward of the middle.</summary>
    internal sealed record Site(LandKit Land, Vector3 Centre)
    {
        public Site Set(Scenery thing, float right = 0, float forward = 0, float yaw = 0, float scale = 1, float up = 0)
        {
            Land.Set(thing, Centre + new Vector3(right, up, forward), yaw, scale);
            return this;
        }

        public Site Dress(Action<MeshKit> look) => Set(new("Dressing", look));
    }
}
