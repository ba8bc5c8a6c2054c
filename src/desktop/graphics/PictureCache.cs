using Silk.NET.OpenGL;

namespace Cloudstep.Desktop;

/// <summary>Pictures as textures. A picture's top row lies at the texture's 0.</summary>
internal sealed class PictureCache(GL gl) : CardCache<Picture, (uint Texture, int? Revision)>
{
    /// <summary>Binds a picture, as it is now, to a texture unit. Unit 0 is the active one afterwards.</summary>
    public void Bind(Picture picture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        ref var copy = ref CopyOf(picture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Texture);
        if (copy.Revision != picture.Revision)
        {
            gl.TexImage2D<uint>(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, picture.Pixels);
            copy.Revision = picture.Revision;
            if (picture.IsShownSmall)
            {
                gl.GenerateMipmap(TextureTarget.Texture2D);
            }
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    protected override (uint, int?) Make(Picture thing)
    {
        var wrap = thing.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        return (gl.NewTexture(wrap, thing.IsShownSmall ? GLEnum.LinearMipmapNearest : GLEnum.Linear), null);
    }

    protected override void Free((uint Texture, int? Revision) copy) => gl.DeleteTexture(copy.Texture);
}
