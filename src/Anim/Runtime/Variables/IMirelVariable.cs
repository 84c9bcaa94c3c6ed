namespace MirelInternal;

/// <summary>A named value of a library, through which the game steers its graphs.</summary>
public interface IMirelVariable : IMirelConfigOwner, IMirelNamed
{
    event OnMirelVariableChangedDelegate? OnChanged;

    IMirelEditorVariable? Editor { get; set; }

    IMirelLibrary? Parent { get; set; }

    MirelVariableType VariableType { get; }

    void ReadFromConfig(MirelVariableConfig config);

    MirelVariableConfig WriteToConfig();

    void Init();

    void PostInit();

    void Update(float deltaTime);
}
