namespace TripleBout.Engine.Objects;

/// <summary>Holds creation handlers back while a scene or template is built, so that each finds its wiring complete.</summary>
public static class Construction
{
    /// <summary>Runs a builder, then the creation handlers of what it made, in the order in which it added them.</summary>
    public static void Complete(Action build)
    {
        var site = Run.State<Site>();
        if (site.Waiting is not null)
        {
            build();
            return;
        }

        var waiting = site.Waiting = [];
        try
        {
            build();
        }
        finally
        {
            site.Waiting = null;
        }

        foreach (var component in waiting)
            component.Refresh();
    }

    internal static bool Defers(Component component)
    {
        var waiting = Run.State<Site>().Waiting;
        waiting?.Add(component);
        return waiting is not null;
    }

    private sealed class Site
    {
        public List<Component>? Waiting { get; set; }
    }
}
