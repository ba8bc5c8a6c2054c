using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>
/// Fills in the sky wherever no solid mesh has been drawn. Its pictures are read once for each vertex of a globe, never for a
/// pixel.
/// </summary>
internal sealed class SkyPass(GL gl, MeshCache meshes, PictureCache pictures) : IDisposable
{
    private const float CloudDegreesPerSecond = 0.25f;

    private const string Vertex = MeshCache.Inputs + Air.Source + """
        uniform mat4 toClip;
        uniform sampler2D first, second;
        uniform vec4 cloudLit, cloudShade;
        uniform float blend;
        out vec4 shaded;

        void main() {
            float away = length(position);
            vec3 direction = position / away;
            float depth = 0.9999;
            #if defined(GLOBE)
            float edge = 0.5 / float(textureSize(first, 0).y);
            vec2 place = vec2(atan(direction.x, direction.z + 1e-7) / 6.2831853, acos(clamp(direction.y, -1.0, 1.0)) / 3.1415927);
            place = vec2(fract(place.x), clamp(place.y, edge, 1.0 - edge));
            shaded = mix(textureLod(first, place, 0.0), textureLod(second, place, 0.0), blend);
            #elif defined(CLOUDS)
            depth = 0.985 + 0.014 * away / (away + 8.0);
            shaded = vec4(mix(mix(cloudShade.rgb, cloudLit.rgb, color.r), airAt(direction.y), color.g), 1.0);
            #else
            shaded = vec4(color.rgb, 1.0) * (color.a * blend);
            #endif
            vec4 clip = toClip * vec4(direction, 1.0);
            gl_Position = vec4(clip.xy, clip.w * depth, clip.w);
        }
        """;

    private const string Fragment = """
        in vec4 shaded;
        out vec4 pixel;

        void main() {
            pixel = shaded;
        }
        """;

    private static readonly Mesh Globe = Mesh.Written(writer =>
    {
        const int Columns = 36;
        const int Rows = 36;
        for (var i = 0; i < Columns * (Rows + 1); i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            writer.Add(new() { Position = Quaternion.FromAngles(90 - (180f * row / Rows), 360f * column / Columns, 0) * Vector3.Forward });
            var beside = (row * Columns) + ((column + 1) % Columns);
            if (row < Rows)
            {
                writer.AddTriangle(i, beside, beside + Columns);
                writer.AddTriangle(i, beside + Columns, i + Columns);
            }
        }
    });

    private readonly Lazy<ShaderProgram> globe = new(() => new(gl, Vertex, Fragment, "GLOBE"));
    private readonly Lazy<ShaderProgram> clouds = new(() => new(gl, Vertex, Fragment, "CLOUDS"));
    private readonly Lazy<ShaderProgram> ornaments = new(() => new(gl, Vertex, Fragment));

    public void Draw(DrawList list, in Viewpoint view)
    {
        if (list.Sky is not { From: { } from, To: { } to, Blend: var blend })
        {
            return;
        }

        var toClip = new Viewpoint(Vector3.Zero, view.Rotation, view.Aspect, view.FieldOfView).ToClip;
        gl.SetBlending(false);
        if (((blend < 0.5f ? from : to) as SkyPicture)?.Clouds is { } cloudMesh)
        {
            var program = Start(clouds, Matrix4x4.CreateRotationY(float.DegreesToRadians(list.Time * CloudDegreesPerSecond)) * toClip);
            program.SetAir(list.Light);
            program.Set("cloudLit", list.Light.CloudLit);
            program.Set("cloudShade", list.Light.CloudShade);
            Draw(cloudMesh);
        }

        gl.DepthMask(false);
        pictures.Bind(from);
        pictures.Bind(to, unit: 1);
        Start(globe, toClip).Set("blend", blend);
        globe.Value.SetUnit("second", 1);
        Draw(Globe);

        gl.SetBlending(true);
        DrawOrnaments(from, 1 - blend, toClip);
        DrawOrnaments(to, blend, toClip);
    }

    public void Dispose()
    {
        foreach (var program in new[] { globe, clouds, ornaments }.Where(program => program.IsValueCreated))
        {
            program.Value.Dispose();
        }
    }

    private static ShaderProgram Start(Lazy<ShaderProgram> program, in Matrix4x4 toClip)
    {
        program.Value.Use();
        program.Value.Set("toClip", toClip);
        return program.Value;
    }

    private void DrawOrnaments(Picture picture, float share, in Matrix4x4 toClip)
    {
        if (share > 0 && picture is SkyPicture { Ornaments: { } mesh })
        {
            Start(ornaments, toClip).Set("blend", share);
            Draw(mesh);
        }
    }

    private void Draw(Mesh mesh)
    {
        meshes.Bind(mesh);
        meshes.DrawBound(mesh);
    }
}
