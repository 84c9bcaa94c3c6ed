namespace TripleBout.Engine.Clips;

/// <summary>What a clip does at its end. Library files store these numbers.</summary>
public enum ClipWrap
{
    /// <summary>As the player's default.</summary>
    Default = 0,

    /// <summary>Shows its last frame, then is disabled and rewound.</summary>
    Once = 1,
    Loop = 2,
    PingPong = 4,

    /// <summary>Holds its last frame while its time runs on.</summary>
    ClampForever = 8,
}
