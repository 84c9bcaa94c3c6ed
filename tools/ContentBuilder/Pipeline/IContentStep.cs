namespace TripleBout.ContentBuilder.Pipeline;

/// <summary>One kind of content. Planning runs on every build, so it only lists jobs; the work belongs in them.</summary>
public interface IContentStep
{
    IEnumerable<ContentJob> Plan(SourceTree sources);
}
