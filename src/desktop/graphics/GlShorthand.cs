using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>The runs of OpenGL calls that every pass would otherwise spell out.</summary>
internal static class GlShorthand
{
    extension(GL gl)
    {
        /// <summary>A new, empty, smoothly filtered texture, which is left bound.</summary>
        public uint NewTexture(GLEnum wrap = GLEnum.ClampToEdge, GLEnum shrinking = GLEnum.Linear)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            return texture;
        }

        /// <summary>Feeds a shader input from the bound buffer; whole numbers arrive as fractions of their range.</summary>
        public unsafe void Feed(uint input, int count, VertexAttribPointerType type, int stride, int offset)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
        }

        /// <summary>
        /// Either writes colour and depth outright, or blends colours that are multiplied by their alpha and leaves depth alone.
        /// </summary>
        public void SetBlending(bool blends)
        {
            gl.Switch(EnableCap.Blend, blends);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.DepthMask(!blends);
        }

        /// <summary>Starts a picture of a size on the bound framebuffer: one colour, and nothing in depth.</summary>
        public void Wipe(Vector2 size, Color color)
        {
            gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
            gl.DepthMask(true);
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        }

        public void Switch(EnableCap feature, bool on)
        {
            if (on)
            {
                gl.Enable(feature);
            }
            else
            {
                gl.Disable(feature);
            }
        }
    }
}
