using TripleBout.Engine.Clips;

namespace MirelInternal;

// Mixing transforms confine a machine's clips to some bones: arms that fire while the legs go on running.
public partial class MirelStateGraph
{
    private readonly List<MirelMixingTransfromConfig> m_oMixingTransformConfigs = [];
    private readonly List<MirelMixingTransfrom> m_oMixingTransforms = [];

    public virtual List<MirelMixingTransfromConfig> MixingTransformConfigs => m_oMixingTransformConfigs;

    public IReadOnlyList<MirelMixingTransfrom> MixingTransforms => m_oMixingTransforms;

    /// <summary>The machine's own bones; a nested machine that names none takes its parent's.</summary>
    public List<MirelMixingTransfromConfig> TopMixingTransformConfigs =>
        m_oMixingTransformConfigs.Count == 0 && !m_bParallel && ParentStateGraph is { } parent ? parent.MixingTransformConfigs : m_oMixingTransformConfigs;

    public bool IsTransformMixing(string name) => m_oMixingTransforms.Exists(mixing => MirelNames.Same(mixing.m_oTransform.Name, name));

    public bool IsTransformMixing(SceneObject transform) => m_oMixingTransforms.Exists(mixing => mixing.m_oTransform == transform);

    public virtual void UpdateAllMixingTransforms()
    {
        RemoveAllMixingTransforms();
        foreach (var (name, recursive) in TopMixingTransformConfigs)
        {
            if (Library?.AnimTarget is not { } target || IsTransformMixing(name))
                continue;
            if (FindBone(target.Owner, name) is { } bone)
                m_oMixingTransforms.Add(new(bone, recursive));
            else
                MirelLog.Error($"Unable to find mixing transform \"{name}\"!");
        }
        AddAllMixingTransforms();
    }

    public void AddAllMixingTransforms() => SetMixingBelow(this, add: true);

    public virtual void RemoveAllMixingTransforms()
    {
        SetMixingBelow(this, add: false);
        m_oMixingTransforms.Clear();
    }

    public virtual void AddMixingTransforms(ClipTrack? animState)
    {
        foreach (var (bone, recursive) in m_oMixingTransforms)
            animState?.AddMixedBone(bone, recursive);
    }

    public virtual void RemoveMixingTransforms(ClipTrack? animState)
    {
        foreach (var (bone, _) in m_oMixingTransforms)
            animState?.RemoveMixedBone(bone);
    }

    private static SceneObject? FindBone(SceneObject root, string pathOrName) =>
        root.Find(pathOrName) ?? root.Tree().Find(bone => bone.Name == pathOrName);

    private void SetMixingBelow(IMirelGraph graph, bool add)
    {
        foreach (var node in graph.Nodes)
        {
            switch (node.FirstSlot)
            {
                case MirelAnimationClipNodeSlot clip when add:
                    AddMixingTransforms(clip.AnimState);
                    break;
                case MirelAnimationClipNodeSlot clip:
                    RemoveMixingTransforms(clip.AnimState);
                    break;
                case MirelBlendGraphStateNodeSlot { BlendGraph: { } blend }:
                    SetMixingBelow(blend, add);
                    break;
                case MirelStateMachineStateNodeSlot { StateGraph: MirelStateGraph nested } when add:
                    nested.AddAllMixingTransforms();
                    break;
                case MirelStateMachineStateNodeSlot { StateGraph: { } nested }:
                    nested.RemoveAllMixingTransforms();
                    break;
            }
        }
    }

    private void ReadMixingTransforms()
    {
        m_oMixingTransformConfigs.Clear();
        for (var i = 0; i < Settings.Ints.Get(ConfigKeys.MixingTransformCount, 0); i++)
        {
            m_oMixingTransformConfigs.Add(new(
                Settings.Strings.Get(ConfigKeys.At(ConfigKeys.MixingTransformName, i), ""),
                Settings.Bools.Get(ConfigKeys.At(ConfigKeys.MixingTransformRecursive, i), true)));
        }
    }

    private void WriteMixingTransforms()
    {
        Settings.Ints.Set(ConfigKeys.MixingTransformCount, m_oMixingTransformConfigs.Count);
        foreach (var (i, (name, recursive)) in m_oMixingTransformConfigs.Index())
        {
            Settings.Strings.Set(ConfigKeys.At(ConfigKeys.MixingTransformName, i), name);
            Settings.Bools.Set(ConfigKeys.At(ConfigKeys.MixingTransformRecursive, i), recursive);
        }
    }
}
