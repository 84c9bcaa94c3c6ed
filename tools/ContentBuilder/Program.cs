using System.Globalization;
using TripleBout.ContentBuilder;
using TripleBout.ContentBuilder.Pipeline;

if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: ContentBuilder REPOSITORY_ROOT");
    return 2;
}

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var build = new ContentBuild(new SourceTree(args[0]), Path.Combine(args[0], "artifacts"));
var faults = build.Run(ContentPlan.Steps, ContentPlan.Checks);
foreach (var fault in faults)
    Console.Error.WriteLine(fault.Report);
return faults.Count == 0 ? 0 : 1;
