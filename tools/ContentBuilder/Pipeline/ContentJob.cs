using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Pipeline;

/// <summary>A piece of work that runs, side by side with others, only when one of its inputs changed.</summary>
/// <param name="Name">Unique among all jobs.</param>
/// <param name="Inputs">Files and folders, from the repository's root: the sources, and the code that builds them.</param>
/// <param name="Build">Writes the job's files, or throws a <see cref="ContentFault"/>.</param>
public sealed record ContentJob(string Name, IReadOnlyList<string> Inputs, Action<JobOutput> Build);
