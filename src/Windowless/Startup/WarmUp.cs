using System.Reflection;
using System.Runtime.CompilerServices;
using TripleBout.Engine.Audio;
using TripleBout.Engine.Models;
using TripleBout.Engine.Storage;

namespace TripleBout.Windowless.Startup;

/// <summary>Work done in the background during the intro, so that the first fight, hit or dialog does not wait for it.</summary>
public static class WarmUp
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>It need not be awaited: a file that cannot be read is tried again, and reported, when the game asks for it.</summary>
    public static Task Start(ContentFolder content) => Task.WhenAll(Task.Run(CompileCode), Task.Run(() => ReadResources(content)));

    private static void ReadResources(ContentFolder content)
    {
        foreach (var file in content.ResourceFiles)
        {
            if (file.EndsWith(".glb", StringComparison.Ordinal))
                content.Load($"resources/{file}", GlbReader.Read);
            else if (file.EndsWith(".wav", StringComparison.Ordinal))
                content.Load($"resources/{file}", WaveData.Read);
        }
    }

    private static void CompileCode()
    {
        foreach (var method in OwnAssemblies(typeof(WarmUp).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static IEnumerable<Assembly> OwnAssemblies(Assembly assembly) => assembly.GetReferencedAssemblies()
        .Where(name => name.FullName.StartsWith(nameof(TripleBout), StringComparison.Ordinal))
        .SelectMany(name => OwnAssemblies(Assembly.Load(name)))
        .Append(assembly);

    // What the compiler writes for records is many methods, and hardly any is ever called.
    private static IEnumerable<MethodBase> MethodsOf(Type type) => type.GetMethods(Everything)
        .Where(method => method.IsSpecialName || !method.IsPublic || !method.IsDefined(typeof(CompilerGeneratedAttribute)))
        .Concat<MethodBase>(type.GetConstructors(Everything))
        .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
}
