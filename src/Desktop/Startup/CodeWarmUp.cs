using System.Reflection;
using System.Runtime.CompilerServices;

namespace TripleBout.Desktop.Startup;

/// <summary>Compiles the game's code in the background during the intro, so that the first hit or the first dialog does not wait for it.</summary>
public static class CodeWarmUp
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task Start() => Task.Run(() =>
    {
        foreach (var method in OwnAssemblies(typeof(CodeWarmUp).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    });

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
