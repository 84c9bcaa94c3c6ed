using TripleBout.Engine.Widgets.Painting;
using TripleBout.Engine.Widgets.Pointing;

namespace TripleBout.Engine.Widgets.DragAndDrop;

/// <summary>
/// An object that a finger can carry. While carried it keeps its parent, but is drawn unclipped in front of everything,
/// is left out of its grid, and lets the finger reach what is below it.
/// </summary>
public class DragItem : Component, IPressHandler
{
    /// <summary>Ends the name of a copy that was made to be dragged.</summary>
    public const string CopySuffix = " (copy)";

    private Vector3 homePosition;
    private Vector2 grip;

    /// <summary>Whether any finger is carrying an item.</summary>
    public static bool IsAnyCarried => Live<DragItem>.All.Count > 0;

    /// <summary>Whether the item stays and a copy is carried. The item has to be the root of a template.</summary>
    public bool DragsCopy { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether this is a copy on its first drag.</summary>
    public bool IsCopy { get; private set; }

    /// <summary>The parent that it had when it was last picked up.</summary>
    public SceneObject? Home { get; private set; }

    public virtual void OnPress(bool isPressed) { }

    /// <summary>The press also ends when it turns into a drag or a scroll.</summary>
    public virtual void OnPressCancelled() => OnPress(false);

    internal DragItem PickUp(Vector2 pixel)
    {
        var item = DragsCopy ? MakeCopy() : this;
        (item.Home, item.homePosition, item.IsDragging) = (Owner.Parent, Owner.LocalPosition, true);
        item.grip = Owner.LocalPosition.AsVector2() - (Placement.ToLocal(Owner.Parent!, pixel) ?? default);
        Live<DragItem>.All.Add(item);
        item.Owner.Tell<DragItem>(static picked => picked.OnDragDropStart());
        return item;
    }

    internal void MoveTo(Vector2 pixel)
    {
        if (Owner.Parent is { } parent && Placement.ToLocal(parent, pixel) is { } point)
            Owner.LocalPosition = new Vector3(point + grip, 0);
    }

    internal void Drop(SceneObject? surface)
    {
        SetDown();
        Owner.Tell<DragItem, SceneObject?>(surface, static (dropped, under) => dropped.OnDragDropRelease(under));
        IsCopy = false;
    }

    /// <summary>Ends a drag that the player did not finish, as when the screen changes: nothing is dropped.</summary>
    internal void PutBack()
    {
        SetDown();
        Owner.Get<HitArea>()?.Enabled = true;
        Owner.Get<Button>()?.Enabled = true;
        ReturnHome();
    }

    /// <summary>Puts the item where it was picked up; a copy vanishes.</summary>
    protected void ReturnHome()
    {
        if (IsCopy)
        {
            Owner.DestroyNow();
            return;
        }

        if (Owner.Parent != Home)
            Owner.SetParent(Home);
        Owner.LocalPosition = homePosition;
    }

    /// <summary>Gives a fresh copy this item's fields, before any handler of the copy runs. Its widgets already look like this item's.</summary>
    protected virtual void PrepareCopy(DragItem copy) { }

    /// <summary>Runs on the object that is carried.</summary>
    protected virtual void OnDragDropStart() { }

    /// <summary>Runs on the object that was carried. Unless overridden, it moves into the container under the finger, or goes home.</summary>
    protected virtual void OnDragDropRelease(SceneObject? surface)
    {
        if (DropContainer.At(surface) is not { } container)
        {
            ReturnHome();
            return;
        }

        Owner.SetParent(container.Owner);
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreate() => HitArea.On(Owner);

    // The screen can close under the finger, in a step whose scene has no canvas to hear that the finger has gone.
    protected override void OnDestroy()
    {
        if (IsDragging)
            SetDown();
    }

    private void SetDown()
    {
        IsDragging = false;
        Live<DragItem>.All.Remove(this);
        Home?.Get<Arrangement>()?.ArrangeSoon();
    }

    private DragItem MakeCopy()
    {
        var template = Owner.TemplatePath
            ?? throw new InvalidOperationException($"\"{Owner.Path}\" was not made from a template, so it cannot be copied.");
        return Templates.Spawn(template, Owner.Parent, made =>
        {
            made.Name = Owner.Name + CopySuffix;
            Likeness.Copy(Owner, made);
            var copy = made.Require<DragItem>();
            (copy.DragsCopy, copy.IsCopy) = (false, true);
            PrepareCopy(copy);
        }).Require<DragItem>();
    }
}
