namespace TripleBout.Engine.Input;

/// <summary>One touch in this step, in pixels from the display's bottom left corner.</summary>
public readonly record struct Finger(int Id, TouchStage Stage, Vector2 Position, Vector2 Movement)
{
    public bool HasLifted => Stage is TouchStage.Released or TouchStage.Cancelled;
}
