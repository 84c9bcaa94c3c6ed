using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>Each time its state starts, and if wanted on each loop, picks an entry of the node's list and sets its one clip slot to it.</summary>
public sealed class MirelAnimListStateNodeSlot : MirelBlendGraphStateNodeSlot
{
    private bool m_bRandomOnLoop;
    private bool m_bGraphIsLooping;
    private float m_fNormalizedTimeLastFrame;

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.AnimListState;

    public bool RandomOnLoop { get => m_bRandomOnLoop; set => m_bRandomOnLoop = value; }

    public MirelAnimationClipNodeSlot? AnimClipSlot =>
        Content?.Nodes is [MirelAnimationClipNode node, ..] ? node.FirstSlot as MirelAnimationClipNodeSlot : null;

    public static new void Register() => MirelFactory.RegisterSlot<MirelAnimListStateNodeSlot>(MirelNodeSlotType.AnimListState);

    public override void PostInit()
    {
        base.PostInit();
        if (BlendGraph is not { } content)
            return;
        if (content.Nodes.Count == 0)
            MirelFactory.CreateNode(content, MirelNodeType.AnimationClip);
        content.VirtualGraph = true;
        content.SyncAnims = false;
    }

    public override void Start(float startTime)
    {
        // The wrap mode may come from a blend graph further up, which is known only once the whole library is set up.
        m_bGraphIsLooping = WrapMode == ClipWrap.Loop;
        SelectNewAnimation();
        base.Start(startTime);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!m_bRandomOnLoop || !m_bGraphIsLooping || AnimClipSlot is not { } clip)
            return;
        if (clip.GetNormalizedTime() >= 1 && m_fNormalizedTimeLastFrame < 1)
            SelectNewAnimation();

        // A pick at exactly the end of a loop keeps the time 1; the next loop's end must still be caught.
        m_fNormalizedTimeLastFrame = clip.GetNormalizedTime() % 1;
    }

    /// <summary>Picks by chance. A pick during playback goes on at the same phase and weight.</summary>
    public void SelectNewAnimation()
    {
        if (AnimClipSlot is not { } clip || Parent?.Slots is not [_, MirelAnimListStateCollectionNodeSlot { AnimCount: > 0 } list, ..])
            return;

        var phase = ClipTiming.Phase(clip.GetNormalizedTime());
        var weight = clip.AnimState?.Weight ?? 0;
        list.LastAnimIndex = Pick(list.AnimList);
        var entry = list.AnimList[list.LastAnimIndex];
        clip.BaseSpeed = entry.m_fAnimSpeed;
        clip.Name = entry.m_szAnimName;
        clip.ApplyMovement = entry.m_bAnimApplyMovement;
        clip.MovementAmount = entry.m_oAnimMovementAmount;
        clip.RotationAmount = entry.m_oAnimRotationAmount;

        if (phase != 0)
            clip.SetAnimTime(phase);
        if (weight != 0)
            clip.AnimState?.Weight = weight;
        m_fNormalizedTimeLastFrame = phase;
    }

    public override void ReadFromConfig(MirelNodeSlotConfig config)
    {
        base.ReadFromConfig(config);
        m_bRandomOnLoop = Settings.Bools.Get(ConfigKeys.RandomOnLoop, false);
    }

    public override MirelNodeSlotConfig WriteToConfig()
    {
        Settings.Bools.Set(ConfigKeys.RandomOnLoop, m_bRandomOnLoop);
        return base.WriteToConfig();
    }

    private static int Pick(List<MirelAnimListStateCollectionNodeSlot.MirelAnimListEntry> entries)
    {
        // No draw without a choice: playing a state then leaves the run's other chances as they were.
        if (entries.Count == 1)
            return 0;

        var sum = 0f;
        foreach (var entry in entries)
            sum += entry.m_fAnimChance;
        var draw = Dice.Between(0, sum);
        var reached = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            reached += entries[i].m_fAnimChance;
            if (draw <= reached)
                return i;
        }
        return 0;
    }
}
