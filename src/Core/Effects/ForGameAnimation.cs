using TripleBout.Engine.Clips;

namespace TripleBout.Core.Effects;

/// <summary>A cut scene: the clips of its own player are a timeline, and as each begins, two models change to that entry's clips.</summary>
public sealed class ForGameAnimation : Component
{
    private const float FadeSeconds = 0.3f;

    private ClipPlayer timeline = null!;
    private bool[] IsPlayerPlay = [];

    public required ClipPlayer Player1Animation { get; init; }

    public required ClipPlayer Player2Animation { get; init; }

    /// <summary>The timeline's clips, in order.</summary>
    public required IReadOnlyList<string> PlayerPlayEvent { get; init; }

    public required IReadOnlyList<string> Player1AnimationNames { get; init; }

    public required IReadOnlyList<string> Player2AnimationNames { get; init; }

    /// <summary>Takes this object's place when the timeline ends. With none, this one stays.</summary>
    public SceneObject? nextScene { get; init; }

    protected override void OnFirstFrame()
    {
        timeline = Owner.Require<ClipPlayer>();
        foreach (var clip in PlayerPlayEvent)
            timeline.PlayAfterOthers(clip);
        IsPlayerPlay = new bool[PlayerPlayEvent.Count];
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < IsPlayerPlay.Length; i++)
        {
            if (IsPlayerPlay[i] || !timeline.IsPlaying(PlayerPlayEvent[i]))
                continue;
            Player1Animation.FadeTo(Player1AnimationNames[i], FadeSeconds);
            Player2Animation.FadeTo(Player2AnimationNames[i], FadeSeconds);
            IsPlayerPlay[i] = true;
        }

        if (nextScene is null || IsPlayerPlay is not [.., true] || timeline.IsPlaying(PlayerPlayEvent[^1]))
            return;
        Owner.Active = false;
        nextScene.Active = true;
        Owner.DestroyNow();
    }
}
