namespace TripleBout.ContentBuilder.Pipeline;

/// <summary>A rule that spans several kinds of content. Checks run on the finished output whenever any of it changed.</summary>
public interface IContentCheck
{
    IEnumerable<ContentFault> Check(SourceTree sources, string outputRoot);
}
