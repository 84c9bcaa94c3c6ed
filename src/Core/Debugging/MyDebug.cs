namespace TripleBout.Core.Debugging;

/// <summary>Compile-time switches for a developer's own tracing.</summary>
public static class MyDebug
{
    public const bool debugCSVAni = false;
    public const bool debugEffect = false;
    public const bool debugRoleProperty = true;
}
