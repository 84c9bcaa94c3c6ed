using MirelInternal;

namespace TripleBout.LibraryCompiler;

/// <summary>What a library's description becomes. Any mistake in it is a <see cref="Pipeline.ContentFault"/> at its line.</summary>
/// <param name="Asset">The records that the game loads.</param>
/// <param name="Project">The project that compiles the controller.</param>
/// <param name="ControllerSource">The C# source of the controller's base class.</param>
public sealed record CompiledLibrary(MirelLibraryAsset Asset, string Project, string ControllerSource)
{
    private static readonly string[] DefaultKeys = ["in", "out", "cost", "wrap"];

    /// <summary>Compiles a description; the library takes the file's name.</summary>
    public static CompiledLibrary From(string file, string description)
    {
        var root = Section.Parse(file, description);
        var library = new LibraryDraft(root);
        LibraryDraft.Named([root]);
        library.Identify(library.Config.LibraryConfig, "", root);

        foreach (var variable in LibraryDraft.Named(root.EntriesOf("variables")))
            VariableCompiler.Compile(library, variable);
        var machines = LibraryDraft.Named(root.EntriesOf("machines"));
        var parallel = machines.SelectMany(machine => machine.EntriesOf("states")).Select(state => state["parallel"]?.Text).ToHashSet();
        foreach (var machine in machines)
            MachineCompiler.Compile(library, machine, parallel.Contains(machine.Name));
        foreach (var blend in LibraryDraft.Named(root.EntriesOf("blends")))
            BlendCompiler.Compile(library, blend);
        if (LibraryFault.Find(library.Config) is { } fault)
            throw library.OriginOf(fault.Guid).Fault(fault.Reason);

        var compiled = new CompiledLibrary(new() { Name = root.Name, Config = library.Config }, root.Require("project").Text, ControllerGenerator.Generate(library));

        // A default is no mistake just because no state needed it.
        Array.ForEach(DefaultKeys, key => _ = root["defaults"]?[key]);
        root.RefuseUnreadKeys();
        return compiled;
    }
}
