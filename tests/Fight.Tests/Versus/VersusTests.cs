/*
 * Checks the screen shown before a career fight and the numbers behind it. The first test walks
 * the real menus from the map, the second drives a lone AITeam through the static stage number,
 * and the third calls the power formula directly.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Versus;
using TripleBout.Headless;

namespace TripleBout.Fight.Tests.Versus;

public class VersusTests
{
    [Fact]
    public void The_opponents_names_and_grades_follow_the_chosen_stage()
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.CareerMap);
        foreach (var stage in new[] { "Stage2", "Stage1", "Stage3" })
        {
            run.Press("Stages5/" + stage);
            run.Step(2);
            for (var slot = 1; slot <= 3; slot++)
            {
                var (role, place) = (run.Game.GetAIRole(slot), run.Find("Trio/Grade" + slot).Require<AITeam>());
                Assert.Equal(run.Game.GetRoleNameInGame(role), run.Find($"Trio/Opponent{slot}/Name").Require<Label>().Text);
                // Level 3 lights zi and level 2 lights huang; at any other level both must be
                // dark.
                Assert.Equal((run.Game.GetRoleColorLevel(role) == 3, run.Game.GetRoleColorLevel(role) == 2), (place.zi!.Active, place.huang!.Active));
            }

            run.Press("BackButton");
        }
    }

    [Fact]
    public void A_place_with_a_model_factory_stands_its_opponent_and_makes_way_for_a_lone_boss()
    {
        using var run = TestRun.InMenus();
        var made = new List<SceneObject>();
        var place = new SceneObject("Place").Add(new AITeam { ModelFactory = Make }).Owner;
        // Stage 10 must leave the place empty, and the return to stage 1 must fill it again.
        foreach (var stage in new[] { 1, 22, 10, 1 })
        {
            Game.NormalGameLevel = stage;
            run.Step(2);
            string[] expected = stage == 10 ? [] : [run.Game.GetAIRole(1)];
            Assert.Equal(expected, place.Children.Where(model => model.Active && model.LocalPosition == Vector3.Zero).Select(model => model.Name));
        }

        // Three of the four visits show a model but only two are made, so an earlier one is
        // reused.
        Assert.Equal(2, made.Count);

        SceneObject Make(string role)
        {
            made.Add(new SceneObject(role));
            return made[^1];
        }
    }

    /// <summary>
    /// Only a negative result tells cutting from rounding down: -287.5, for instance, is cut to
    /// -287 but rounds down to -288.
    /// </summary>
    [Theory]
    [InlineData(150, -287)]
    [InlineData(200, 0)]
    [InlineData(4000, 2995)]
    public void Fight_power_is_cut_toward_zero(int attack, int power) => Assert.Equal(power, BattleScore.PowerOf(attack));
}
