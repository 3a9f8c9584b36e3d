namespace Kordens.Game.Cheats;

/// <summary>Brings back the race's interface after a tester hid it: at a press, or by itself when the race ends.</summary>
public sealed class CheatRestoreButton : Component
{
    public Action? ShowUI { get; set; }

    public void OnButtonShow() => ShowUI?.Invoke();

    protected override void OnUpdate()
    {
        if (GamePlayController.Existing is { _isEndGame: true })
            ShowUI?.Invoke();
    }
}
