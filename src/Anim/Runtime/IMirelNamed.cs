namespace MirelInternal;

/// <summary>An element that callers find by its name.</summary>
public interface IMirelNamed
{
    string Name { get; set; }
}
