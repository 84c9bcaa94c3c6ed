/*
 * Runs one build and prints its faults, exiting with 0 for none, 1 for some and 2 for a wrong
 * number of arguments.
 */
using System.Globalization;
using TripleBout.ContentBuilder;
using TripleBout.ContentBuilder.Pipeline;

if (args.Length is not (1 or 2))
{
    Console.Error.WriteLine("Usage: ContentBuilder REPOSITORY_ROOT [ARTIFACTS_FOLDER]");
    return 2;
}

// Set before the build, and as the default for its worker threads too, so numbers are read and
// written alike on any machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var build = new ContentBuild(new SourceTree(args[0]), args.ElementAtOrDefault(1) ?? Path.Combine(args[0], "artifacts"));
var faults = build.Run(ContentPlan.Steps, ContentPlan.Checks);
foreach (var fault in faults)
    Console.Error.WriteLine(fault.Report);
return faults.Count == 0 ? 0 : 1;
