using TripleBout.Bots.Fights;
using TripleBout.Core.State;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>Each arena from the fight camera: at the middle of the line, at both ends, and with the fighters far apart.</summary>
public sealed class ArenaShots : IShotSet
{
    private static readonly (float Left, float Right)[] Places = [(-0.7f, 0.7f), (-19, -17.6f), (17.6f, 19), (12, 19)];

    public string Name => "arenas";

    public void Take(Studio studio)
    {
        for (var arena = 1; arena <= Game.ArenaNumber; arena++)
        {
            using var bout = Bout.Open(new FightPlan { Stage = 5 + arena }, studio.Options).AgainstADummy();
            studio.SaveSheet(FormattableString.Invariant($"arena-{arena}"), [.. Places.Select(place => CaptureAt(studio, bout, place))], columns: 2);
        }
    }

    private static Picture CaptureAt(Studio studio, Bout bout, (float Left, float Right) place)
    {
        bout.Fight.Player.LocalPosition = Vector3.UnitX * place.Left;
        bout.Fight.AI.LocalPosition = Vector3.UnitX * place.Right;
        bout.Step(2);
        return studio.Capture(bout.Run);
    }
}
