/*
 * Reads every public property of the loader classes by reflection, then turns the error lines in
 * the log into faults. The reading must come first, since it is what makes the loaders log.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Kordens.Tools.Checks;

/// <summary>Every table can be read to its end.</summary>
public sealed partial class TableLoadCheck : IContentCheck
{
    private static readonly Type[] Holders =
    [
        typeof(DesignParseData),
        typeof(AIDesignParam),
        typeof(AchievementParser),
    ];

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        foreach (var table in Holders.SelectMany(holder => holder.GetProperties()))
        {
            try
            {
                // The value is dropped, as only the loading matters. Reflection ignores the
                // instance passed here when a property is static.
                table.GetValue(DesignParseData.Instance);
            }
            catch (TargetInvocationException)
            {
                // Its loader has logged the failure, like those that don't throw.
            }
        }

        return ((MemoryLog)Runtime.Current.Host.Log)
            .Lines(LogLevel.Error)
            .Select(line => LoadFailure().Match(line).Groups)
            .Select(failure => new Fault(failure["file"].Value, failure["loader"].Value, failure["problem"].Value));
    }

    /// <summary>
    /// The two spaces after the first colon are part of the format. "Error Foo:  a/b: bad" gives
    /// loader Foo, file a/b and problem bad.
    /// </summary>
    [GeneratedRegex(@"Error (?<loader>\w+):  (?<file>\S+): (?<problem>.*)")]
    private static partial Regex LoadFailure();
}
