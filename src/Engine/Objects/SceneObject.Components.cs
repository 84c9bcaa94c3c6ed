namespace TripleBout.Engine.Objects;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. Its creation handler runs now, or when the scene or template under construction is complete.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Refresh(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the scene must provide.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every such component on this object and below it, active or not.</summary>
    public List<T> GetAllBelow<T>() => [.. Tree().SelectMany(member => member.components).OfType<T>()];

    /// <summary>Calls the method of this name, with the argument if it takes one, on every component that has it.</summary>
    /// <returns>Whether any component had it.</returns>
    public bool Send(string message, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < components.Count; i++)
            received |= MessageReceiver.Deliver(components[i], message, argument);
        return received;
    }

    internal void RemoveNow(Component component)
    {
        component.HandleDestruction();
        components.Remove(component);
    }

    internal void Refresh(Component component)
    {
        if (!Construction.Defers(component))
            component.Refresh();
    }
}
