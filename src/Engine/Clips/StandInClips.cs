using TripleBout.Engine.Storage;

namespace TripleBout.Engine.Clips;

/// <summary>Built-in clips that the game can do without: a missing or damaged one is a still pose, with a warning.</summary>
public static class StandInClips
{
    private const float StandInSeconds = 1;

    /// <summary>A new clip of the motion in a file, named after the file when a still pose stands in for it.</summary>
    public static Clip Load(string path) =>
        ResourceStore.Optional($"resources/{path}.glb", () => ResourceStore.Clip(path), () => new Clip(ClipMotion.Still(Path.GetFileName(path), StandInSeconds)));
}
