namespace TripleBout.ContentBuilder.Portraits;

/// <summary>A view of a figure without perspective.</summary>
/// <param name="Centre">The point of model space in the middle of the picture.</param>
/// <param name="Height">How much of the figure the picture's height takes in.</param>
/// <param name="Turn">0 shows the figure's front; at 90 degrees it faces the picture's right.</param>
public sealed record Framing(Vector3 Centre, float Height, float Turn)
{
    /// <summary>From model space to a space with x to the picture's right, y up and z away from the viewer.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateRotationY(float.DegreesToRadians(180 - Turn));
}
