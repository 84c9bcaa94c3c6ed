namespace TripleBout.Engine.Widgets.DragAndDrop;

/// <summary>Makes a fresh object of a template look like one that the game has since filled in.</summary>
internal static class Likeness
{
    public static void Copy(SceneObject from, SceneObject to)
    {
        (to.LocalPosition, to.LocalRotation, to.LocalScale, to.Active) = (from.LocalPosition, from.LocalRotation, from.LocalScale, from.Active);
        if (from.Get<Widget>() is { } model && to.Get<Widget>() is { } widget)
            Copy(model, widget);

        // A part that the original has lost, such as a badge, is hidden rather than destroyed: the copy's components still refer to it.
        foreach (var namesakes in to.Children.GroupBy(child => child.Name))
        {
            foreach (var (index, child) in namesakes.Index())
            {
                if (from.Children.Where(original => original.Name == child.Name).ElementAtOrDefault(index) is { } original)
                    Copy(original, child);
                else
                    child.Active = false;
            }
        }
    }

    private static void Copy(Widget from, Widget to)
    {
        (to.Enabled, to.Size, to.Color, to.Depth) = (from.Enabled, from.Size, from.Color, from.Depth);
        if ((from, to) is (Sprite picture, Sprite sprite))
            (sprite.SpriteName, sprite.FillAmount, sprite.Greyscale) = (picture.SpriteName, picture.FillAmount, picture.Greyscale);
        else if ((from, to) is (Label caption, Label label))
            label.Text = caption.Text;
    }
}
