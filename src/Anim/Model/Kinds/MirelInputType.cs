namespace MirelInternal;

/// <summary>What an input variable reads.</summary>
public enum MirelInputType
{
    Button = 0,
    Axis = 1,
    Stick = 2,
}
