using System.CommandLine;
using TripleBout.Windowless.Startup;

namespace TripleBout.Playtest;

/// <summary>The options that name a run of seeds: the first and how many. Their bounds keep the last seed of any run a whole number.</summary>
internal static class SeedOptions
{
    private const int Most = 1_000_000_000;

    public static Option<int> First(string name, string description, int fallback) => CommandLine.NumberOption(name, description, fallback, 0, Most);

    public static Option<int> Count(string name, string description, int fallback) => CommandLine.NumberOption(name, description, fallback, 1, Most);
}
