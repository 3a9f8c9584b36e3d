namespace Kordens.Game.Menu;

// The testers' panel, which is built only once the debug console has switched the cheat controls on.
public sealed partial class UIChoseArea
{
    private ArenaCheatPanel? MapCheatArea;
    private CheatUIBotContainer? _CustomBotPnl;

    /// <summary>Shows the number of racers that the bot editor has saved.</summary>
    public void UpdateSliderNumBot(int num) => MapCheatArea?.ShowRacerCount(num);

    public void SetNumberOfPlayer(int value)
    {
        if (CheatGameUtils.instance.IsCheatUIEnabled())
            CheatGameUtils.instance.ChangeNumberOfBotPlayer(value);
    }

    private void SetUpCheats()
    {
        var isOn = CheatGameUtils.instance.IsCheatUIEnabled();
        if (isOn && MapCheatArea is null)
        {
            MapCheatArea = ArenaCheatLayout.Build(
                () => _listAreas[_scrollController.GetCurrentIndex()]._areaID,
                OnButtonCustomBot
            );
            Node.Frame.With(MapCheatArea);
        }

        MapCheatArea?.Node.SetActive(isOn);
    }

    /// <summary>Closes the testers' bot editor if it is open over the arenas, and tells whether it was.</summary>
    private bool CloseBotEditor()
    {
        if (_CustomBotPnl is not { IsShown: true } editor)
            return false;

        editor.Hide();
        return true;
    }

    private void OnButtonCustomBot()
    {
        _CustomBotPnl ??= CheatUIBotContainer.Create(Node);
        _CustomBotPnl.Show(this);
    }
}
