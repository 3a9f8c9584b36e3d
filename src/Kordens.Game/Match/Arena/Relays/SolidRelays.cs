namespace Kordens.Game.Match;

/// <summary>A relay of contacts between two solid colliders. It sends one key whatever the tag, and only in a match.</summary>
public abstract class SolidRelay(ContactPhase phase, string key) : CheckerCollider(phase)
{
    private protected override bool IsOpenTo(Contact contact) =>
        !contact.IsTrigger && GameManagerController.Existing is { AllowColliderCheck: true };

    private protected override void Relay(Collider other) => Send(key, other.Node);
}

public sealed class CheckOnContactEnter2D() : SolidRelay(ContactPhase.Enter, EVENT_NAME.COLLIDER_TRIGER_ENTER);

public sealed class CheckOnContactStay2D() : SolidRelay(ContactPhase.Stay, EVENT_NAME.COLLIDER_TRIGER_STAY);

public sealed class CheckOnContactExit2D() : SolidRelay(ContactPhase.Exit, EVENT_NAME.COLLIDER_TRIGER_EXIT);
