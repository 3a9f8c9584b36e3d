namespace Kordens.Game.Foundation;

public interface ITimeServer
{
    /// <summary>Asks for the Unix time in seconds, as text. There may never be a reply.</summary>
    void Fetch(Action<WebReply> onReply);
}

public interface IWebForms
{
    void Post(string url, IReadOnlyDictionary<string, string> fields, Action<WebReply> onReply);
}

/// <summary>The body of a reply, or else what went wrong.</summary>
public sealed record WebReply(string Body, string? Error = null);

public interface IAnalytics
{
    void LogEvent(string name);
}

/// <summary>The service that credits installs and milestones to their source.</summary>
public interface IAttribution
{
    void Start();

    void Track(string token);
}
