/*
 * Keeps the clips that MirelAnimListStateNodeSlot picks from, each with its chance and playback
 * settings. ReadFromConfig builds the entries from numbered settings, and PostInit then looks up
 * each entry's track on the library's animation target and reports it to the library as used. The
 * AnimCount setter keeps that report in step when the list grows or shrinks. WriteToConfig puts
 * the entries back under the same numbered keys.
 */
using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>The list of clips that an anim-list state picks from.</summary>
public sealed class MirelAnimListStateCollectionNodeSlot : MirelBaseNodeSlot
{
    private const int MostEntries = 10;

    private readonly List<MirelAnimListEntry> m_oAnimList = [];
    /// <summary>
    /// Stays -1 until the first pick; MirelAnimListStateNodeSlot sets it, and it is not written to
    /// the settings here.
    /// </summary>
    private int m_nLastAnimIndex = -1;

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.AnimListStateCollection;

    public List<MirelAnimListEntry> AnimList => m_oAnimList;

    public int LastAnimIndex { get => m_nLastAnimIndex; set => m_nLastAnimIndex = value; }

    public int AnimCount
    {
        get => m_oAnimList.Count;
        set
        {
            // A count outside 0 to 10 is ignored and leaves the list as it was.
            if (value is < 0 or > MostEntries)
                return;
            while (m_oAnimList.Count > value)
            {
                // The entry must give up its track before it leaves the list, since it alone holds
                // the reference that the library needs for the removal. Going from 5 to 3 drops
                // index 4, then 3, so the remaining entries keep their numbers.
                m_oAnimList[^1].ClearCache(Library, this);
                m_oAnimList.RemoveAt(m_oAnimList.Count - 1);
            }
            while (m_oAnimList.Count < value)
            {
                m_oAnimList.Add(new());
                m_oAnimList[^1].InitCache(Library, this);
            }
        }
    }

    public static void Register() => MirelFactory.RegisterSlot<MirelAnimListStateCollectionNodeSlot>(MirelNodeSlotType.AnimListStateCollection);

    public override void PostInit()
    {
        foreach (var entry in m_oAnimList)
            entry.InitCache(Library, this);
    }

    public override void ReadFromConfig(MirelNodeSlotConfig config)
    {
        base.ReadFromConfig(config);
        m_oAnimList.Clear();
        // Get inserts what is missing, so reading also completes the settings with the defaults
        // given here. Tracks are not looked up yet; that waits for PostInit.
        for (var i = 0; i < Settings.Ints.Get(ConfigKeys.AnimCount, 0); i++)
        {
            m_oAnimList.Add(new()
            {
                m_fAnimChance = Settings.Floats.Get(ConfigKeys.At(ConfigKeys.AnimChance, i), 1),
                m_fAnimSpeed = Settings.Floats.Get(ConfigKeys.At(ConfigKeys.AnimSpeed, i), 1),
                m_szAnimName = Settings.Strings.Get(ConfigKeys.At(ConfigKeys.AnimName, i), MirelNames.Default),
                m_bAnimApplyMovement = Settings.Bools.Get(ConfigKeys.At(ConfigKeys.AnimApplyMovement, i), false),
                m_oAnimMovementAmount = Settings.Vector3s.Get(ConfigKeys.At(ConfigKeys.AnimMovementAmount, i), Vector3.Zero),
                m_oAnimRotationAmount = Settings.Vector3s.Get(ConfigKeys.At(ConfigKeys.AnimRotationAmount, i), Vector3.Zero),
            });
        }
    }

    public override MirelNodeSlotConfig WriteToConfig()
    {
        // The count decides how many numbered entries a later read takes, so it must match the
        // entries written below.
        Settings.Ints.Set(ConfigKeys.AnimCount, m_oAnimList.Count);
        foreach (var (i, entry) in m_oAnimList.Index())
        {
            Settings.Floats.Set(ConfigKeys.At(ConfigKeys.AnimChance, i), entry.m_fAnimChance);
            Settings.Floats.Set(ConfigKeys.At(ConfigKeys.AnimSpeed, i), entry.m_fAnimSpeed);
            Settings.Strings.Set(ConfigKeys.At(ConfigKeys.AnimName, i), entry.m_szAnimName);
            Settings.Bools.Set(ConfigKeys.At(ConfigKeys.AnimApplyMovement, i), entry.m_bAnimApplyMovement);
            Settings.Vector3s.Set(ConfigKeys.At(ConfigKeys.AnimMovementAmount, i), entry.m_oAnimMovementAmount);
            Settings.Vector3s.Set(ConfigKeys.At(ConfigKeys.AnimRotationAmount, i), entry.m_oAnimRotationAmount);
        }
        return base.WriteToConfig();
    }

    /// <summary>One clip of the list: its chance among the others, and what the clip slot is set to when it is picked.</summary>
    public sealed class MirelAnimListEntry
    {
        /// <summary>
        /// Counts relative to the sum of all chances, not to 1. With chances 1 and 3 the draw runs
        /// from 0 to 4, and a draw of at most 1 picks the first entry.
        /// </summary>
        public float m_fAnimChance { get; set; } = 1;

        public float m_fAnimSpeed { get; set; } = 1;

        /// <summary>
        /// Setting the name alone leaves m_oAnimState on its former track until InitCache runs
        /// again.
        /// </summary>
        public string m_szAnimName { get; set; } = MirelNames.Default;

        public bool m_bAnimApplyMovement { get; set; }

        public Vector3 m_oAnimMovementAmount { get; set; }

        public Vector3 m_oAnimRotationAmount { get; set; }

        public Clip? m_oAnimClip => m_oAnimState?.Clip;

        public ClipTrack? m_oAnimState { get; private set; }

        public void InitCache(IMirelLibrary? library, IMirelNodeSlot slot)
        {
            // Without a library, a target or a matching track this becomes null, and nothing is
            // reported as used.
            m_oAnimState = library?.AnimTarget?.Track(m_szAnimName);
            if (m_oAnimState is not null)
                library?.AddUsedAnimation(m_oAnimState, slot);
        }

        public void ClearCache(IMirelLibrary? library, IMirelNodeSlot slot)
        {
            // Works from the stored track rather than the name, so it withdraws the one that
            // InitCache reported even if the name has changed since. Clearing the field afterwards
            // makes a second call do nothing.
            if (m_oAnimState is not null)
                library?.RemoveUsedAnimation(m_oAnimState, slot);
            m_oAnimState = null;
        }
    }
}
