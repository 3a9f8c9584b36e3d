namespace Kordens.Tools.Shots;

/// <summary>Some pictures for the <c>shots</c> verb. Its name there is that of its class without "Shots".</summary>
public interface IShotSet
{
    /// <summary>True for sheets of art and the like, which are taken only when asked for by name.</summary>
    bool IsOnRequest => false;

    /// <summary>Starts runs with <see cref="Studio.Options"/>, plays them, and calls <see cref="Studio.Shoot"/>.</summary>
    void Take(Studio studio);
}
