namespace TripleBout.Engine.Clips;

/// <summary>A weighted mean in layers: each layer gets at most the weight that the ones before it left over.</summary>
internal struct LayeredSum
{
    private Vector4 layer;
    private float layerWeight;
    private Vector4 total;
    private float totalWeight;

    public readonly bool HasWeight => totalWeight > 0;

    public readonly Vector4 Mean => total / totalWeight;

    public void Add(Vector4 value, float weight)
    {
        layer += value * weight;
        layerWeight += weight;
    }

    // A rotation and its negative are the same; summing them apart would cancel out.
    public void AddRotation(Quaternion value, float weight) =>
        Add(Vector4.Dot(total + layer, value.AsVector4()) < 0 ? -value.AsVector4() : value.AsVector4(), weight);

    public void CloseLayer()
    {
        var share = (1 - totalWeight) / MathF.Max(1, layerWeight);
        total += layer * share;
        totalWeight += layerWeight * share;
        (layer, layerWeight) = (default, 0);
    }
}
