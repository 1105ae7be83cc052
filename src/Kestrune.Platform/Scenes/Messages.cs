using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrune.Platform.Scenes;

/// <summary>
/// Calls by name. A receiver is a public method with no parameter or with one that fits the argument;
/// one that returns steps is run as a sequence.
/// </summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type Receiver, string Name, Type? Argument), MethodInfo?> Receivers = [];

    public static bool Deliver(Component component, string name, object? argument)
    {
        if (Receivers.GetOrAdd((component.GetType(), name, argument?.GetType()), FindReceiver) is not { } method)
        {
            return false;
        }

        object?[]? arguments = method.GetParameters().Length == 0 ? null : [argument];
        component.Call(Invoke, (method, arguments));
        return true;
    }

    private static void Invoke(Component component, (MethodInfo Method, object?[]? Arguments) call)
    {
        object? answer = call.Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, call.Arguments, null);
        if (answer is IEnumerable<Wait> steps)
        {
            component.Run(steps);
        }
    }

    private static MethodInfo? FindReceiver((Type Receiver, string Name, Type? Argument) message)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        MethodInfo? taking = message.Argument is null
            ? null
            : message.Receiver.GetMethod(message.Name, Public, [message.Argument]);
        return taking ?? message.Receiver.GetMethod(message.Name, Public, Type.EmptyTypes);
    }
}
