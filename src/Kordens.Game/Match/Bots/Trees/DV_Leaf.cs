using System.Globalization;
using System.Reflection;

namespace Kordens.Game.Match;

/// <summary>Calls a public method of the tree's agent. Only methods that answer with a status can be named.</summary>
public sealed class DV_Leaf : DV_Node
{
    private Func<DV_Status>? method;

    public string methodName { get; private set; } = "";

    /// <summary>As text. Binding converts them to the types of the method's parameters.</summary>
    public IReadOnlyList<string> args { get; private set; } = [];

    public bool IsBound => method is not null;

    public void SetMethodName(string name) => methodName = name;

    public void SetArgs(IReadOnlyList<string> values) => args = values;

    /// <exception cref="MissingMethodException">The agent has no such method.</exception>
    public override DV_Status Run() =>
        status = method?.Invoke() ?? throw new MissingMethodException($"The agent has no leaf \"{methodName}\".");

    /// <exception cref="AmbiguousMatchException">The agent has two methods of the name.</exception>
    internal void Bind(object agent)
    {
        var found = agent.GetType().GetMethod(methodName, BindingFlags.Public | BindingFlags.Instance);
        var fits = found?.ReturnType == typeof(DV_Status) && found.GetParameters().Length == args.Count;
        method = fits ? CallOf(found!, agent) : null;
    }

    private Func<DV_Status> CallOf(MethodInfo found, object agent)
    {
        if (args.Count == 0)
            return found.CreateDelegate<Func<DV_Status>>(agent);

        var values = args.Zip(found.GetParameters(), ValueFor).ToArray();
        return () => (DV_Status)found.Invoke(agent, values)!;
    }

    private static object ValueFor(string text, ParameterInfo parameter) =>
        Convert.ChangeType(text, parameter.ParameterType, CultureInfo.InvariantCulture);
}
