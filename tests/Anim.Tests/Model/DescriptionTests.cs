/*
 * Checks the compiler that turns a YAML description into a library and the source of a controller.
 * One sound description serves all the tests: it is compiled with a single mistake put in,
 * searched for the members it should yield, or compiled twice and compared byte for byte.
 */
using TripleBout.LibraryCompiler;

namespace TripleBout.Anim.Tests.Model;

public class DescriptionTests
{
    private const string Sound = """
        project: Game
        namespace: Game
        variables:
          Speed: {max: 2}
        machines:
          Main:
            states:
              Idle: {clip: idle, to: [Go]}
              Walk: {clip: walk, wrap: Loop}
              Hurt: {machine: Hurt}
            conditions:
              Go: {when: Speed > 0, to: [Fast]}
              Fast: {when: Speed < 2, to: [Walk]}
            triggers:
              Hit: {to: [Hurt]}
          Hurt:
            states:
              Fall: {clip: fall}
            triggers:
              Hit: {to: [Fall]}
        """;

    [Theory]
    [InlineData("max: 2", "max: two", 4, "not a number")]
    [InlineData("max: 2", "max: -2", 4, "above its maximum")]
    [InlineData("Speed", "Owner", 4, "another name")]
    [InlineData("[Go]", "[Goo]", 8, "no \"Goo\"")]
    [InlineData("[Go]", "[Idle]", 8, "itself")]
    [InlineData("wrap: Loop", "warp: Loop", 9, "\"warp\" means nothing")]
    [InlineData("wrap: Loop", "wrap: Round", 9, "none of")]
    [InlineData("wrap: Loop", "machine: Hurt", 9, "exactly one")]
    [InlineData("Walk: {", "idle: {", 9, "used twice")]
    [InlineData("Walk: {", "Idle: {", 9, "Duplicate key")]
    [InlineData("Walk: {", "Walk on: {", 9, "is no name")]
    [InlineData("{machine: Hurt}", "{machine: Pain}", 10, "no \"Pain\"")]
    [InlineData("Speed > 0", "Pace > 0", 12, "no \"Pace\"")]
    [InlineData("Speed > 0", "Speed == 0", 12, "is no test")]
    [InlineData("to: [Walk]", "to: [Go]", 12, "lead back")]
    [InlineData("{clip: fall}", "{machine: Main}", 7, "inside itself")]
    [InlineData("{to: [Hurt]}", "{to: [Hurt}", 15, "")]
    public void A_mistake_fails_with_its_file_and_line(string right, string wrong, int line, string message)
    {
        var fault = Assert.Throws<ContentFault>(() => CompiledLibrary.From("Hero.yaml", Sound.Replace(right, wrong, StringComparison.Ordinal)));

        Assert.Equal(("Hero.yaml", line), (fault.File, fault.Line));
        Assert.Contains(message, fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Splitting at a text gives one piece more than its occurrences. Hurt has no Start because a
    /// state of Main runs it, and both machines share one Trigger_Hit.
    /// </summary>
    [Theory]
    [InlineData("void Start_MainSM(", 1)]
    [InlineData("void Start_HurtSM(", 0)]
    [InlineData("void Trigger_Hit(", 1)]
    [InlineData("void Force_HurtSM_FallState(", 2)]
    [InlineData("MainSM_HurtState", 0)]
    [InlineData("MainSM_GoState", 0)]
    public void The_controller_has_members_only_for_what_can_be_steered(string member, int times) =>
        Assert.Equal(times, CompiledLibrary.From("Hero.yaml", Sound).ControllerSource.Split(member).Length - 1);

    /// <summary>
    /// The two compilations are separate, so an identifier drawn at random would make the bytes
    /// differ.
    /// </summary>
    [Fact]
    public void A_description_gives_the_same_bytes_every_time() =>
        Assert.Equal(LibraryFile.Write(CompiledLibrary.From("Hero.yaml", Sound).Asset), LibraryFile.Write(CompiledLibrary.From("Hero.yaml", Sound).Asset));
}
