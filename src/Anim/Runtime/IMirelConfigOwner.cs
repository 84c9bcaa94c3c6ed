namespace MirelInternal;

/// <summary>An element with settings of its own.</summary>
public interface IMirelConfigOwner
{
    /// <summary>The element's dictionary; null once it has been read and dropped.</summary>
    MirelConfigDictionary? Config { get; }

    string Guid { get; }

    void ClearConfig();
}
