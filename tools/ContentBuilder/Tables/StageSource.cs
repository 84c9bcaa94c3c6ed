namespace TripleBout.ContentBuilder.Tables;

/// <summary>One entry of content/tables/stages.yaml, which explains the fields.</summary>
public sealed class StageSource
{
    public int Difficulty { get; init; }

    public string[] Opponents { get; init; } = [];

    public int[] Levels { get; init; } = [];
}
