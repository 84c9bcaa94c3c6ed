namespace TripleBout.Engine.Runtime;

/// <summary>The handlers that the frame loop calls on every component that has them.</summary>
internal enum FramePhase
{
    Input,
    Frame,
    Animate,
    AfterFrame,
    Quit,
}
