namespace TripleBout.Windowless.Startup;

/// <summary>What the command line asked for.</summary>
/// <param name="ProfileFolder">Holds the profile and the logs.</param>
/// <param name="Seed">Seeds every random draw of the run.</param>
/// <param name="Size">The window's size when it opens.</param>
/// <param name="Scene">The scene to start in.</param>
public sealed record LaunchOptions(string ProfileFolder, int Seed, PixelSize Size, string Scene);
