/*
 * Puts each fighter model alone before one camera, in the pose that a Sheet describes, and joins
 * the pictures into one sheet per pose. Take reads the models once and reuses them for all sheets;
 * Posed builds a fighter frozen at the sheet's frame. The list keeps its order throughout, so a
 * fighter sits in the same cell of each sheet and the sheets can be compared side by side.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;
using TripleBout.Engine.Storage;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>Sheets of all fighters: as the menus and the fight show them, as silhouettes, and in the poses that strain their clothes most.</summary>
public sealed class FighterShots : IShotSet
{
    private const int Columns = 8;

    /// <summary>
    /// Clips are named relative to the Animations folder. Kicking and beaten fighters reach further
    /// sideways and get the full width of 1, where standing ones need 0.7 or 0.78.
    /// </summary>
    private static readonly Sheet[] Sheets =
    [
        new("fighters", "Menu/tiebiren@idle01", Frame: 0, Turn: 25, Width: 0.7f),
        new("fighters-planted", "Menu/tiebiren@idle02", Frame: 26, Turn: 25, Width: 0.7f),
        new("fighters-poised", "Menu/nvmo@idle01", Frame: 0, Turn: 25, Width: 0.7f),
        new("fighters-at-ease", "Menu/nvmo@idle02", Frame: 0, Turn: 25, Width: 0.7f),
        new("fighters-on-their-toes", "Menu/nvmo@idle03", Frame: 0, Turn: 25, Width: 0.7f),
        new("fighters-guarding", "Common/fangyu", Frame: 8, Turn: 90, Width: 0.78f),
        new("fighters-side", "Common/huxi", Frame: 0, Turn: 90, Width: 0.78f),
        new("fighters-other-side", "Common/huxi", Frame: 0, Turn: -90, Width: 0.78f),
        new("fighters-silhouettes", "Common/huxi", Frame: 0, Turn: 90, Width: 0.78f, IsSilhouette: true),
        new("fighters-kicking", "AllAnimations/AttackAnimations/A2_3", Frame: 12, Turn: 90, Width: 1),
        new("fighters-beaten", "Common/dead", Frame: 45, Turn: 90, Width: 1),
    ];

    public string Name => "fighters";

    public void Take(Studio studio)
    {
        using var run = studio.Start(() => new SceneObject("Camera") { LocalPosition = new(0, 1.08f, -11.3f) }
            .Add(new Camera { FieldOfView = 12, ClearColor = Color.FromHex("66718c") }));
        var models = AllModels();
        var aspect = (float)studio.Size.Width / studio.Size.Height;
        foreach (var sheet in Sheets)
        {
            // ConvertAll handles one model after the other, and each fighter is destroyed before
            // the next is spawned, so no picture holds two.
            var pictures = models.ConvertAll(model =>
            {
                var fighter = Posed(model, sheet);
                run.Step(2);
                // Clips can carry the hips away from the fighter's origin. Hips found at x 0.3
                // move the fighter to -0.3, which centres them; they can be measured only after
                // the steps above have applied the pose.
                fighter.LocalPosition = -Vector3.UnitX * fighter.Find("Bip001/Hips")!.WorldPosition.X;
                // The sheet's width is a share of the height, while Middle takes a share of the
                // picture's width. A width of 0.8 in a window of aspect 1.6 keeps the middle half,
                // and the limit of 1 covers windows narrower than the sheet asks for.
                var picture = studio.Capture(run).Middle(MathF.Min(1, sheet.Width / aspect));
                fighter.DestroyNow();
                return picture;
            });
            studio.SaveSheet(sheet.Name, pictures, Columns);
        }
    }

    /// <summary>
    /// Both listings are sorted by ordinal comparison, because the order in which a file system
    /// returns files is not fixed and would shuffle the cells between machines.
    /// </summary>
    private static List<Model> AllModels() =>
    [
        .. Directory.GetFiles($"{BundleRequest.DataPath}/resources/Bips", "*.glb", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Concat(Directory.GetFiles($"{BundleRequest.BundleFolder}/Model1").Order(StringComparer.Ordinal))
            .Select(file => GlbReader.Read(File.ReadAllBytes(file))),
    ];

    private static SceneObject Posed(Model model, Sheet sheet)
    {
        // The camera looks on from negative z, so a turn of 0 needs a rotation of 180 to face it.
        // Turns of 90 and -90 give 90 and 270, the two side views.
        var fighter = new SceneObject("Fighter") { LocalRotation = Rotation.FromAngles(0, 180 - sheet.Turn, 0) };
        model.Spawn(fighter);
        fighter.Add(new ModelTint { Tint = sheet.IsSilhouette ? Color.Black : Color.White });
        var player = fighter.Add(new ClipPlayer { DefaultWrap = ClipWrap.ClampForever });
        var track = player.AddClip(ResourceStore.Clip($"Animations/{sheet.Clip}")!);
        // The track is then set to the frame's time in seconds with speed 0, so the steps taken
        // before the capture do not move the pose on.
        player.Play(track.Name);
        (track.Time, track.Speed) = (sheet.Frame / ClipMotion.FramesPerSecond, 0);
        return fighter;
    }

    /// <param name="Turn">0 faces the camera, 90 degrees its right.</param>
    /// <param name="Width">Of each picture, as a share of its height.</param>
    private sealed record Sheet(string Name, string Clip, int Frame, float Turn, float Width, bool IsSilhouette = false);
}
