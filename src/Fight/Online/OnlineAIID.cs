using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Online;

/// <summary>Shows the player's online title, or the opponent's, which is one higher while there is one.</summary>
public sealed class OnlineAIID : Component
{
    private int oldIndex = -10;

    public required Label TitleLabel { get; init; }

    public bool isAI { get; init; }

    protected override void OnFrame()
    {
        var index = Game.PlayerTitleIndex + (isAI ? 1 : 0);
        if (index == oldIndex)
            return;
        oldIndex = index;
        TitleLabel.Text = Game.Titles[Math.Min(index, Game.Titles.Count - 1)].Name;
    }
}
