/*
 * Publishes itself through Instance on wake and resets it to null on destruction, so trap calls
 * must fall between the two. It also holds the trap names as constants.
 */
namespace Kordens.Game.Traps;

public sealed class NewTrapManager : Component
{
    public static NewTrapManager Instance { get; private set; } = null!;

    public void Initialize() { }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;

    public void DeployCard(enumCardType type, int lvl, Vector2 position, string userId, int direction) { }

    public void UpdateTrapManager(float timeUpdate) { }

    public void LateUpdateTrapManager(float timeUpdate) { }

    public const string TRAP_GODZILLA = "Godzilla";

    public const string TRAP_BULLDOZER_SHIELD = "BullDozerShield";

    public const string TRAP_POWERPUSH_COLLIDER = "TrapPowerPushCollider";

    /// <summary>
    /// Null for each name, so a caller must handle getting no node.
    /// </summary>
    public Node? SpawnTrap(string name, float seconds) => null;

    public void DespawnTrap(Node node) { }
}
