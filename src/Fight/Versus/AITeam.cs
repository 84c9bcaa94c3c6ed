using TripleBout.Core.State;

namespace TripleBout.Fight.Versus;

/// <summary>Follows the opponent in one place of a versus screen and, in the career, marks their grade.</summary>
public sealed class AITeam : Component
{
    private const int Advanced = 2;
    private const int Legendary = 3;

    private Game game = null!;
    private string? OldAiRoles;

    /// <summary>The place, 0..2.</summary>
    public int i { get; init; }

    /// <summary>The purple marker of a legendary fighter.</summary>
    public SceneObject? zi { get; init; }

    /// <summary>The yellow marker of an advanced fighter.</summary>
    public SceneObject? huang { get; init; }

    public bool IsNetGame { get; init; }

    private int Grade => i switch
    {
        0 => game.GetAIRole1Color(),
        1 => game.GetAIRole2Color(),
        _ => game.GetAIRole3Color(),
    };

    protected override void OnFirstFrame() => game = MainManager.GetGame();

    protected override void OnFrame()
    {
        if (IsNetGame)
        {
            LogNewOpponent();
            return;
        }

        game.LoadCurrentGameAIData();
        if (Grade == 0)
            return;
        Show(zi, Grade == Legendary);
        Show(huang, Grade == Advanced);
    }

    private static void Show(SceneObject? marker, bool isShown)
    {
        if (marker is not null && marker.Active != isShown)
            marker.SetActiveOfTree(isShown);
    }

    private void LogNewOpponent()
    {
        var role = game.GetAIRole(i + 1);
        if (role != OldAiRoles)
            Log.Info($" currentAi ={OldAiRoles = role} i = {i}");
    }
}
