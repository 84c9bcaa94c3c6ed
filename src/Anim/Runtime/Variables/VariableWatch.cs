/*
 * Ties a handler to at most one variable at a time. Read and Bind choose the variable, Listen and
 * StopListening add and remove the handler, and m_oOnChangedDelegate is set only while it is
 * added.
 */
namespace MirelInternal;

/// <summary>A slot's hold on one float variable: which it is, and whether the slot is listening to it.</summary>
internal sealed class VariableWatch(OnMirelVariableChangedDelegate handler)
{
    private string m_oFloatVariableGuid = "";
    private IMirelFloatVariable? m_oFloatVariable;
    private OnMirelVariableChangedDelegate? m_oOnChangedDelegate;

    public IMirelFloatVariable? Variable => m_oFloatVariable;

    public bool IsListening => m_oOnChangedDelegate is not null;

    public void Bind(IMirelFloatVariable? variable)
    {
        // Comes first, as the handler must leave the old variable before the reference to it is
        // replaced.
        StopListening();
        m_oFloatVariable = variable;
        m_oFloatVariableGuid = variable?.Guid ?? "";
    }

    public void Listen()
    {
        // Keeps a second call from adding the handler twice, which would deliver each change
        // twice.
        StopListening();
        if (m_oFloatVariable is not null)
            m_oFloatVariable.OnChanged += m_oOnChangedDelegate = handler;
    }

    public void StopListening()
    {
        if (m_oFloatVariable is not null && IsListening)
            m_oFloatVariable.OnChanged -= m_oOnChangedDelegate;
        m_oOnChangedDelegate = null;
    }

    public void Read(MirelConfigDictionary settings, IMirelLibrary? library)
    {
        var guid = settings.Strings.Get(ConfigKeys.VariableGuid, "");
        Bind(library?.FindVariableByGuid(guid) as IMirelFloatVariable);
        // Bind clears the GUID when no variable is found; putting it back lets Write save the same
        // reference again.
        m_oFloatVariableGuid = guid;
    }

    public void Write(MirelConfigDictionary settings) => settings.Strings.Set(ConfigKeys.VariableGuid, m_oFloatVariableGuid);
}
