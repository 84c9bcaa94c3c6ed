using TripleBout.Fight.Flow;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Bots.Careers;

/// <summary>
/// Watches the blows of one fight: how much of a fighter's full life the hardest special of each side took, whether the player lost any
/// life, and how the life each side lost was taken, by plain hits or by specials.
/// </summary>
public sealed class BlowTally
{
    private readonly GameStaticData fight;

    /// <summary>Starts counting the blows that land in a fight from now on.</summary>
    public BlowTally(GameStaticData fight)
    {
        this.fight = fight;
        fight.HitLanded += Count;
    }

    /// <summary>The largest share of a player fighter's full life that one of the computer's specials took.</summary>
    public float HardestSpecial { get; private set; }

    /// <summary>The largest share of an opponent's full life that one of the player's specials took.</summary>
    public float HardestOwnSpecial { get; private set; }

    public bool IsPlayerHurt { get; private set; }

    /// <summary>What the player's fighters lost.</summary>
    public LifeTaken PlayerLost { get; private set; }

    /// <summary>What the computer's fighters lost.</summary>
    public LifeTaken ComputerLost { get; private set; }

    /// <summary>Stops counting, so that the figures stay those of the fight itself.</summary>
    public void Stop() => fight.HitLanded -= Count;

    private void Count(int side, float damage, bool isSpecial)
    {
        var share = damage / fight.GetHero(side).dataRole.HpTotal;
        if (side == PLAYER_INDEX)
        {
            PlayerLost = PlayerLost.With(share, isSpecial);
            IsPlayerHurt |= damage > 0;
            if (isSpecial)
                HardestSpecial = Math.Max(HardestSpecial, share);
        }
        else
        {
            ComputerLost = ComputerLost.With(share, isSpecial);
            if (isSpecial)
                HardestOwnSpecial = Math.Max(HardestOwnSpecial, share);
        }
    }
}
