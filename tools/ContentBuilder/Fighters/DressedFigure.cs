/*
 * Turns a recipe file into a rigged model. Build reads the recipe, runs the Tailor over an Outfit,
 * joins the outfit's shells into skinned meshes on a Rig and keeps the backdrop colour beside the
 * model. OutputPath then follows from how the figure ships.
 */
using TripleBout.ContentBuilder.Fighters.Recipes;
using TripleBout.ContentBuilder.Fighters.Skinning;
using TripleBout.ContentBuilder.Fighters.Tailoring;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.Engine.Models;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Fighters;

/// <summary>A fighter, or the demo's soldier, built from its file.</summary>
public sealed record DressedFigure(string Key, Shipping Ships, Model Model, Vector3 Backdrop)
{
    private const float OutlineWidth = 0.009f;

    public string OutputPath => Ships switch
    {
        Shipping.Bundle => $"assets/Model1/{Key}.assetbundle",
        Shipping.Resource => $"resources/Bips/{Key}/Bip001.glb",
        _ => $"resources/Demo/{Key}.glb",
    };

    public static DressedFigure Build(SourceTree sources, string file, Wardrobe wardrobe)
    {
        var recipe = sources.ReadYaml<FighterRecipe>(file, new EntryReader(file));
        // Read before the tailoring, so that a bad backdrop fails early.
        var backdrop = BackdropOf(recipe, file);
        var outfit = new Outfit(recipe, wardrobe, file);
        Tailor.Make(outfit);

        var rig = new Rig(wardrobe.Build(recipe.Build, file).Shoulders);
        // Decals get a material without an outline, so the shells are split into at most two
        // meshes.
        var meshes = outfit.Shells.GroupBy(
            shell => shell.IsDecal,
            (isDecal, shells) => SkinnedMesh.Join(shells, rig, new Material(Shading.Cel, isDecal ? 0 : OutlineWidth)));
        return new DressedFigure(Path.GetFileNameWithoutExtension(file), recipe.Ships, rig.Carrying([.. meshes]), backdrop);
    }

    /// <summary>
    /// Palette knows no file name, so its FormatException becomes a fault that has one. A recipe
    /// without "backdrop" ends here too, because the word itself is then tried as a hex code.
    /// </summary>
    private static Vector3 BackdropOf(FighterRecipe recipe, string file)
    {
        try
        {
            return new Palette(recipe.Colours).Find("backdrop")!.Value;
        }
        catch (FormatException error)
        {
            throw new ContentFault(file, error.Message);
        }
    }
}
