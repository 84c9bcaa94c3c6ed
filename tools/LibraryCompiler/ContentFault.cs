namespace TripleBout.LibraryCompiler;

/// <summary>A mistake in a content source. It fails the build with the file and, where known, the line.</summary>
public sealed class ContentFault(string file, string message, int line = 0) : Exception(message)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    /// <summary>The fault in the form that build tools and editors link to its source.</summary>
    public string Report => Line > 0 ? $"{File}({Line}): error CONTENT: {Message}" : $"{File}: error CONTENT: {Message}";
}
