namespace TripleBout.ContentBuilder.Rigging;

/// <summary>The bones that every figure has, under their names in the game. The value is the node's index in a model.</summary>
public enum Bone
{
    Bip001,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    ShoulderL,
    UpperArmL,
    ForearmL,
    HandL,
    PropL,
    ShoulderR,
    UpperArmR,
    ForearmR,
    HandR,
    PropR,
    ThighL,
    ShinL,
    FootL,
    ToeL,
    ThighR,
    ShinR,
    FootR,
    ToeR,
}
