/*
 * Draws a list's batches, each being copies of one mesh or runs of its indices, with shader
 * variants compiled on demand. Begin uploads the list's placement matrices and keeps the setting,
 * and the draw methods read both, so it must come first and be given the same list. Each draw
 * method then walks its batches in order, changing program and uniforms only where the material
 * demands it. The caller chooses the framebuffer and viewport beforehand.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Draws the batches of a mesh list, each in one call.</summary>
internal sealed class MeshPass(GL gl, MeshCache meshes, PictureCache pictures) : IDisposable
{
    public const int ShadowMapUnit = 2;

    private readonly Dictionary<Features, ShaderProgram> programs = [];
    /// <summary>
    /// Holds the matrices of one list at a time, as every Begin replaces the contents.
    /// </summary>
    private readonly uint places = gl.GenBuffer();
    private Setting setting;

    [Flags]
    private enum Features
    {
        None = 0,
        Picture = 1,
        Shadows = 2,
        DepthOnly = 4,
    }

    /// <summary>Prepares for the batches of a list.</summary>
    public void Begin(MeshList list, in Setting next)
    {
        setting = next;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, places);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Places, BufferUsageARB.StreamDraw);
    }

    public void DrawSolid(MeshList list) => Draw(list, list.Solid, blends: false, Lit);

    public void DrawSeeThrough(MeshList list) => Draw(list, list.SeeThrough, blends: true, Lit);

    public void DrawDepth(MeshList list) => Draw(list, list.Solid, blends: false, Features.DepthOnly);

    public void Dispose()
    {
        gl.DeleteBuffer(places);
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>
    /// Without a matrix to the shadow map, the variant is one that never samples the map, so
    /// nothing need be bound to its unit.
    /// </summary>
    private Features Lit => setting.ToShadowMap is null ? Features.None : Features.Shadows;

    private void Draw(MeshList list, ReadOnlySpan<MeshBatch> batches, bool blends, Features features)
    {
        gl.SetBlending(blends);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        var (program, material) = (default(ShaderProgram), default(Material));
        foreach (var batch in batches)
        {
            // Uniforms stay with their program, so a new material that keeps the program needs
            // only Apply. Three pictureless batches in red, red and blue cost one Start and two
            // Apply.
            if (batch.Material != material)
            {
                material = batch.Material;
                var wanted = ProgramFor(features | (material.Picture is null ? Features.None : Features.Picture));
                if (wanted != program)
                {
                    Start(program = wanted, blends);
                }

                Apply(program, material);
            }

            meshes.Bind(batch.Mesh);
            // The instance inputs are stored in the bound vertex array, so this must come after
            // Bind, and again for each batch because the first place differs.
            FeedPlaces(batch.FirstPlace);
            // Mirroring reverses the winding of triangles on the screen. Swapping the front face
            // along with it keeps culling on the far side.
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            if (batch.Runs is { } runs)
            {
                meshes.DrawRuns(list.RunOffsets[runs], list.RunLengths[runs]);
            }
            else
            {
                meshes.DrawBound(batch.Mesh, batch.Count);
            }
        }

        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Compiles a combination when it is first asked for and keeps it until Dispose.
    /// </summary>
    private ShaderProgram ProgramFor(Features features) =>
        programs.TryGetValue(features, out var program) ? program : programs[features] = Compile(features);

    private ShaderProgram Compile(Features features)
    {
        (Features Feature, string Name)[] switches =
            [(Features.Picture, "PICTURE"), (Features.Shadows, "SHADOWS"), (Features.DepthOnly, "DEPTH_ONLY")];
        // These names are the ones that the #ifdef lines of MeshShader test, so a rename must be
        // made in both.
        return new(
            gl, MeshShader.Vertex, MeshShader.Fragment, [.. switches.Where(one => features.HasFlag(one.Feature)).Select(one => one.Name)]);
    }

    private void Start(ShaderProgram program, bool blends)
    {
        var light = setting.Light;
        program.Use();
        program.SetAir(light);
        program.Set("toClip", setting.ToClip);
        program.Set("eye", setting.Eye);
        program.Set("time", setting.Time);
        program.Set("toSun", light.ToSun);
        program.Set("sun", light.Sun);
        program.Set("fromAbove", light.FromAbove);
        program.Set("fromBelow", light.FromBelow);
        // At 1 this lifts alpha to full in the vertex shader, so a solid surface ignores the alpha
        // of its colour and tint.
        program.Set("isSolid", blends ? 0 : 1);
        // The fallback is a matrix of zeros, which only fills the argument: the shader reads it
        // under SHADOWS alone.
        program.Set("toShadowMap", setting.ToShadowMap ?? default);
        program.SetUnit("shadowMap", ShadowMapUnit);
    }

    private void Apply(ShaderProgram program, Material material)
    {
        program.Set("tint", material.Tint);
        program.Set("glow", material.Glow);
        // Blending adds the source to the target times one minus the source's alpha. With covers
        // at 0 the vertex shader's alpha is 0, so the target stays whole and the colour is added
        // to it.
        program.Set("covers", material.Blending == Blending.Additive ? 0 : 1);
        if (material.Picture is { } picture)
        {
            pictures.Bind(picture);
            program.Set("pictureFit", new Vector3(material.PictureOffset, 1 / material.PictureSpan));
        }
    }

    /// <summary>
    /// Points inputs 4 to 7 at the rows of the matrix where the batch starts, since the draw calls
    /// take no first instance. For place 3, row 2 begins at byte 3 * 64 + 2 * 16 = 224. Three of a
    /// row's four floats are read, as the shader needs only axes and origin. The divisor of 1 moves
    /// on by one matrix per copy, not per vertex.
    /// </summary>
    private void FeedPlaces(int first)
    {
        var stride = Unsafe.SizeOf<Matrix4x4>();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, places);
        for (var row = 0; row < 4; row++)
        {
            var input = MeshCache.FirstFreeInput + (uint)row;
            gl.Feed(input, 3, VertexAttribPointerType.Float, stride, (first * stride) + (row * stride / 4));
            gl.VertexAttribDivisor(input, 1);
        }
    }

    /// <summary>Where meshes are seen from, and in what light.</summary>
    internal readonly record struct Setting(Matrix4x4 ToClip, Vector3 Eye, Daylight Light, float Time, Matrix4x4? ToShadowMap = null);
}
