/*
 * Turns trigger contacts into events, with one sealed relay for each contact phase. Once a contact
 * passes the gate in IsOpenTo, Relay sorts the other collider by its tag into racer or object, and
 * the phase's own override picks the keys and what they carry. DispatchSelf then decides between
 * the plain key and its counterpart that names the relay.
 */
namespace Kordens.Game.Match;

/// <summary>A relay of trigger contacts. It is silent during a match's set-up, but needs no game manager to work.</summary>
public abstract class TriggerRelay(ContactPhase phase) : CheckerCollider(phase)
{
    /// <summary>Sends the <c>_WITH_SELF</c> keys, which end with the relay, so that one listener can serve many.</summary>
    public bool DispatchSelf { get; init; }

    /// <summary>
    /// With no game manager the inner pattern fails to match null, so the negated test lets the
    /// contact through.
    /// </summary>
    private protected override bool IsOpenTo(Contact contact) =>
        contact.IsTrigger && GameManagerController.Existing is not { AllowColliderCheck: false };

    private protected sealed override void Relay(Collider other)
    {
        if (GameContant.IsPlayerTag(other.Tag))
            RelayRacer(other);
        else
            RelayObject(other);
    }

    private protected abstract void RelayRacer(Collider racer);

    private protected abstract void RelayObject(Collider other);

    /// <summary>
    /// Exactly one key goes out, so listeners of the plain key hear nothing from a relay that has
    /// DispatchSelf set.
    /// </summary>
    private protected void SendEither<T>(string plainKey, string keyWithSelf, T subject)
    {
        if (DispatchSelf)
            SendWithSelf(keyWithSelf, subject);
        else
            Send(plainKey, subject);
    }
}

public sealed class CheckOnTrigerEnter2D() : TriggerRelay(ContactPhase.Enter)
{
    private protected override void RelayRacer(Collider racer) =>
        SendEither(
            EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER,
            EVENT_NAME.COLLIDER_TRIGER_ENTER_PLAYER_WITH_SELF,
            racer.Tag
        );

    private protected override void RelayObject(Collider other)
    {
        // Anything but a racer raises both this key with its node and the trap key with its id,
        // whatever its tag; an obstacle can raise a third.
        SendEither(EVENT_NAME.COLLIDER_TRIGER_ENTER, EVENT_NAME.COLLIDER_TRIGER_ENTER_WITH_SELF, other.Node);
        SendEither(
            EVENT_NAME.COLLIDER_TRIGER_TRAP_ENTER,
            EVENT_NAME.COLLIDER_TRIGER_ENTER_OBSTACLE_WITH_SELF,
            other.Id
        );
        if (other.Tag != GameContant.Tag_Obstacle)
            return;

        var obstacle = other.Node.Get<ObstacleController>();
        // Without DispatchSelf the key is held back when the node has no ObstacleController; with
        // it, listeners must expect null.
        if (obstacle is not null || DispatchSelf)
            Send(EVENT_NAME.COLLIDER_TRIGER_OBSTACLE_ENTER, obstacle);
    }
}

public sealed class CheckOnTrigerStay2D() : TriggerRelay(ContactPhase.Stay)
{
    private protected override void RelayRacer(Collider racer)
    {
        // SendEither does not fit here, as the two keys carry different things: the tag with self,
        // the collider without.
        if (DispatchSelf)
            SendWithSelf(EVENT_NAME.COLLIDER_TRIGER_STAY_PLAYER_WITH_SELF, racer.Tag);
        else
            Send(EVENT_NAME.COLLIDER_TRIGER_PLAYER_STAY, racer);
    }

    private protected override void RelayObject(Collider other) =>
        SendEither(EVENT_NAME.COLLIDER_TRIGER_TRAP_STAY, EVENT_NAME.COLLIDER_TRIGER_STAY_OBSTACLE_WITH_SELF, other.Id);
}

public sealed class CheckOnTrigerExit2D() : TriggerRelay(ContactPhase.Exit)
{
    private protected override void RelayRacer(Collider racer) =>
        SendEither(EVENT_NAME.COLLIDER_TRIGER_PLAYER_EXIT, EVENT_NAME.COLLIDER_TRIGER_EXIT_PLAYER_WITH_SELF, racer.Tag);

    private protected override void RelayObject(Collider other) =>
        SendEither(EVENT_NAME.COLLIDER_TRIGER_EXIT, EVENT_NAME.COLLIDER_TRIGER_EXIT_WITH_SELF, other.Node);
}
