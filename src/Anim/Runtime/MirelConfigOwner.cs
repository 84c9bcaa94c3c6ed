namespace MirelInternal;

/// <summary>What every stored element has: a GUID, a dictionary while it loads, and perhaps a view in an authoring tool.</summary>
public abstract class MirelConfigOwner<TEditor> : IMirelConfigOwner
    where TEditor : class
{
    private TEditor? m_oEditor;
    private MirelConfigDictionary? m_oConfig = new();
    private string m_oGuid = "";

    public TEditor? Editor { get => m_oEditor; set => m_oEditor = value; }

    public virtual MirelConfigDictionary? Config => m_oConfig;

    /// <summary>The stored GUID; an element made without a record gets one when first asked.</summary>
    public string Guid => m_oGuid.Length > 0 ? m_oGuid : m_oGuid = System.Guid.NewGuid().ToString();

    /// <summary>The dictionary to read and write keys in; a fresh one when the old was dropped.</summary>
    protected MirelConfigDictionary Settings => m_oConfig ??= new();

    public void ClearConfig() => m_oConfig = null;

    /// <summary>Shares a record's dictionary, or copies it when an authoring tool may change it, and reads the GUID.</summary>
    protected void TakeSettings(MirelConfigDictionary record)
    {
        m_oConfig = m_oEditor is null ? record : record.Clone();
        m_oGuid = m_oConfig.Strings.Get(ConfigKeys.Guid, "");
    }

    /// <summary>The dictionary for a new record: all that was written so far, and the GUID.</summary>
    protected MirelConfigDictionary CopySettings()
    {
        Settings.Strings.Set(ConfigKeys.Guid, Guid);
        return Settings.Clone();
    }
}
