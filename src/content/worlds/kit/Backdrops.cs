using OrinExtension.Animation;

namespace Cloudstep.Content;

/// <summary>What fills the air round a land, so that its height is felt. None of it can be touched.</summary>
public static class Backdrops
{
    private static readonly Mesh Gull = Mesh.Of(kit => kit
        .Turned(pitch: 90).Lathe([(0, -0.45f), (0.12f, 0.1f), (0, 0.4f)], Color.White.Glowing(0.5f), sides: 4)
        .Mirrored(() => kit
            .Sheet([new(0, 0, 0.2f), new(0.45f, 0.22f, 0.2f), new(0.45f, 0.22f, -0.08f), new(0, 0, -0.15f)], Color.White.Glowing(0.5f))
            .At(0.45f, 0.22f, 0.06f).Triangle(new(0, 0, 0.14f), new(0.6f, -0.1f, -0.2f),
                new(0, 0, -0.14f), Color.White.Glowing(0.5f).Swaying(0.3f, SwayRoot.Origin))));

    /// <summary>A heap of puffs on a flat base, about so many metres long, in 250 triangles. The sky's light colours it.</summary>
    public static Scenery Cloud(float length = 10, Color? tint = null) =>
        new("Cloud", kit => Puffs(kit, length, tint ?? Color.White)) { IsBackdrop = true };

    /// <summary>A cloud that glides to and fro along its right. Unlike a still one, it costs a batch.</summary>
    public static Scenery DriftingCloud(float length = 10, Color? tint = null, float seconds = 25)
    {
        var mesh = Mesh.Of(kit => Puffs(kit, length, tint ?? Color.White), seed: (int)(length * seconds));
        return new("Cloud")
        {
            Life = place =>
                place.AddChild("Drift").Add(new MeshDrawer(mesh) { CastsShadow = false }).SceneObject.Bobbing(length, seconds, AnimAxis.X),
            IsBackdrop = true,
        };
    }

    /// <summary>An island to be seen from afar, in 120 triangles, with its origin in the middle of its top.</summary>
    /// <param name="growth">One tree, crystal or chimney, about 3 m tall and of few triangles. Several are strewn over the top.</param>
    public static Scenery FarIsland(float radius, Paint cap, Paint rock, Action<MeshKit>? growth = null) => new("Far island", kit =>
    {
        var outline = Outline.Blob(radius, 8, 0.16f, seed: (int)kit.Between(0, 1000));
        var thickness = 0.4f + (radius * 0.1f);
        kit.Loft([outline.Ring(0, 0.93f), outline.Ring(-thickness * 0.4f), outline.Ring(-thickness)], cap)
            .At(0, -thickness, 0).Scaled(0.92f, 1, 0.92f)
            .Crag(outline, radius * kit.Between(1.1f, 1.5f), rock.Banded(rock.Side.Shaded(0.88f)));
        if (growth is not null)
        {
            kit.Scatter(Math.Clamp((int)(radius * 0.6f), 1, 6), radius * 0.62f, _ => growth(kit));
        }
    })
    { IsBackdrop = true };

    /// <summary>A flock that wheels about its place, in one batch.</summary>
    /// <param name="seconds">For one round; negative to fly it the other way.</param>
    public static Scenery Birds(int count = 5, float radius = 9, Color? color = null, float seconds = 18)
    {
        var flock = Mesh.Of(kit =>
        {
            for (var i = 0; i < count; i++)
            {
                kit.Turned(yaw: i * kit.Between(24, 34)).At(0, kit.Between(-1.2f, 1.2f), radius * kit.Between(0.8f, 1.15f))
                    .Turned(yaw: 90 * Math.Sign(seconds), roll: -18 * Math.Sign(seconds)).Add(Gull, color);
            }
        });
        return new("Birds")
        {
            Life = place => place.AddChild("Flock").Add(new MeshDrawer(flock) { CastsShadow = false }).SceneObject.Spinning(seconds),
            IsBackdrop = true,
        };
    }

    /// <summary>Strews things evenly round a point of the land, each at a distance, height and size of its own.</summary>
    /// <param name="distance">The nearest and the furthest. Keep the nearest clear of the lands above and below.</param>
    /// <param name="height">The lowest and the highest, from the point.</param>
    public static void Surround(
        this LandKit land, Scenery thing, int count, Vector3 centre, (float Min, float Max) distance, (float Min, float Max) height,
        int seed = 1)
    {
        var chance = new Random(seed);
        float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, chance.NextSingle());

        var start = Within((0, 360));
        for (var i = 0; i < count; i++)
        {
            var bearing = new Pose(centre, start + (360 * (i + Within((-0.3f, 0.3f))) / count));
            land.Set(thing, bearing.ToOuter(new Vector3(0, Within(height), Within(distance))),
                bearing.Yaw + Within((-25, 25)), Within((0.65f, 1.35f)));
        }
    }

    private static void Puffs(MeshKit kit, float length, Color tint)
    {
        var paint = tint.FadingTo(tint * Color.Hex(0xCFE2FA)).Smooth().Glowing(0.7f);
        (float Along, float Aside, float Radius)[] puffs =
            [(-0.36f, 0, 0.14f), (-0.16f, 0.06f, 0.2f), (0.06f, 0, 0.26f), (0.32f, -0.02f, 0.17f), (-0.06f, -0.17f, 0.15f)];
        kit.Scaled(kit.OneOf(-length, length), length, length).Group(() =>
        {
            foreach (var (along, aside, size) in puffs)
            {
                var radius = size * kit.Between(0.88f, 1.12f);
                kit.At(along, 0, aside).Scaled(radius)
                    .Lathe([(0.7f, 0), (1, 0.36f), (0.88f, 0.8f), (0.5f, 1.14f), (0, 1.25f)], paint, sides: size > 0.18f ? 9 : 7);
            }
        });
    }
}
