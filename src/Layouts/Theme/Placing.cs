namespace TripleBout.Layouts.Theme;

/// <summary>Groups, window edges and canvases: the objects that others are placed in.</summary>
public static class Placing
{
    /// <summary>An empty object to place others in.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name, float x = 0, float y = 0) => parent.AddChild(name, new Vector3(x, y, 0));

    /// <summary>The group that stays at an edge or corner of the window, made on first use. The parent must stand at the screen's centre.</summary>
    public static SceneObject Edge(this SceneObject parent, Anchor edge)
    {
        if (parent.Find(edge.ToString()) is { } existing)
            return existing;
        return parent.AddGroup(edge.ToString()).Add(new EdgeAnchor { Edge = edge }).Owner;
    }

    /// <summary>A group that is drawn, and takes input, above everything of a lesser depth.</summary>
    public static Panel AddOverlay(this SceneObject parent, string name, int depth) => parent.AddGroup(name).Add(new Panel { Depth = depth });

    /// <summary>Switches a widget's object off, for code to show later.</summary>
    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Owner.Active = false;
        return widget;
    }

    /// <summary>The x of the item with this index in a centred row.</summary>
    public static float InRow(int index, int count, float step) => (index - (count - 1) / 2f) * step;
}
