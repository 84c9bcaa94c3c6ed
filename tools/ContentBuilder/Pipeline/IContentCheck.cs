using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Pipeline;

/// <summary>A rule that spans several kinds of content. Checks run on the finished output whenever any of it changed.</summary>
public interface IContentCheck
{
    /// <summary>Whether it also reads files that no job does. It then runs on every build, so it must be quick.</summary>
    bool ReadsGameCode => false;

    IEnumerable<ContentFault> Check(SourceTree sources, string outputRoot);
}
