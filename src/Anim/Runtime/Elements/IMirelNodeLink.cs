namespace MirelInternal;

/// <summary>Joins an output to an input: a way for values, or a transition between states.</summary>
public interface IMirelNodeLink
{
    IMirelEditorNodeLink? Editor { get; set; }

    MirelNodeLinkType NodeLinkType { get; }

    IMirelNodePort Source { get; set; }

    IMirelNodePort Target { get; set; }

    IMirelGraph? Graph { get; }

    IMirelLibrary? Library { get; }

    /// <summary>The last value pushed through, or null.</summary>
    float? Value { get; }

    bool SetValue(IMirelNodePort origin, float? value);

    void Init();

    void PostInit();

    void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus);

    bool IsActive();
}
