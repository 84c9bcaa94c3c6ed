namespace TripleBout.Scenes.Theme;

/// <summary>A framed picture of a fighter or an item, and the marks that can be put on it.</summary>
public sealed record Tile(SceneObject Owner, Sprite Picture, Sprite Frame, float Size)
{
    /// <summary>A count or a level in the lower right corner.</summary>
    public Label AddCount(string text = "") => Owner.AddText("Count", text, Look.Tag with { Size = 14 }, Size / 2 - 7, 13 - Size / 2, 0, Anchor.Right);

    /// <summary>The golden light around the chosen tile, at the tile's origin.</summary>
    public Sprite AddSelection() => Owner.AddPanel("Selection", "selection", 0, 0, Size + 12, Size + 12);

    public Sprite AddNewBadge() => Owner.AddPicture("New", "badge_new", 19 - Size / 2, Size / 2 - 8);

    public HitArea AddHitArea() => Owner.Add(new HitArea { Size = new Vector2(Size) });

    public Button AsButton()
    {
        AddHitArea();
        return Owner.Add(new Button());
    }
}
