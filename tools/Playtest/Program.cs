/*
 * Gathers the IPlaytestCommand implementations under one root command and invokes it; a
 * StartupFailure or TestRunFailure ends as its message on standard error and exit code 1.
 */
using System.CommandLine;
using TripleBout.Headless;
using TripleBout.Playtest;
using TripleBout.Windowless.Startup;

var root = new RootCommand("Looks at Triple Bout, measures it and plays it.");
foreach (var command in Implementations.Of<IPlaytestCommand>())
    root.Add(command.Create());

try
{
    return CommandLine.Invoke(root, args, Console.Out, Console.Error);
}
catch (Exception failure) when (failure is StartupFailure or TestRunFailure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
