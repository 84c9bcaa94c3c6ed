/*
 * Builds dressed fighters from YAML recipes and checks the finished mesh, its skinning, its
 * portrait and the error messages. The first test uses the repository's own recipes. The others go
 * through `Dressed`, which writes a short recipe into a temporary folder and builds it with the
 * shared wardrobe. Colours in that recipe are plain red and blue, so that skin and backdrop can be
 * told apart by value.
 */
using TripleBout.ContentBuilder.Fighters;
using TripleBout.ContentBuilder.Fighters.Recipes;
using TripleBout.ContentBuilder.Gltf;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.ContentBuilder.Portraits;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Tests.Fighters;

public sealed class DressedFigureTests : IDisposable
{
    private const string Bare = "build: lean\ncolours: {skin: ff0000, backdrop: 0000ff}\nlayers:\n";

    private static readonly Wardrobe Wardrobe = new(Repository.Sources);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    [Theory]
    [InlineData("haidao", "resources/Bips/haidao/Bip001.glb")]
    [InlineData("shannv", "assets/Model1/shannv.assetbundle")]
    [InlineData("Soldier", "resources/Demo/Soldier.glb")]
    public void A_figure_stands_on_the_floor_within_its_budget_and_is_the_same_on_every_build(string key, string path)
    {
        DressedFigure Build() => DressedFigure.Build(Repository.Sources, $"{FighterStep.Folder}/{key}.yaml", Wardrobe);
        var figure = Build();
        var meshes = figure.Model.Nodes[0].Meshes;

        Assert.Equal(path, figure.OutputPath);
        // The figure has two meshes, and only the first is drawn with an outline.
        Assert.Equal([true, false], meshes.Select(mesh => mesh.Material.Outline > 0));
        Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 7000, 8500);
        Assert.InRange(meshes[0].Positions.Min(point => point.Y), -0.01f, 0.01f);
        // Weights that do not add up to 1 would make a vertex shrink or swell as its bones move.
        Assert.All(meshes.SelectMany(mesh => mesh.Weights!), weights => Assert.Equal(1, Vector4.Sum(weights), tolerance: 1e-5f));
        // The two builds are compared byte for byte, so any dependence on chance or on unordered
        // collections would fail here.
        Assert.Equal(GlbWriter.Write(figure.Model), GlbWriter.Write(Build().Model));
    }

    [Fact]
    public void A_garment_replaces_the_skin_that_it_covers_on_the_side_that_wears_it()
    {
        var body = Dressed("- {wear: boots, side: left, colour: 00ff00, to: 40}").Model.Nodes[0].Meshes[0];
        // Below 0.35 the boot should have replaced the skin of the left leg, which has negative X.
        // Red may remain at positive X only, and must remain there.
        var shinSkin = body.Positions.Where((point, i) => point.Y < 0.35f && body.Colors[i] == Color.FromHex("ff0000").Packed).ToList();

        Assert.NotEmpty(shinSkin);
        Assert.All(shinSkin, point => Assert.True(point.X > 0));
    }

    [Fact]
    public void Raising_an_arm_and_a_leg_tears_nothing_and_leaves_the_other_side_alone()
    {
        var model = Dressed("- {wear: trousers, colour: white}").Model;
        var rest = model.Nodes[0].Meshes[0];
        var kick = new Stance { [Bone.ThighR] = new(-110, 0, 0), [Bone.ShinR] = new(60, 0, 0), [Bone.UpperArmR] = new(0, 0, 100) };
        var posed = kick.Apply(model).Single();

        // A triangle torn between a moving and a resting part would stretch far beyond 0.2 in
        // perimeter.
        Assert.All(rest.Indices.Chunk(3), corners => Assert.InRange(Perimeter(posed, corners) - Perimeter(rest, corners), -0.2f, 0.2f));
        // The strip within 0.02 of the middle is left out, as the raised limbs may pull on it.
        var leftSide = rest.Positions.Zip(posed.Positions).Where(pair => pair.First.X < -0.02f);
        Assert.All(leftSide, pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-4f));
        // Without this, a stance that moved nothing would pass the two checks above.
        Assert.True(posed.Positions.Max(point => point.Z) > 0.7f);
    }

    [Fact]
    public void The_icon_shows_the_face_on_a_rounded_tile()
    {
        var icon = Portrait.Icon(Dressed("- {wear: frown}"));
        byte[] At(int x, int y) => icon.Pixels[((y * icon.Width + x) * 4)..][..4];

        Assert.Equal("icon_test", icon.Name);
        Assert.Equal([255, 0, 0, 255], At(icon.Width / 2, icon.Height / 2));
        // A third of the way down the left edge there is backdrop: little red, strong blue and
        // fully opaque. The corner pixel below is clear because the tile is rounded.
        Assert.True(At(10, icon.Height / 3) is [< 40, _, > 150, 255]);
        Assert.Equal([0, 0, 0, 0], At(0, 0));
    }

    [Theory]
    [InlineData("- {wear: cloak}", "Unknown piece \"cloak\"")]
    [InlineData("- {wear: boots, color: white}", "Unknown key \"color\"")]
    [InlineData("- {shape: torso, colour: mauve}", "Unknown colour \"mauve\"")]
    [InlineData("- {on: tail, shape: torso, colour: white}", "one of torso, head, arm, leg, prop")]
    [InlineData("- {shape: tors.grow(1), colour: white}", "Unknown shape \"tors\"")]
    [InlineData("- {shape: loop, colour: white}\nshapes: {loop: loop.grow(1)}", "made of itself")]
    public void A_mistake_in_a_layer_is_reported_at_its_line(string layers, string message)
    {
        var fault = Assert.Throws<ContentFault>(() => Dressed(layers));

        Assert.Equal(("test.yaml", 4), (fault.File, fault.Line));
        Assert.Contains(message, fault.Message);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static float Perimeter(Mesh mesh, int[] corners) =>
        corners.Select((corner, i) => Vector3.Distance(mesh.Positions[corner], mesh.Positions[corners[(i + 1) % 3]])).Sum();

    private DressedFigure Dressed(string layers)
    {
        File.WriteAllText(Path.Combine(folder, "test.yaml"), Bare + layers);
        return DressedFigure.Build(new SourceTree(folder), "test.yaml", Wardrobe);
    }
}
