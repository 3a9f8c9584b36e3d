namespace Kordens.Game.Accounts;

/// <summary>A plain list of a local test service: the leaderboard, or the achievements.</summary>
public sealed class TestServiceList : Component, IBackKeyHandler
{
    public required AnimatedPanel _panel { get; init; }

    /// <summary>Opens the list over every screen.</summary>
    public static void Show(string title, string service, IReadOnlyList<(string Name, string Value)> rows)
    {
        var list = TestServiceLayout.List(title, service, rows);
        Stage.Spawn(list.Node, Stage.GetScene(GameContant.SCENE_GAME_MANAGER));
        list._panel.Show();
        GameManagerController.UIMainMenu?._menuFlow.Push(list);
    }

    public bool HandleBackKey()
    {
        OnClose();
        return true;
    }

    public void OnClose()
    {
        Node.Destroy();
    }
}
