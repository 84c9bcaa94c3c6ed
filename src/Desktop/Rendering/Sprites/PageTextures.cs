using Silk.NET.OpenGL;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets.Atlases;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Windowless.Pages;

namespace TripleBout.Desktop.Rendering.Sprites;

/// <summary>The atlas and font pages on the GPU. Shared pages stay for good; of the paintings, only those that were drawn last.</summary>
internal sealed class PageTextures(GL gl) : IDisposable
{
    /// <summary>Blending two levels is slow without a GPU, so one is chosen, and rather the sharper.</summary>
    private const float LevelBias = -0.6f;

    private const int PaintingsKept = 4;

    private readonly Dictionary<string, uint> handles = [];
    private readonly Dictionary<string, Task<List<PagePixels>>> decoding = [];
    private readonly List<string> paintingsByLastUse = [];
    private Queue<string>? notYetLoaded;

    /// <summary>Starts decoding, side by side, the pages that a pass is the first to need.</summary>
    public void Prepare(SpritePass pass)
    {
        foreach (var batch in pass.Batches)
        {
            if (batch.TexturePath is { } path)
                Request(path);
        }
    }

    /// <summary>Takes one step towards having every shared page before it is needed, without waiting. False once they are all there.</summary>
    public bool LoadAhead()
    {
        notYetLoaded ??= new Queue<string>(AtlasLibrary.SharedPages);
        if (!notYetLoaded.TryPeek(out var path))
            return false;
        Request(path);
        if (decoding.GetValueOrDefault(path) is not { IsCompleted: false })
            Bind(notYetLoaded.Dequeue());
        return true;
    }

    /// <summary>Binds a page, and waits for it if it is not there yet.</summary>
    public void Bind(string path)
    {
        Request(path);
        if (decoding.Remove(path, out var levels))
            handles[path] = Upload(ResourceStore.Undamaged(levels.GetAwaiter().GetResult) ?? [StandInPage()]);
        if (AtlasLibrary.IsPainting(path))
            KeepPainting(path);
        gl.BindTexture(TextureTarget.Texture2D, handles[path]);
    }

    public void Dispose() => gl.DeleteTextures([.. handles.Values]);

    private static Task<List<PagePixels>> StartDecoding(string path)
    {
        var content = Run.Current.Options.Content;
        return Task.Run(() =>
        {
            var page = ResourceStore.DecodeUncached(content, $"resources/{path}.png", PagePng.Read);
            return page.IsDistanceField || AtlasLibrary.IsPainting(path) ? [page] : page.Levels();
        });
    }

    /// <summary>What is drawn from a page that cannot be read: nothing, so that the game can still be played.</summary>
    private static PagePixels StandInPage()
    {
        var page = new PagePixels(1, 1, 4);
        page.Bytes.Clear();
        return page;
    }

    private void Request(string path)
    {
        if (!handles.ContainsKey(path) && !decoding.ContainsKey(path))
            decoding[path] = StartDecoding(path);
    }

    private void KeepPainting(string path)
    {
        paintingsByLastUse.Remove(path);
        paintingsByLastUse.Add(path);
        if (paintingsByLastUse.Count <= PaintingsKept)
            return;
        handles.Remove(paintingsByLastUse[0], out var oldest);
        paintingsByLastUse.RemoveAt(0);
        gl.DeleteTexture(oldest);
    }

    private uint Upload(List<PagePixels> levels)
    {
        // Filtered in eight bits, a distance field gives large letters a ragged edge.
        var (stored, given) = levels[0].IsDistanceField ? (InternalFormat.R16, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Set(TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, (int)(levels.Count > 1 ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        Set(TextureParameterName.TextureMaxLevel, levels.Count - 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        foreach (var (level, pixels) in levels.Index())
        {
            gl.TexImage2D<byte>(TextureTarget.Texture2D, level, stored, (uint)pixels.Width, (uint)pixels.Height, 0, given, PixelType.UnsignedByte, pixels.Bytes);
            pixels.Dispose();
        }

        return handle;
    }

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
