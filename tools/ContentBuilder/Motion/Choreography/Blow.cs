using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Choreography;

/// <summary>A hit in a clip: its touch frame, the bone that lands it and the move with which it is taken.</summary>
/// <param name="File">Where it is written.</param>
public sealed record Blow(int Frame, Bone Bone, string Reaction, bool IsFar, string File);
