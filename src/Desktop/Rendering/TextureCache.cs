/*
 * Decodes and uploads a texture the first time it is bound and keeps its handle until Dispose, so
 * that later calls to Bind only look it up.
 */
using Silk.NET.OpenGL;
using Texture = TripleBout.Engine.Drawing.Texture;

namespace TripleBout.Desktop.Rendering;

/// <summary>The GPU's copies of textures, made on first use. They repeat, and are filtered with mipmaps.</summary>
public sealed class TextureCache(GL gl) : IDisposable
{
    private readonly Dictionary<Texture, uint> handles = [];

    public void Bind(Texture texture)
    {
        if (handles.TryGetValue(texture, out var handle))
        {
            gl.BindTexture(TextureTarget.Texture2D, handle);
            return;
        }

        var (width, height, pixels) = texture.Decode();
        // Upload leaves the new texture bound, so this path needs no bind of its own.
        handles[texture] = Upload(gl, width, height, pixels, InternalFormat.Rgba8, PixelFormat.Rgba);
    }

    public void Dispose()
    {
        foreach (var handle in handles.Values)
            gl.DeleteTexture(handle);
    }

    /// <summary>Makes a texture and leaves it bound.</summary>
    internal static uint Upload(GL gl, int width, int height, ReadOnlySpan<byte> pixels, InternalFormat stored, PixelFormat given)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, pixels);
        // The filter below reads from the smaller levels, and without them the texture would be
        // incomplete. Wrapping stays at GL's default, which is to repeat.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        return handle;
    }
}
