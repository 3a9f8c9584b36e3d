namespace Kordens.Game.Match;

/// <summary>
/// The listeners of the relays' keys that are aimed at no relay, and so hear them all. While there is one, every relay
/// hears all that it would with a listener of its own, the body that carries its zone included; the relays are told as
/// the first such listener comes and as the last one goes. A race has none, so there the relays keep quiet.
/// </summary>
internal sealed class RelayAudience : IAudienceWatcher
{
    /// <summary>Every key that a relay raises.</summary>
    internal static readonly string[] Keys =
    [
        EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER,
        EVENT_NAME.COLLIDER_TRIGER_ENTER,
        EVENT_NAME.COLLIDER_TRIGER_TRAP_ENTER,
        EVENT_NAME.COLLIDER_TRIGER_OBSTACLE_ENTER,
        EVENT_NAME.COLLIDER_TRIGER_ENTER_PLAYER_WITH_SELF,
        EVENT_NAME.COLLIDER_TRIGER_ENTER_WITH_SELF,
        EVENT_NAME.COLLIDER_TRIGER_ENTER_OBSTACLE_WITH_SELF,
        EVENT_NAME.COLLIDER_TRIGER_PLAYER_STAY,
        EVENT_NAME.COLLIDER_TRIGER_TRAP_STAY,
        EVENT_NAME.COLLIDER_TRIGER_STAY_PLAYER_WITH_SELF,
        EVENT_NAME.COLLIDER_TRIGER_STAY_OBSTACLE_WITH_SELF,
        EVENT_NAME.COLLIDER_TRIGER_STAY,
        EVENT_NAME.COLLIDER_TRIGER_PLAYER_EXIT,
        EVENT_NAME.COLLIDER_TRIGER_EXIT,
        EVENT_NAME.COLLIDER_TRIGER_EXIT_PLAYER_WITH_SELF,
        EVENT_NAME.COLLIDER_TRIGER_EXIT_WITH_SELF,
    ];

    private int _untargeted;

    /// <summary>
    /// Made as the run's first relay asks, so no relay has asked before: those already listening are only counted,
    /// and the relay that asks reads the count once it is made.
    /// </summary>
    public RelayAudience()
    {
        var registry = Runtime.Get<ListenerRegistry>();
        foreach (var key in Keys)
            _untargeted += registry.WatchUntargeted(key, this);
    }

    /// <summary>Whether a listener aimed at no relay listens to one of their keys.</summary>
    public static bool IsOpen => Runtime.Get<RelayAudience>()._untargeted > 0;

    void IAudienceWatcher.OnAudienceChanged(string key, int change)
    {
        var wasOpen = _untargeted > 0;
        _untargeted += change;
        if (wasOpen == _untargeted > 0)
            return;

        // A relay that has woken is on the stage until it is destroyed; one that has not asks again as it wakes.
        foreach (var relay in Stage.FindAll<CheckerCollider>(includeInactive: true))
            relay.Node.ReviewContactListeners();
    }
}
