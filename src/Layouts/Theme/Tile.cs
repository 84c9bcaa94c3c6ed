namespace TripleBout.Layouts.Theme;

/// <summary>A framed picture of a fighter or an item, and the marks that can be put on it.</summary>
public sealed record Tile(SceneObject Owner, Sprite Picture, Sprite Frame, float Size)
{
    /// <summary>A count or a level in the lower right corner.</summary>
    public Label AddCount(string text = "") =>
        Owner.AddText("Count", text, Look.Tag with { Size = 14 }, x: Size / 2 - 7, y: 13 - Size / 2, width: 0, align: Anchor.Right);

    /// <summary>The golden light around the chosen tile, at the tile's origin.</summary>
    public Sprite AddSelection() => Owner.AddPanel("Selection", "selection", x: 0, y: 0, width: Size + 12, height: Size + 12);

    public Sprite AddNewBadge() => Owner.AddPicture("New", "badge_new", 19 - Size / 2, Size / 2 - 8);

    public HitArea AddHitArea() => Owner.Add(new HitArea { Size = new Vector2(Size) });

    public Button AsButton()
    {
        AddHitArea();
        return Owner.Add(new Button());
    }
}
