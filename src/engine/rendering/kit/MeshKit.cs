namespace Cloudstep.Engine;

/// <summary>
/// Builds a flat-shaded mesh out of simple shapes.
/// <code>
/// kit.Cylinder(0.2f, 1.5f, bark.Grounded())
///    .At(0, 2, 0).Scaled(1, 0.8f, 1).Rock(1, leaves.Swaying())
///    .At(2, 0, 0).Turned(yaw: 30).Group(() => kit.Block(1, 1, 1, wood, bevel: 0.08f).At(0, 1.2f, 0).Ball(0.2f, lamp.Glowing()));
/// </code>
/// <see cref="At(Vector3)"/>, <see cref="Turned(float, float, float)"/> and <see cref="Scaled(float)"/> place the next shape or group
/// only, each within the one before it. Boxes, balls, rocks, capsules and rings are centred on their place; blocks, cylinders,
/// cones, domes, wedges and extrusions stand on it, or hang from it when their height is negative.
/// </summary>
/// <param name="seed">Fixes every uneven thing in the mesh, so that it looks the same in every run.</param>
public sealed partial class MeshKit(int seed = 1)
{
    private readonly MeshWriter writer = new();
    private readonly Random chance = new(seed);
    private Matrix4x4 group = Matrix4x4.Identity;
    private Matrix4x4 next = Matrix4x4.Identity;

    public int TriangleCount => writer.TriangleCount;

    public Mesh ToMesh() => new(writer.ToData());

    public MeshKit At(float x, float y, float z) => At(new(x, y, z));

    public MeshKit At(Vector3 position) => Placed(Matrix4x4.CreateTranslation(position));

    public MeshKit Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Quaternion.FromAngles(pitch, yaw, roll));

    public MeshKit Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned so that the shape's up points along a direction.</summary>
    public MeshKit Pointing(Vector3 direction) => Turned(Quaternion.Between(Vector3.Up, direction));

    public MeshKit Scaled(float scale) => Scaled(new Vector3(scale));

    public MeshKit Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public MeshKit Scaled(Vector3 scale) => Placed(Matrix4x4.CreateScale(scale));

    public MeshKit Placed(Matrix4x4 place)
    {
        next = place * next;
        return this;
    }

    /// <summary>Builds several shapes that share the placement given before this call.</summary>
    public MeshKit Group(Action build)
    {
        var outer = group;
        group = TakePlace();
        build();
        (group, next) = (outer, Matrix4x4.Identity);
        return this;
    }

    /// <summary>Builds a group twice: as it is written, and mirrored from right to left.</summary>
    public MeshKit Mirrored(Action build) => Group(() => Group(build).Scaled(-1, 1, 1).Group(build));

    /// <summary>Builds numbered groups evenly round a level circle, each with its +Z pointing outward.</summary>
    public MeshKit Around(int count, float radius, Action<int> build) =>
        Repeat(count, i => Turned(yaw: 360f * i / count).At(0, 0, radius), build);

    /// <summary>Builds numbered groups evenly from one point to another, both included.</summary>
    public MeshKit Row(int count, Vector3 from, Vector3 to, Action<int> build) =>
        Repeat(count, i => At(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f))), build);

    /// <summary>Builds numbered groups strewn over a level disc or ring, apart from one another, each turned and sized by chance.</summary>
    public MeshKit Scatter(int count, float radius, Action<int> build, float innerRadius = 0, float sizeSpread = 0.25f)
    {
        const float GoldenAngle = 137.5f;
        var start = Between(0, 360);
        return Repeat(
            count,
            i => Turned(yaw: start + (i * GoldenAngle) + Between(-15, 15))
                .At(0, 0, MathF.Sqrt(float.Lerp(innerRadius * innerRadius, radius * radius, (i + Between(0, 1)) / count)))
                .Turned(yaw: Between(0, 360))
                .Scaled(1 + Between(-sizeSpread, sizeSpread)),
            build);
    }

    /// <summary>Adds a copy of a finished mesh.</summary>
    public MeshKit Add(Mesh mesh, Color? tint = null)
    {
        var place = TakePlace();
        foreach (var piece in mesh.Data.Pieces)
        {
            writer.AddPiece(mesh.Data, piece, place, tint ?? Color.White);
        }

        return this;
    }

    /// <summary>A number from the kit's own seeded chance.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

    /// <summary>One of the choices, by the kit's own seeded chance.</summary>
    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[chance.Next(choices.Length)];

    private MeshKit Repeat(int count, Func<int, MeshKit> place, Action<int> build) => Group(() =>
    {
        for (var i = 0; i < count; i++)
        {
            place(i).Group(() => build(i));
        }
    });

    private Matrix4x4 TakePlace()
    {
        var place = next * group;
        next = Matrix4x4.Identity;
        return place;
    }

    private MeshKit Add(Facets facets, Paint paint)
    {
        facets.Write(writer, TakePlace(), paint, chance);
        return this;
    }
}
