/*
 * Holds the limits as constants, whose values are compiled into the code that uses them, so other
 * assemblies need a rebuild after a change.
 */
namespace TripleBout.Playtest.Bench;

/// <summary>What the game may cost.</summary>
public static class Budgets
{
    public const double StepMilliseconds = 0.3;
    public const double SixControllersMilliseconds = 0.05;
    public const double DrawCalls = 60;
    public const double FramesPerSecond = 60;
    public const double StartSeconds = 1;
    public const double Megabytes = 400;
    public const double ColdContentSeconds = 60;
    public const double UnchangedContentSeconds = 1;
}
