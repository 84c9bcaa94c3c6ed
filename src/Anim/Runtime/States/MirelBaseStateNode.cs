namespace MirelInternal;

/// <summary>A node that a machine can be in. Its first slot holds its times, its cost and its links.</summary>
public abstract class MirelBaseStateNode : MirelBaseNode, IMirelNamed
{
    private string m_szName = MirelNames.Default;
    private object? m_oTag;

    public string Name { get => m_szName; set => m_szName = value; }

    /// <summary>The path search's mark on a state that it has reached.</summary>
    public object? Tag { get => m_oTag; set => m_oTag = value; }

    public MirelBaseStateNodeSlot? StateSlot => FirstSlot as MirelBaseStateNodeSlot;

    public override void ReadFromConfig(MirelNodeConfig config)
    {
        base.ReadFromConfig(config);
        m_szName = Settings.Strings.Get(ConfigKeys.Name, m_szName);
    }

    public override MirelNodeConfig WriteToConfig()
    {
        Settings.Strings.Set(ConfigKeys.Name, m_szName);
        return base.WriteToConfig();
    }
}
