namespace TripleBout.Playtest;

/// <summary>Commands, sets of shots and measurements are found by their interface, so a new one is one new file.</summary>
public static class Implementations
{
    public static T[] Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
