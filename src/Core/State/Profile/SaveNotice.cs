using TripleBout.Core.Host;

namespace TripleBout.Core.State.Profile;

/// <summary>Tells the player in plain words when the profile stops reaching the disk, and again when it reaches it once more.</summary>
public static class SaveNotice
{
    /// <summary>Long enough to be read in the middle of a fight.</summary>
    private const float FailureSeconds = 8;

    public static void Tell(bool isSaving)
    {
        if (isSaving)
            Notice.Show("Your progress is saved again", "Nothing was lost.");
        else
            Notice.Show("Your progress is not being saved", "The disk may be full, or the game's folder read-only. The game keeps trying.", FailureSeconds);
    }
}
