namespace TripleBout.Playtest.Shots;

/// <summary>Plays some part of the game and takes pictures of it.</summary>
public interface IShotSet
{
    /// <summary>What --only calls it.</summary>
    string Name { get; }

    void Take(Studio studio);
}
