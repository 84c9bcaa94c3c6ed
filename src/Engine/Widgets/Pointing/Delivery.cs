/*
 * Offers an event to an object's components in list order, passing over those that do not
 * implement the handler type.
 */
using TripleBout.Engine.Storage;

namespace TripleBout.Engine.Widgets.Pointing;

/// <summary>Hands an event to the enabled components that listen for it. One that throws is logged, like any handler.</summary>
internal static class Delivery
{
    /// <summary>
    /// The action travels as the argument, so the static lambda captures nothing.
    /// </summary>
    public static void Tell<THandler>(this SceneObject target, Action<THandler> tell) =>
        target.Tell<THandler, Action<THandler>>(tell, static (handler, action) => action(handler));

    public static void Tell<THandler, TArgument>(this SceneObject target, TArgument argument, Action<THandler, TArgument> tell)
    {
        for (var i = 0; i < target.Components.Count; i++)
            target.Components[i].Tell(argument, tell);
    }

    public static void Tell<THandler, TArgument>(this Component component, TArgument argument, Action<THandler, TArgument> tell)
    {
        // Tested just before each call, so a component that an earlier handler disabled or
        // destroyed is skipped.
        if (component is not ({ Enabled: true, IsDestroyed: false } and THandler handler))
            return;
        try
        {
            tell(handler, argument);
        }
        catch (Exception error) when (error is not DamagedContentException)
        {
            // Reporting here lets the remaining components still hear the event, whereas a
            // DamagedContentException escapes and ends the round.
            component.Report(error);
        }
    }
}
