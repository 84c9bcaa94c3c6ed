/*
 * Turns the current frames of weighted tracks into local rotations and positions for the bones
 * below one root. Each motion is bound by name to Bone objects, which motions share, so that
 * tracks add into the same sums. A pass samples the tracks of one layer, closes that layer on
 * every bone, moves on to the next, and writes to the scene last. When the root's tree version has
 * changed, the pass binds the motions again first.
 */
namespace TripleBout.Engine.Clips;

/// <summary>Blends tracks onto the bones below an object. A bone that no track moves keeps its pose.</summary>
internal sealed class PoseMixer(SceneObject root)
{
    private readonly Dictionary<ClipMotion, Bone?[]> bindings = [];
    private readonly Dictionary<SceneObject, Bone> bones = [];
    private int boundVersion = root.TreeVersion;

    /// <param name="tracks">Those with weight, from the highest layer to the lowest.</param>
    public void Apply(List<ClipTrack> tracks)
    {
        if (boundVersion != root.TreeVersion)
            Unbind();

        // Tracks of one layer must stand side by side: a split layer would be closed twice, and
        // its second part would get only what was left over. With weight 0.6 in the top layer and
        // 1 in the next, the shares are 0.6 and 0.4.
        for (var start = 0; start < tracks.Count;)
        {
            var end = start;
            while (end < tracks.Count && tracks[end].Layer == tracks[start].Layer)
                Sample(tracks[end++]);
            foreach (var bone in bones.Values)
                bone.CloseLayer();
            start = end;
        }

        foreach (var bone in bones.Values)
            bone.Write();
    }

    /// <summary>Finds a motion's bones now, so that its first frame of play allocates nothing.</summary>
    public Bone?[] Bind(ClipMotion motion)
    {
        if (!bindings.TryGetValue(motion, out var targets))
            bindings[motion] = targets = FindBones(motion);
        return targets;
    }

    private Bone?[] FindBones(ClipMotion motion)
    {
        var tree = root.Tree();
        // Curves without a bone in the tree get null, so that targets and curves keep the same
        // index.
        return [.. motion.Curves.Select(curve => tree.Find(member => member.Name == curve.Bone) is { } target ? BoneOf(target) : null)];
    }

    private Bone BoneOf(SceneObject target) => bones.GetValueOrDefault(target) ?? (bones[target] = new Bone(target));

    private void Unbind()
    {
        boundVersion = root.TreeVersion;
        // Keys is a live view, so it is copied before Clear empties it.
        var known = bindings.Keys.ToArray();
        bindings.Clear();
        // Bones still in the tree keep their objects; new ones would take an animated pose as
        // their rest pose.
        foreach (var gone in bones.Keys.Where(target => !target.IsAtOrBelow(root)).ToArray())
            bones.Remove(gone);
        foreach (var motion in known)
            Bind(motion);
    }

    private void Sample(ClipTrack track)
    {
        var curves = track.Clip.Motion.Curves;
        var targets = Bind(track.Clip.Motion);
        for (var i = 0; i < curves.Length; i++)
        {
            if (targets[i] is { } bone && track.Moves(bone.Target))
                bone.Take(curves[i], track);
        }
    }

    /// <summary>One bone's share of the blend in progress.</summary>
    internal sealed class Bone(SceneObject target)
    {
        private readonly Quaternion restRotation = target.LocalRotation;
        private readonly Vector3 restPosition = target.LocalPosition;
        private LayeredSum rotation;
        private LayeredSum position;
        private Quaternion? addedRotation;
        private Vector3? addedPosition;

        public SceneObject Target => target;

        public void Take(BoneCurve curve, ClipTrack track)
        {
            // An additive track contributes its change since the curve's first key, scaled by its
            // weight, and takes no share from the layers.
            var additive = track.Blend == ClipBlend.Additive;
            if (curve.Rotations.Length > 0)
            {
                var sample = curve.RotationAt(track.Frame);
                if (additive)
                    addedRotation = (addedRotation ?? Quaternion.Identity) * Quaternion.Lerp(Quaternion.Identity, Quaternion.Inverse(curve.Rotations[0]) * sample, track.Weight);
                else
                    rotation.AddRotation(sample, track.Weight);
            }

            if (curve.Positions.Length > 0)
            {
                var sample = curve.PositionAt(track.Frame);
                if (additive)
                    addedPosition = (addedPosition ?? Vector3.Zero) + (sample - curve.Positions[0]) * track.Weight;
                else
                    position.Add(sample.AsVector4(), track.Weight);
            }
        }

        public void CloseLayer()
        {
            rotation.CloseLayer();
            position.CloseLayer();
        }

        public void Write()
        {
            // The mean is divided by the weight gathered, so a lone track at 0.3 shows its full
            // pose. With additive tracks alone the offset goes onto the stored rest pose, not the
            // current one, and so does not pile up from frame to frame.
            if (rotation.HasWeight || addedRotation is not null)
                target.LocalRotation = (rotation.HasWeight ? Quaternion.Normalize(rotation.Mean.AsQuaternion()) : restRotation) * (addedRotation ?? Quaternion.Identity);
            if (position.HasWeight || addedPosition is not null)
                target.LocalPosition = (position.HasWeight ? position.Mean.AsVector3() : restPosition) + (addedPosition ?? Vector3.Zero);
            (rotation, position, addedRotation, addedPosition) = (default, default, null, null);
        }
    }
}
