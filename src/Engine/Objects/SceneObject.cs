namespace TripleBout.Engine.Objects;

/// <summary>A named place in the scene's tree that carries components. This file holds its tree and life cycle.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private bool active = true;

    /// <summary>Creates an object in the current scene, on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Link(parent);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
    }

    public string Name { get; set; }

    /// <summary>0..31; a camera draws only the layers that it is given.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Changes whenever an object below this one is added or removed.</summary>
    public int TreeVersion { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The template that this object was made from, if any.</summary>
    public string? TemplatePath { get; internal set; }

    /// <summary>Whether this root object, with all below it, outlives a change of scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivation();
        }
    }

    /// <summary>Creates a child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Makes this the last child of another object, or a root. Its local placing stays unless it is to stay put in the world.</summary>
    public void SetParent(SceneObject? parent, bool stayInPlace = false)
    {
        if (parent is not null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be put below itself.");
        if (IsDestroyed)
            return;

        var world = WorldMatrix;
        Unlink();
        Link(parent);
        Invalidate();
        if (stayInPlace)
            PlaceInWorld(world);
        RefreshActivation();
    }

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>The object at a slash-separated path below this one, active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> all = [];
        CollectTree(all);
        return all;
    }

    public void SetLayerOfTree(int layer) => Tree().ForEach(member => member.Layer = layer);

    /// <summary>Sets the own switch of this object and of every object below it.</summary>
    public void SetActiveOfTree(bool value)
    {
        Tree().ForEach(member => member.active = value);
        RefreshActivation();
    }

    /// <summary>Destroys this object and all below it at the end of the step.</summary>
    public void Destroy() => Run.Current.Loop.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var tree = Tree();
        foreach (var member in tree)
            (member.IsDestroyed, member.IsActiveInScene) = (true, false);
        foreach (var component in tree.SelectMany(member => member.components).ToArray())
            component.HandleDestruction();
        Unlink();
    }

    private void CollectTree(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children)
            child.CollectTree(all);
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        (parent?.children ?? World.RootList).Add(this);
        NoteTreeChange();
    }

    private void Unlink()
    {
        (Parent?.children ?? World.RootList).Remove(this);
        NoteTreeChange();
        Parent = null;
    }

    private void NoteTreeChange()
    {
        for (var above = Parent; above is not null; above = above.Parent)
            above.TreeVersion++;
    }

    // All flags are settled before any handler runs, so that a handler sees the whole tree as it now is.
    private void RefreshActivation()
    {
        if (SettleActivation())
            RefreshTree();
    }

    private bool SettleActivation()
    {
        var before = IsActiveInScene;
        IsActiveInScene = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        var changed = before != IsActiveInScene;
        foreach (var child in children)
            changed |= child.SettleActivation();
        return changed;
    }

    private void RefreshTree()
    {
        for (var i = 0; i < components.Count; i++)
            Refresh(components[i]);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshTree();

            // A handler took a child away and the rest moved up. Starting over skips none, and refreshing twice does no harm.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
