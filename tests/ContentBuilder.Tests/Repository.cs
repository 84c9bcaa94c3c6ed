/*
 * Finds the sources by climbing from the folder of the test binaries to the nearest one that holds
 * TripleBout.slnx, so the binaries must lie beneath it.
 */
using TripleBout.ContentBuilder.Pipeline;

namespace TripleBout.ContentBuilder.Tests;

/// <summary>The checkout that these tests were built from.</summary>
internal static class Repository
{
    public static SourceTree Sources
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!folder.EnumerateFiles("TripleBout.slnx").Any())
                folder = folder.Parent!;
            return new(folder.FullName);
        }
    }
}
