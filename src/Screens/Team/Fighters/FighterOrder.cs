namespace TripleBout.Screens.Team.Fighters;

/// <summary>The one order in which the team screens list fighters, that of the package's fighters page, so a fighter is found in the same place on each.</summary>
public static class FighterOrder
{
    public static int Compare(string first, string second) => string.CompareOrdinal(first, second);

    /// <summary>For a grid whose cells are named after their fighters.</summary>
    public static int OfCells(SceneObject first, SceneObject second) => Compare(first.Name, second.Name);
}
