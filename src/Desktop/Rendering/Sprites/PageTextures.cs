using Silk.NET.OpenGL;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Desktop.Rendering.Sprites;

/// <summary>The atlas and font pages on the GPU, each uploaded when it is first drawn.</summary>
internal sealed class PageTextures(GL gl) : IDisposable
{
    /// <summary>Blending two levels is slow without a GPU, so one is chosen, and rather the sharper.</summary>
    private const float LevelBias = -0.6f;

    private readonly Dictionary<string, uint> handles = [];
    private readonly Dictionary<string, (bool IsDistanceField, Task<List<PagePixels>> Levels)> decoding = [];

    /// <summary>Uploads the pages that a pass is the first to need, decoding them side by side.</summary>
    public void Prepare(SpritePass pass)
    {
        foreach (var batch in pass.Batches)
        {
            if (batch.TexturePath is { } path && !handles.ContainsKey(path) && !decoding.ContainsKey(path))
                StartDecoding(path, isDistanceField: batch.Shading == SpriteShading.Glyph);
        }

        foreach (var (path, page) in decoding)
            handles[path] = Upload(page.Levels.Result, page.IsDistanceField);
        decoding.Clear();
    }

    public void Bind(string path) => gl.BindTexture(TextureTarget.Texture2D, handles[path]);

    public void Dispose() => gl.DeleteTextures([.. handles.Values]);

    private void StartDecoding(string path, bool isDistanceField)
    {
        var png = Run.Current.Options.Content.Read($"resources/{path}.png");
        decoding[path] = (isDistanceField, Task.Run(() => PagePixels.Decode(png, isDistanceField)));
    }

    private uint Upload(List<PagePixels> levels, bool isDistanceField)
    {
        // Filtered in eight bits, a distance field gives large letters a ragged edge.
        var (stored, given, filter) = isDistanceField
            ? (InternalFormat.R16, PixelFormat.Red, GLEnum.Linear)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.LinearMipmapNearest);
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Set(TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, (int)filter);
        Set(TextureParameterName.TextureMaxLevel, levels.Count - 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        foreach (var (level, (width, height, bytes)) in levels.Index())
            gl.TexImage2D<byte>(TextureTarget.Texture2D, level, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, bytes);
        return handle;
    }

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
