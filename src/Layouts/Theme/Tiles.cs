using TripleBout.Core.State;

namespace TripleBout.Layouts.Theme;

/// <summary>Square pictures of fighters and items, framed in the colour of their grade.</summary>
public static class Tiles
{
    /// <summary>The sprite that frames an item of a grade; grade 0 is the empty slot.</summary>
    public static string ItemFrame(int grade) => grade == 0 ? "E_di" : "Kuang_" + grade;

    public static Tile AddItemTile(this SceneObject parent, string name, string picture, int grade, float x, float y, float size = Look.TileSize) =>
        parent.AddGroup(name, x, y).AsItemTile(picture, grade, size);

    public static Tile AddFighterTile(this SceneObject parent, string name, string portrait, int grade, float x, float y, float size = Look.TileSize) =>
        parent.AddGroup(name, x, y).AsFighterTile(portrait, grade, size);

    /// <summary>Makes an existing object, such as a template's root, an item tile.</summary>
    public static Tile AsItemTile(this SceneObject tile, string picture, int grade, float size = Look.TileSize)
    {
        var frame = tile.AddPicture("Frame", ItemFrame(grade), 0, 0, size);
        var item = tile.AddPicture("Picture", picture, 0, 0, size);
        return new Tile(tile, item, frame, size);
    }

    /// <summary>Makes an existing object a fighter tile.</summary>
    public static Tile AsFighterTile(this SceneObject tile, string portrait, int grade, float size = Look.TileSize)
    {
        var picture = tile.AddPicture("Picture", portrait, 0, 0, size - 6);
        return new Tile(tile, picture, tile.AddPanel("Frame", SpriteNames.FighterFrame(grade), x: 0, y: 0, width: size, height: size), size);
    }
}
