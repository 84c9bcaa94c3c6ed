/*
 * Steps clips of different lengths through their cycles together. Before its nodes update, the
 * topmost blend graph gathers the speed and phase of the weighted clips in it and in nested
 * graphs, and publishes one normalized speed and time. A nested graph, or one with syncing off,
 * publishes speed 1 and NoTime instead. Stopping a blend graph can also end the state that holds
 * it.
 */
using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>Mixes clips under one wrap mode, and can run clips of different lengths through their cycles in step.</summary>
public class MirelBlendGraph() : MirelBaseGraph(MirelGraphType.Blend), IMirelBlendGraph
{
    /// <summary>
    /// Lies outside the 0 to 1 of a cycle, so it can mark that there is no common time.
    /// </summary>
    private const float NoTime = -1;

    private ClipWrap m_oWrapMode = ClipWrap.Loop;
    private bool m_bSyncAnims = true;
    private float m_fSysncNormalizedSpeed = 1;
    private float m_fSysncNormalizedTime;

    /// <summary>
    /// The mode of the topmost blend graph wins; a value set here takes effect only while no blend
    /// graph lies above.
    /// </summary>
    public virtual ClipWrap WrapMode { get => TopParentBlendGraph?.WrapMode ?? m_oWrapMode; set => m_oWrapMode = value; }

    public virtual bool SyncAnims { get => m_bSyncAnims; set => m_bSyncAnims = value; }

    public virtual float SyncNormalizedSpeed => m_fSysncNormalizedSpeed;

    public virtual float SyncNormalizedTime => m_fSysncNormalizedTime;

    /// <summary>Adds up the weighted clips in and below a graph.</summary>
    public static void CalculateSync(IMirelGraph graph, ref float totalNormalizedSpeed, ref float totalWeight, ref float totalNormalizedTime, ref int totalAnimCount)
    {
        foreach (var node in graph.Nodes)
        {
            // A list state is counted through the clip slot that it holds.
            var slot = node.FirstSlot is MirelAnimListStateNodeSlot list ? list.AnimClipSlot : node.FirstSlot;
            if (slot is MirelGraphStateNodeSlot { Content: { } content })
            {
                CalculateSync(content, ref totalNormalizedSpeed, ref totalWeight, ref totalNormalizedTime, ref totalAnimCount);
            }
            else if (slot is MirelAnimationClipNodeSlot { InputWeight: > 0 } clip && clip.GetMaxTime() is > 0 and var length)
            {
                // At full graph weight, clips of 1 and 2 seconds with weight 0.5 and speed 1 add
                // 0.5 and 0.25, so 0.75 cycles a second.
                var weight = clip.InputWeight * graph.FinalWeight;
                var played = clip.GetCurrentTime() / length;
                totalNormalizedSpeed += weight * Math.Abs(clip.FinalSpeed) / length;
                totalWeight += weight;
                // A clip played backwards counts from its end: at 0.25 of its length it is 0.75
                // through its cycle.
                totalNormalizedTime += ClipTiming.Phase(clip.FinalSpeed < 0 ? 1 - played : played);
                totalAnimCount++;
            }
        }
    }

    public override void Stop(float stopTime)
    {
        base.Stop(stopTime);
        // After base.Stop the graph may still be on, and then its state is left to run.
        if (!IsOn(Status))
            StopHoldingState(stopTime);
    }

    public override void Update(float deltaTime)
    {
        (m_fSysncNormalizedSpeed, m_fSysncNormalizedTime) = !m_bSyncAnims || TopParentBlendGraph is not null ? (1, NoTime) : Synchronise();
        base.Update(deltaTime);
    }

    public override void ReadFromConfig(MirelGraphConfig config, bool pasteOperation)
    {
        base.ReadFromConfig(config, pasteOperation);
        if (pasteOperation)
            return;
        m_oWrapMode = (ClipWrap)Settings.Ints.Get(ConfigKeys.WrapMode, (int)WrapMode);
        m_bSyncAnims = Settings.Bools.Get(ConfigKeys.SyncAnims, m_bSyncAnims);
    }

    public override MirelGraphConfig WriteToConfig()
    {
        // Set before the base call, which copies the settings.
        Settings.Ints.Set(ConfigKeys.WrapMode, (int)WrapMode);
        Settings.Bools.Set(ConfigKeys.SyncAnims, m_bSyncAnims);
        return base.WriteToConfig();
    }

    private (float Speed, float Time) Synchronise()
    {
        var (speed, weight, time, count) = (0f, 0f, 0f, 0);
        if (IsActive())
            CalculateSync(this, ref speed, ref weight, ref time, ref count);
        // Dividing by at least 1 scales down weights that add up to more than 1, but does not
        // speed up a graph that is still fading in. The time is a plain mean over the clips,
        // whatever their weights. A positive weight means that at least one clip was counted.
        return weight > 0 ? (speed / Math.Max(weight, 1), time / count) : (0, NoTime);
    }
}
