namespace Kordens.Game.MatchUi;

public sealed class UIPlayerDameHPManager : Component
{
    public const string UI_MAIN_HP_INFO = "UI_MainHPInfo";

    public const string UI_PLAYER_HP_INFO = "UI_PlayerHPInfo";

    public static UIPlayerDameHPManager Instance { get; private set; } = null!;

    public Node? SpawnUI(string name) => null;

    public Node _hpGroup { get; set; } = null!;

    public void DespawnUI(Node node) { }

    public void AddFX_KillPlayer(string name, int coin) { }

    public void CleanAll() { }
}
