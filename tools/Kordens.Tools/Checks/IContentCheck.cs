using System.Text.Json;

namespace Kordens.Tools.Checks;

/// <summary>Something wrong in a content file.</summary>
/// <param name="File">The path inside the content folder.</param>
/// <param name="Field">Where in the file: a key, a row, a cell.</param>
/// <param name="Problem">What is wrong there.</param>
public sealed record Fault(string File, string Field, string Problem)
{
    /// <summary>A file that could not be read, with the field at which reading stopped.</summary>
    public static Fault Of(string file, JsonException failure) =>
        new(file, ContentJson.FieldOf(failure), failure.Message);

    public override string ToString() => $"content/{File}: {Field}: {Problem}";
}

/// <summary>One part of the <c>check</c> verb. It is called inside a bare run of the engine on the content to check.</summary>
public interface IContentCheck
{
    IEnumerable<Fault> FindFaults(IContent content);
}

public static class ContentChecks
{
    /// <summary>Runs one check in a run of its own. An exception, thrown or logged, is a fault too.</summary>
    public static List<Fault> RunOn(this IContentCheck check, IContent content)
    {
        using var run = Headless.Bare(new() { Content = content, ToleratesExceptions = true });
        var faults = new List<Fault>();
        Log.Guard(() => faults.AddRange(check.FindFaults(content)));
        return [.. faults, .. run.Log.TakeExceptions().Select(failure => new Fault("", check.GetType().Name, failure))];
    }
}
