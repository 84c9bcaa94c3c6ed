namespace TripleBout.Engine.Drawing;

/// <summary>Something that adds a pass to the frame: a camera, or a layer of widgets.</summary>
public abstract class View : Component
{
    /// <summary>Views are drawn from the lowest order to the highest.</summary>
    public int Order { get; init; }

    internal static void DescribeAll(DrawList list)
    {
        foreach (var view in Live<View>.All)
            view.Describe(list);
    }

    protected abstract void Describe(DrawList list);

    protected override void OnShown() => Live<View>.All.Insert(Live<View>.All.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnHidden() => Live<View>.All.Remove(this);
}
