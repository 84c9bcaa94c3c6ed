namespace MirelInternal;

/// <summary>The name of a bone that a machine's clips are confined to, with or without the bones below it.</summary>
public sealed record MirelMixingTransfromConfig(string m_szName, bool m_bRecursive);
