using System.CommandLine;

namespace TripleBout.Playtest;

/// <summary>One of this tool's commands.</summary>
public interface IPlaytestCommand
{
    Command Create();
}
