namespace Kordens.Game.Foundation;

/// <summary>A network of video adverts. It answers on the main thread, on a later tick than the request.</summary>
public interface IVideoAdNetwork
{
    /// <summary>Asks for an advert; answers whether one came, and the network's message when none did.</summary>
    void Load(VideoAdKind kind, Action<bool, string> onLoaded);

    bool IsLoaded(VideoAdKind kind);

    /// <summary>Shows a loaded advert. A rewarded one reports its reward before it closes.</summary>
    void Show(VideoAdKind kind, VideoAdCallbacks callbacks);
}

public enum VideoAdKind
{
    Rewarded,
    Interstitial,
}

/// <param name="Started">The advert is on screen.</param>
/// <param name="Rewarded">The player has earned the reward; rewarded adverts only.</param>
/// <param name="Closed">The advert has gone.</param>
public sealed record VideoAdCallbacks(Action Started, Action Rewarded, Action Closed);
