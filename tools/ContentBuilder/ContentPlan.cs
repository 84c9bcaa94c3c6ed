using TripleBout.ContentBuilder.Pipeline;

namespace TripleBout.ContentBuilder;

/// <summary>Everything that the content build makes and checks: each step and check of this program is found by its interface.</summary>
public static class ContentPlan
{
    public static IReadOnlyList<IContentStep> Steps => All<IContentStep>();

    public static IReadOnlyList<IContentCheck> Checks => All<IContentCheck>();

    private static T[] All<T>() =>
    [
        .. typeof(ContentPlan).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
