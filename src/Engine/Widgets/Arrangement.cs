using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Engine.Widgets;

/// <summary>
/// Places the active children of its object in order. It does so on its first frame, whenever their number
/// changes, and when asked.
/// </summary>
public abstract class Arrangement : Component
{
    private readonly List<SceneObject> cells = [];
    private int arrangedCount = -1;

    /// <summary>
    /// The order of the children; by name unless replaced. With none, and among equals, they keep the order in which
    /// they were added.
    /// </summary>
    public Comparison<SceneObject>? Order { get; set; } = ByName;

    /// <summary>How many stand in a row; 0 puts them all in one.</summary>
    public int Columns { get; set; }

    /// <summary>The children as they were last placed.</summary>
    public IReadOnlyList<SceneObject> Cells => cells;

    public static int ByName(SceneObject first, SceneObject second) => string.CompareOrdinal(first.Name, second.Name);

    public void Arrange()
    {
        cells.Clear();
        arrangedCount = Owner.Children.Count;
        for (var i = 0; i < arrangedCount; i++)
        {
            var child = Owner.Children[i];
            if (!child.Active || child.Get<DragItem>() is { IsDragging: true })
                continue;
            var place = cells.Count;
            while (place > 0 && Order?.Invoke(cells[place - 1], child) > 0)
                place--;
            cells.Insert(place, child);
        }

        if (cells.Count > 0)
            Place(Columns > 0 ? Columns : cells.Count);
    }

    /// <summary>Arranges once, after this step's per-frame handlers.</summary>
    public void ArrangeSoon() => arrangedCount = -1;

    protected static void Put(SceneObject cell, Vector2 position) => cell.LocalPosition = new Vector3(position, cell.LocalPosition.Z);

    protected abstract void Place(int columns);

    protected override void OnAfterFrame()
    {
        if (arrangedCount != Owner.Children.Count)
            Arrange();
    }
}
