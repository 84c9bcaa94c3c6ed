namespace TripleBout.Engine.Widgets;

/// <summary>A component that hears when the mouse pointer enters and leaves its object's hit area.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
