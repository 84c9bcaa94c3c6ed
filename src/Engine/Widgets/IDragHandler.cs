namespace TripleBout.Engine.Widgets;

/// <summary>A component that hears every move of a finger that went down on its object's hit area. No scroll view takes that finger over.</summary>
public interface IDragHandler
{
    /// <param name="delta">In pixels.</param>
    void OnDrag(Vector2 delta);
}
