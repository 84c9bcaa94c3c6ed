namespace TripleBout.Engine.Widgets;

/// <summary>
/// A component that hears of each finger that goes down on its object's hit area. Every press ends in one release
/// or one cancellation.
/// </summary>
public interface IPressHandler
{
    void OnPress(bool isPressed);

    /// <summary>
    /// Comes in place of a release that must not act: a scroll or a drag took the finger over, the object left the screen,
    /// or the finger did not lift on its <see cref="Button"/>. A handler that keeps track of held fingers lets go here.
    /// </summary>
    void OnPressCancelled() { }
}
