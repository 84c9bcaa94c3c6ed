using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>Small rules about a clip's time that several elements share.</summary>
internal static class ClipTiming
{
    /// <summary>Whether a clip with this wrap mode never ends by itself.</summary>
    public static bool IsEndless(this ClipWrap wrap) => wrap is ClipWrap.Loop or ClipWrap.PingPong or ClipWrap.ClampForever;

    /// <summary>The place within the current loop. The very end of a loop is 1, not 0.</summary>
    public static float Phase(float normalizedTime) => normalizedTime > 1 ? normalizedTime - (MathF.Ceiling(normalizedTime) - 1) : normalizedTime;

    public static float FiniteOrZero(float value) => float.IsFinite(value) ? value : 0;
}
