namespace MirelInternal;

/// <summary>Whether values arrive at a port or leave it.</summary>
public enum MirelNodePortDirection
{
    Input = 0,
    Output = 1,
}
