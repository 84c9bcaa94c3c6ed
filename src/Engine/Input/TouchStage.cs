namespace TripleBout.Engine.Input;

/// <summary>What a finger did in this step.</summary>
public enum TouchStage
{
    Pressed,
    Moved,
    Held,
    Released,

    /// <summary>It was taken away, as when the window loses focus: no click follows.</summary>
    Cancelled,
}
