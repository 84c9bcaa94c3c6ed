namespace TripleBout.Engine.Objects;

/// <summary>The live components of one kind, in the order in which they appeared. They join and leave in their own handlers.</summary>
public sealed class Live<T>
    where T : Component
{
    private readonly List<T> members = [];

    public static List<T> All => Run.State<Live<T>>().members;
}
