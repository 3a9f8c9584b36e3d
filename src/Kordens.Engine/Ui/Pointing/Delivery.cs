namespace Kordens.Engine.Ui;

/// <summary>Finds the receiver of a pointer event and hands the event to its components.</summary>
internal static class Delivery
{
    /// <summary>The nearest node, from <paramref name="start"/> upwards, with a live <typeparamref name="T"/>.</summary>
    public static Node? Receiver<T>(Node? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsLive: true } and T)
                    return node;
            }
        }

        return null;
    }

    public static void Send<T, TArgument>(Node? receiver, TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is not ({ IsLive: true } and T target))
                continue;

            try
            {
                call(target, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
