/*
 * Calls a component's method by name through reflection. Deliver looks up the receiver for the
 * component's class and the message in a shared table, which Resolve fills on first use, and
 * Invoke then fits the argument to the method. A missing method is stored as null, so misses are
 * not searched for again.
 */
using System.Collections.Concurrent;
using System.Reflection;
using TripleBout.Engine.Storage;

namespace TripleBout.Engine.Objects;

/// <summary>The method that answers a by-name message on one class of component, looked up once.</summary>
internal sealed class MessageReceiver(MethodInfo method)
{
    private const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Type, string Name), MessageReceiver?> Known = new();

    private readonly MethodInvoker invoker = MethodInvoker.Create(method);
    private readonly Type? parameterType = method.GetParameters().FirstOrDefault()?.ParameterType;

    public static bool Deliver(Component target, string message, object? argument)
    {
        if (target.IsDestroyed || Known.GetOrAdd((target.GetType(), message), Resolve) is not { } receiver)
            return false;
        try
        {
            receiver.Invoke(target, argument);
        }
        catch (Exception error) when (error is not DamagedContentException)
        {
            // A failing handler is reported on its component and the message still counts as
            // received; damaged content goes on to the caller.
            target.Report(error);
        }

        return true;
    }

    private static MessageReceiver? Resolve((Type Type, string Name) message)
    {
        for (var type = message.Type; type != typeof(Component); type = type.BaseType!)
        {
            // Only the nearest class that declares the name counts. If it has both Hit() and
            // Hit(int), MaxBy takes Hit(int).
            var method = type.GetMethods(OwnMethods)
                .Where(candidate => candidate.Name == message.Name && candidate.GetParameters().Length <= 1)
                .MaxBy(candidate => candidate.GetParameters().Length);
            if (method is not null)
                return new MessageReceiver(method);
        }

        return null;
    }

    private void Invoke(Component target, object? argument)
    {
        if (parameterType is null)
            invoker.Invoke(target);
        else
            invoker.Invoke(target, argument is IMessageArguments choice ? choice.As(parameterType) : argument);
    }
}
