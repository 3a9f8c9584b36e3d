using System.Globalization;

namespace Kordens.Game.Cheats;

/// <summary>
/// The testers' panel in a race: the map and the arena's bot ladder, every bot with its cards, and a finishing place
/// and a speed to type in.
/// </summary>
public sealed class CheatMenuUI : Component
{
    private const string CloneSuffix = "(Clone)";

    public required TextField RankCheatField { get; init; }
    public required TextField SpeedCheatField { get; init; }
    public required Func<BotBattleContainer> BuildRow { get; init; }
    public required Frame _listBotContent { get; init; }
    public required Label _txtMapName { get; init; }
    public required Label _txtWinRate { get; init; }

    /// <summary>Stays outside the interface that <see cref="DisableAllUI"/> hides, to bring it back.</summary>
    public required Func<CheatRestoreButton> BuildRestore { get; init; }

    public bool IsInitialized { get; private set; }

    private static UIGamePlayManagerController? Hud => UIGamePlayManagerController.Existing;

    private CheatRestoreButton? Restore { get; set; }

    /// <summary>Rebuilds the panel from the race in progress.</summary>
    public void Initialize()
    {
        foreach (var child in _listBotContent.Node.Children.ToList())
            child.DestroyNow();

        _txtMapName.Text = GamePlayController.Existing?._mapModel?.Node.Name.Replace(CloneSuffix, "") ?? "";
        SetWinRate();
        foreach (var racer in MultiplayerManager.Existing?.GetCharacterList() ?? [])
        {
            if (!racer.IsBot() || racer is not PlayerBotController bot)
                continue;

            var row = BuildRow();
            _listBotContent.Node.AddChild(row.Node);
            row.AssignData(bot);
            row.Node.SetActive(true);
            row.Node.LocalPosition = Vector2.Zero;
        }

        IsInitialized = true;
    }

    /// <summary>Shows the arena of the race, its ladder score and the level of its bots.</summary>
    public void SetWinRate()
    {
        var arenaID = GamePlayController.Existing?.gameParam.ArenaID ?? "";
        if (
            SaveManager.Existing?.MainData is not { } profile
            || SaveGameHelper.GetArenaData(profile, arenaID) is not { } arena
        )
            return;

        _txtWinRate.Text = $"{arenaID}\n WinRate: {arena.WinRate}\n Lvl:{arena.CurrentLevel}";
    }

    public void SetRank()
    {
        if (WholeNumber(RankCheatField.Text) is { } place)
            CheatGameUtils.instance.WinGameWithSlot(place);
    }

    public void SpeedChange()
    {
        if (WholeNumber(SpeedCheatField.Text) is { } speed)
            GameTime.Scale = speed;
    }

    public void CloseCheat()
    {
        Node.SetActive(false);
        MultiplayerManager.Existing?.ShowAllBotInfo(false);
        CheatGameUtils.instance.DisableCheatUI();
    }

    /// <summary>Clears the view for a clean picture of the race, until the restore button or the race's end.</summary>
    public void DisableAllUI()
    {
        MultiplayerManager.Existing?.ShowAllBotInfo(false);
        CheatGameUtils.instance.DisableCheatUI();
        if (Hud is not { } hud)
            return;

        if (Restore is null)
        {
            Restore = BuildRestore();
            Restore.ShowUI = ShowUI;
            hud.Node.Parent?.AddChild(Restore.Node);
        }

        Restore.Node.SetActive(true);
        hud.Node.SetActive(false);
        GamePlayController.Existing?._mapModel?.EnableDebugJumpAI(false);
    }

    public void ShowUI()
    {
        Hud?.Node.SetActive(true);
        Restore?.Node.SetActive(false);
    }

    private static int? WholeNumber(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
