/*
 * Creates and destroys the nodes that carry hit-point displays, reached through a shared Instance
 * that is set when the component wakes.
 */
namespace Kordens.Game.MatchUi;

public sealed class UIPlayerDameHPManager : Component
{
    public const string UI_MAIN_HP_INFO = "UI_MainHPInfo";

    public const string UI_PLAYER_HP_INFO = "UI_PlayerHPInfo";

    /// <summary>
    /// Null until OnWake has run, despite the non-nullable type; a later instance that wakes
    /// replaces it.
    /// </summary>
    public static UIPlayerDameHPManager Instance { get; private set; } = null!;

    /// <summary>
    /// The name only labels the node: both constants give the same controller. The node is not
    /// attached to _hpGroup here.
    /// </summary>
    public Node? SpawnUI(string name) => new Node(name).With(new PlayerHPInfoController());

    public Node _hpGroup => Node;

    public void DespawnUI(Node node) => node.Destroy();

    protected override void OnWake() => Instance = this;

    public void AddFX_KillPlayer(string name, int coin) { }

    public void CleanAll() { }
}
