/*
 * Plans every step's jobs, then compares their joined fingerprints with the stamp that the last
 * faultless build left. On a match only the checks that read game code run. Otherwise the jobs run
 * in parallel, each into a cache folder named by its fingerprint, and Mirror copies those folders
 * to the output before all checks run on it. Expected failures travel as ContentFault, thrown or
 * returned; any other exception leaves Run.
 */
using System.Collections.Concurrent;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Pipeline;

/// <summary>
/// The incremental build. Each job's files are kept in a cache under its fingerprint, so neither an unchanged
/// source nor a return to an earlier branch builds anything; the output folder is then made to mirror them.
/// </summary>
public sealed class ContentBuild(SourceTree sources, string artifactsFolder)
{
    private static readonly TimeSpan CacheLife = TimeSpan.FromDays(7);

    private readonly string output = Path.Combine(artifactsFolder, "content");
    private readonly string cache = Path.Combine(artifactsFolder, "content-cache");
    private readonly string stamp = Path.Combine(artifactsFolder, "content.stamp");

    public IReadOnlyList<ContentFault> Run(IEnumerable<IContentStep> steps, IEnumerable<IContentCheck> checks)
    {
        // A fault thrown while planning, mirroring or checking is returned alone, whereas the
        // faults of jobs are collected first.
        try
        {
            return Build([.. steps.SelectMany(step => step.Plan(sources))], checks);
        }
        catch (ContentFault fault)
        {
            return [fault];
        }
    }

    private List<ContentFault> Build(ContentJob[] jobs, IEnumerable<IContentCheck> checks)
    {
        // Holds the fingerprints in plan order, so a job that is added, removed or moved changes
        // it just as an edited input does.
        var state = string.Join('\n', jobs.Select(sources.Fingerprint));
        if (Directory.Exists(output) && File.Exists(stamp) && File.ReadAllText(stamp) == state)
            return [.. checks.Where(check => check.ReadsGameCode).SelectMany(check => check.Check(sources, output))];

        Directory.CreateDirectory(cache);
        Directory.CreateDirectory(output);
        // With the stamp gone first, a build that fails or is cut short can't be taken for
        // finished on the next run.
        File.Delete(stamp);
        // All jobs run even if some fail, so one run shows their faults together, and the same
        // report from several jobs appears once.
        List<ContentFault> faults = [.. Partitioner.Create(jobs, loadBalance: true).AsParallel().Select(BuildIntoCache).OfType<ContentFault>().DistinctBy(fault => fault.Report)];
        if (faults.Count > 0)
            return faults;

        Mirror(jobs);
        ForgetOldEntries();
        faults.AddRange(checks.SelectMany(check => check.Check(sources, output)));
        if (faults.Count == 0)
            File.WriteAllText(stamp, state);
        return faults;
    }

    private string EntryOf(ContentJob job) => Path.Combine(cache, sources.Fingerprint(job));

    private ContentFault? BuildIntoCache(ContentJob job)
    {
        var entry = EntryOf(job);
        if (Directory.Exists(entry))
        {
            // ForgetOldEntries goes by this date, so an entry that was just reused stays, however
            // long ago it was built.
            Directory.SetLastWriteTimeUtc(entry, DateTime.UtcNow);
            return null;
        }

        // Built aside and renamed, so that an interrupted build never leaves half an entry.
        var unfinished = Directory.CreateDirectory($"{entry}.{Environment.ProcessId}").FullName;
        try
        {
            job.Build(new JobOutput(unfinished));
            // Another process may have finished the same entry meanwhile; its folder is then kept,
            // and this one stays in the cache until ForgetOldEntries removes it.
            if (!Directory.Exists(entry))
                Directory.Move(unfinished, entry);
            return null;
        }
        catch (ContentFault fault)
        {
            return fault;
        }
    }

    private void Mirror(ContentJob[] jobs)
    {
        // Paths are relative to each job's entry, so two jobs that write the same one collide
        // here, and a file that no job wrote is deleted below.
        HashSet<string> wanted = [];
        foreach (var job in jobs)
        {
            var entry = EntryOf(job);
            foreach (var built in Directory.EnumerateFiles(entry, "*", SearchOption.AllDirectories))
            {
                var path = Path.GetRelativePath(entry, built);
                if (!wanted.Add(path))
                    throw new ContentFault(path, $"Two jobs write this file; one is \"{job.Name}\".");
                CopyIfDifferent(built, Path.Combine(output, path));
            }
        }

        foreach (var file in Directory.GetFiles(output, "*", SearchOption.AllDirectories).Where(file => !wanted.Contains(Path.GetRelativePath(output, file))))
            File.Delete(file);
    }

    // An unchanged file keeps its date, so the projects that compile or copy it stay up to date.
    private static void CopyIfDifferent(string from, string to)
    {
        var bytes = File.ReadAllBytes(from);
        if (File.Exists(to) && bytes.AsSpan().SequenceEqual(File.ReadAllBytes(to)))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.WriteAllBytes(to, bytes);
    }

    private void ForgetOldEntries()
    {
        foreach (var entry in Directory.GetDirectories(cache).Where(entry => Directory.GetLastWriteTimeUtc(entry) < DateTime.UtcNow - CacheLife))
            Directory.Delete(entry, recursive: true);
    }
}
