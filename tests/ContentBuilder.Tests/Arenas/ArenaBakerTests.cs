/*
 * Lays out and bakes small arenas described in code, to check the direction of faces, the reach of
 * lamps and the refusal of faulty props. Two of the tests look at results, the faces of a
 * `SceneryLayout` or the vertex colours of a baked mesh, and one expects the baker's constructor
 * to throw.
 */
using TripleBout.ContentBuilder.Arenas;
using TripleBout.Engine.Drawing;

namespace TripleBout.ContentBuilder.Tests.Arenas;

public class ArenaBakerTests
{
    [Fact]
    public void Every_drawn_form_turns_a_front_face_to_the_camera()
    {
        var eye = new Vector3(0, 1.3f, -11.3f);
        Assert.All(Enum.GetValues<Form>().Where(form => form != Form.Lamp), form =>
        {
            // The three points are there for forms that are drawn from an outline.
            var layout = new SceneryLayout(new ArenaSource { Scenery = [new Piece { Form = form, Points = [[0, 0], [1, 0], [0, 1]] }] });

            // Of a solid turned inside out, only the far side would face the camera.
            var nearest = layout.Faces.Where(face => face.Normal != Vector3.Zero && face.Normal.Y > -0.5f).MinBy(face => face.Centre.Z)!;
            Assert.True(Vector3.Dot(nearest.Normal, eye - nearest.Centre) > 0);
        });
    }

    [Fact]
    public void A_lamp_lights_only_what_is_within_its_reach()
    {
        // Slabs stand 3 apart and the lamp reaches 2, so only the slab at the middle can be lit.
        // Ambient and sun are black, which makes any red the lamp's own.
        Piece floor = new() { Form = Form.Slab, Count = [3, 1, 1], Step = [3] };
        Piece lamp = new() { Form = Form.Lamp, At = [0, 1, 0], Size = [2], Color = ["#ff0000"] };

        var mesh = new ArenaBaker(new ArenaSource { Ambient = "#000000", Sun = "#000000", Scenery = [floor, lamp] }).Bake().Nodes[0].Meshes.Single();

        Assert.Equal(mesh.Positions.Select(point => MathF.Abs(point.X) < 1), mesh.Colors.Select(color => Color.FromPacked(color).R > 0));
    }

    /// <summary>
    /// One name has no entry in `Props`, the other has an entry that contains itself and could
    /// never be fully expanded.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("loop")]
    public void A_prop_that_is_unknown_or_holds_itself_is_refused(string prop)
    {
        var arena = new ArenaSource { Props = new() { ["loop"] = [new Piece { Prop = "loop" }] }, Scenery = [new Piece { Prop = prop }] };

        Assert.Throws<FormatException>(() => new ArenaBaker(arena));
    }
}
