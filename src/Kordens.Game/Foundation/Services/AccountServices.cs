namespace Kordens.Game.Foundation;

/// <summary>The hosted database and authentication.</summary>
public interface IHostedServices
{
    /// <summary>Checks and mends what they need on this device; answers null, or what is still missing.</summary>
    void CheckDependencies(Action<string?> onChecked);
}

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    void Initialize(Action onInitialized);

    void SignalActivation();
}

/// <summary>The platform's sign-in, achievements and leaderboards.</summary>
public interface IGamesService
{
    bool IsActivated { get; }

    /// <summary>Null where the platform has none.</summary>
    IScreenCapture? Capture { get; }

    /// <summary>Signs the device's player in, and answers whether that worked.</summary>
    void Authenticate(Action<bool> onReply);

    /// <summary>Sets the client up, with its debug log off, and makes it the game's social platform.</summary>
    void Activate(GamesServiceOptions options);
}

public sealed record GamesServiceOptions(bool RequestsServerCode, bool ForcesRefresh);
