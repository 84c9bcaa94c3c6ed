namespace TripleBout.Engine.Widgets;

/// <summary>A component that hears when a finger goes down and lifts again on its object's hit area.</summary>
public interface IClickHandler
{
    void OnClick();
}
