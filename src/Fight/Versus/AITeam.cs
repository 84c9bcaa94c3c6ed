using TripleBout.Core.State;

namespace TripleBout.Fight.Versus;

/// <summary>Follows the opponent in one place of a versus screen: it marks their grade in the career, and can stand a model of them there.</summary>
public sealed class AITeam : Component
{
    private const int Advanced = 2;
    private const int Legendary = 3;
    private const int MiddlePlace = 1;

    private static readonly Vector3 Parked = new(10000, 0, 0);

    /// <summary>The way that the model of each place faces.</summary>
    private static readonly Vector3[] localEulerAngles = [new(0, 343.4f, 0), new(0, 218.32f, 0), new(0, 9.839996f, 0)];

    /// <summary>The opponents seen here, each with its model if it has one.</summary>
    private readonly Dictionary<string, SceneObject?> AiDictionary = [];

    private Game game = null!;
    private string? OldAiRoles;
    private SceneObject? shownModel;

    /// <summary>The place, 0..2.</summary>
    public int i { get; init; }

    /// <summary>The purple marker of a legendary fighter.</summary>
    public SceneObject? zi { get; init; }

    /// <summary>The yellow marker of an advanced fighter.</summary>
    public SceneObject? huang { get; init; }

    public bool IsNetGame { get; init; }

    /// <summary>Makes a fighter's model. The menus give none, since their model loaders show the opponents.</summary>
    public Func<string, SceneObject>? ModelFactory { get; init; }

    private int Grade => i switch
    {
        0 => game.GetAIRole1Color(),
        1 => game.GetAIRole2Color(),
        _ => game.GetAIRole3Color(),
    };

    public SceneObject? SetupRole(string roleName) => ModelFactory?.Invoke(roleName);

    protected override void OnFirstFrame() => game = MainManager.GetGame();

    protected override void OnFrame()
    {
        if (!IsNetGame)
            game.LoadCurrentGameAIData();
        FollowOpponent();
        if (IsNetGame || Grade == 0)
            return;
        Show(zi, Grade == Legendary);
        Show(huang, Grade == Advanced);
    }

    private static void Show(SceneObject? marker, bool isShown)
    {
        if (marker is not null && marker.Active != isShown)
            marker.SetActiveOfTree(isShown);
    }

    private static void Park(SceneObject? model)
    {
        if (model is not null)
            (model.LocalPosition, model.Active) = (Parked, false);
    }

    private void FollowOpponent()
    {
        var role = game.GetAIRole(i + 1);
        if (role != OldAiRoles)
        {
            OldAiRoles = role;
            if (IsNetGame)
                Log.Info($" currentAi ={role} i = {i}");
        }

        // A lone boss stands in the middle.
        var isVacant = string.IsNullOrEmpty(role) || (i != MiddlePlace && game.IsSingleAi());
        Stand(isVacant ? null : ModelOf(role));
    }

    private SceneObject? ModelOf(string role) => AiDictionary.TryGetValue(role, out var model) ? model : AiDictionary[role] = SetupRole(role);

    private void Stand(SceneObject? model)
    {
        if (model == shownModel)
            return;
        Park(shownModel);
        shownModel = model;
        if (model is null)
            return;
        model.SetParent(Owner);
        (model.LocalPosition, model.LocalRotation, model.Active) = (Vector3.Zero, Rotation.FromAngles(localEulerAngles[i]), true);
    }
}
