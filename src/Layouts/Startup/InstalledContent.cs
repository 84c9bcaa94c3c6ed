using MirelInternal;
using TripleBout.Core.Tables;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;
using TripleBout.Layouts.Arena;

namespace TripleBout.Layouts.Startup;

/// <summary>
/// The installed files that the game cannot do without: its tables, the font and the atlases' indices, and the fighters'
/// animation library. All else has a stand-in. They are checked before the first scene, so that a damaged one stops the game
/// before anything is saved, and never leaves it half loaded.
/// </summary>
public static class InstalledContent
{
    /// <exception cref="DamagedContentException">One of them is missing, cut short or malformed.</exception>
    public static void Verify()
    {
        var tables = GameTables.Read();
        GameStaticData.ReadAttackTable(new CVSReader(), tables.Grades.Select(grade => grade[0]));
        WidgetContent.Verify();
        if (MirelLibraryAsset.Load(SideLayout.Library) is not null)
            return;
        var library = $"{MirelLibraryAsset.Folder}/{SideLayout.Library}{LibraryFile.Extension}";
        throw new DamagedContentException($"resources/{library}", Run.Current.Options.Content.HasResource(library) ? "cannot be read" : "is missing");
    }
}
