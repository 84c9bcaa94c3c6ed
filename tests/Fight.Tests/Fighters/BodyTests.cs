using TripleBout.Bots.Fights;
using TripleBout.Engine.Clips;
using TripleBout.Fight.Fighters;
using TripleBout.Harness;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Fighters;

/// <summary>The fighters keep the fighting distance, and blows may touch, but no body may sink into the other, with every fighter's moves.</summary>
public sealed class BodyTests
{
    /// <summary>How far one trunk may press into the other: the give of skin and clothes.</summary>
    private const float DeepestPress = 0.03f;

    private const float Rounding = 0.001f;

    /// <summary>How far a blow may land in the other's clothes as drawn, which stand off the body by a few centimetres.</summary>
    private const float DeepestClothPress = 0.045f;

    private const int Steps = 60 * 8;

    /// <summary>A middling trunk as balls on its bones: the bone, the lift of the ball's centre above it, and its radius.</summary>
    private static readonly (string Bone, float Lift, float Radius)[] Trunk =
        [("Hips", 0, 0.17f), ("Spine", 0, 0.17f), ("Chest", 0.08f, 0.18f), ("Head", 0.15f, 0.17f)];

    /// <summary>A combo of taps that reaches the extra hit and the finisher, and each of the two specials.</summary>
    private static readonly (string Name, Action<Bout> Start)[] Moves =
    [
        ("combo", bout => bout.Player.dataRole.ExtraRate = 100),
        ("small special", bout => bout.Fight.PlayXiao()),
        ("big special", bout => bout.Fight.PlayDa()),
    ];

    [Fact]
    public void No_fighter_passes_through_its_opponent_in_a_combo_or_a_special()
    {
        string[] roles;
        using (var first = Bout.Open(new()))
            roles = [.. first.Game.GetAllRoles()];

        List<string> faults = [];
        foreach (var role in roles)
        {
            foreach (var (name, start) in Moves)
            {
                using var bout = Bout.Open(new() { Stage = 9, Team = [role, "mengnan", "renzhe"] }).AgainstADummy();
                (bout.Player.dataRole.SkillValue, bout.Computer.dataRole.Hp) = (100, int.MaxValue / 2);
                start(bout);
                var (least, when, nearest) = (float.MaxValue, "", float.MaxValue);
                for (var step = 0; step < Steps; step++)
                {
                    if (name == "combo" && step % 8 == 0)
                        bout.Tap();
                    else
                        bout.Step();
                    nearest = Math.Min(nearest, Distance);
                    var gap = Gap(bout.Player, bout.Computer);
                    if (gap < least)
                        (least, when) = (gap, $"{bout.Player.CurrentState} after {step} steps");
                }

                if (least < -DeepestPress)
                    faults.Add(FormattableString.Invariant($"{role}'s {name}: {-least:0.000} deep in {when}"));
                if (nearest < DefaultDistance - Rounding)
                    faults.Add(FormattableString.Invariant($"{role}'s {name}: {nearest:0.000} apart"));
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// The sumo's body splash lands chest first, his face held back and his belly clear of his opponent's head; the staff of Pillar of
    /// the Sky strikes the ninja with its end, and rises and kneels past the body that it has struck. Both are measured on
    /// the surfaces as drawn, where a blow may land in the give of loose cloth, and nothing may go further in.
    /// </summary>
    [Theory]
    [InlineData("xiangpushou", "small special", 9, "head")]
    [InlineData("xiangpushou", "small special", 9, "opponent's head")]
    [InlineData("gunbang", "big special", 8, "weapon")]
    public void A_head_or_a_weapon_stays_out_of_the_other_body(string role, string move, int stage, string part)
    {
        using var bout = Bout.Open(new() { Stage = stage, Team = [role, "mengnan", "renzhe"] }).AgainstADummy();
        (bout.Player.dataRole.SkillValue, bout.Computer.dataRole.Hp) = (100, int.MaxValue / 2);
        var (own, theirs) = (new FigureVolumes(bout.Player.Owner), new FigureVolumes(bout.Computer.Owner));
        Func<float> clearance = part switch
        {
            "head" => () => own.HeadClearOf(theirs),
            "opponent's head" => () => theirs.HeadClearOf(own),
            _ => () => own.HeldClearOf(theirs),
        };
        Moves.Single(entry => entry.Name == move).Start(bout);

        List<string> faults = [];
        for (var step = 0; step < Steps; step++)
        {
            bout.Step();
            if (clearance() is var clear and < -DeepestClothPress)
                faults.Add(FormattableString.Invariant($"{-clear:0.000} deep after {step} steps{Frame(bout.Player)}"));
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>The frame of the clip that the fighter is playing, at 30 a second as motion is written.</summary>
    private static string Frame(NewAnimationsMirel_GameController fighter) => string.Concat(fighter.Owner.GetBelow<ClipPlayer>()!.Tracks
        .Where(track => track is { Enabled: true, Weight: > 0.5f })
        .Select(track => FormattableString.Invariant($", {track.Name} frame {track.Time * 30:0}")));

    private static float Gap(NewAnimationsMirel_GameController one, NewAnimationsMirel_GameController other) =>
        Trunk.Min(own => Trunk.Min(theirs => Vector3.Distance(Centre(one, own), Centre(other, theirs)) - own.Radius - theirs.Radius));

    private static Vector3 Centre(NewAnimationsMirel_GameController fighter, (string Bone, float Lift, float Radius) ball) =>
        fighter.hitPoints[ball.Bone].WorldPosition + (Vector3.UnitY * ball.Lift);
}
