namespace MirelInternal;

/// <summary>A variable with a name and no value; what a variable type without a class becomes.</summary>
public class MirelBaseVariable : MirelConfigOwner<IMirelEditorVariable>, IMirelVariable
{
    private const int UsualListeners = 16;

    // A list rather than a combined delegate: machines subscribe and leave in mid-fight, and that must not allocate.
    private readonly List<OnMirelVariableChangedDelegate?> m_oHandlers = new(UsualListeners);
    private IMirelLibrary? m_oParent;
    private string m_szName = MirelNames.Default;

    public event OnMirelVariableChangedDelegate? OnChanged
    {
        add => m_oHandlers.Add(value);
        remove => m_oHandlers.Remove(value);
    }

    public string Name { get => m_szName; set => m_szName = value; }

    public IMirelLibrary? Parent { get => m_oParent; set => m_oParent = value; }

    public virtual MirelVariableType VariableType => MirelVariableType.None;

    public virtual void Init()
    {
    }

    public virtual void PostInit()
    {
    }

    public virtual void Update(float deltaTime)
    {
    }

    public virtual void ReadFromConfig(MirelVariableConfig config)
    {
        TakeSettings(config.VariableConfig);
        m_szName = Settings.Strings.Get(ConfigKeys.Name, MirelNames.Default);
    }

    public virtual MirelVariableConfig WriteToConfig()
    {
        Settings.Ints.Set(ConfigKeys.VariableType, (int)VariableType);
        Settings.Strings.Set(ConfigKeys.Name, m_szName);
        return new() { VariableConfig = CopySettings() };
    }

    public override string ToString() => m_szName;

    protected void OnValueChanged(float value)
    {
        for (var i = 0; i < m_oHandlers.Count; i++)
            m_oHandlers[i]?.Invoke(VariableType, value);
    }
}
