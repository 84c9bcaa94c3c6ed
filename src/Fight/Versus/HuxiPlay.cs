namespace TripleBout.Fight.Versus;

/// <summary>Marks an object as one that idles. It has no behaviour: the model's own clip player does the breathing.</summary>
public sealed class HuxiPlay : Component;
