namespace Kordens.Game.MatchUi;

/// <summary>A slot of the search list: it says that it is searching until a racer joins it.</summary>
public sealed class UIPlayerSearching : PlayerCard
{
    /// <summary>Sent to all when the last card of the list has slid in.</summary>
    public const string SetJoinRoomKey = "UIFindMatchResult_SetJoinRoom";

    private const float _timeMoveDelay = 0.2f;
    private const float SearchingAlpha = 0.7f;
    private const float SearchingWidth = 330;
    private const float JoinedWidth = 250;

    /// <summary>How far a racer's name moves up, to make room for the bank.</summary>
    private const float NameRise = 26;

    public required Picture _img_Avatar { get; init; }
    public required Picture _img_Rank { get; init; }
    public required Node animWatting { get; init; }
    public required SafeIronCollectCoinFX_CoinBank CoinBank { get; init; }

    /// <summary>Holds the name and the bank.</summary>
    public required Frame rectName { get; init; }

    public bool HasJoined => _img_Avatar.Node.IsActiveSelf;

    /// <summary>Empties the slot and slides it in.</summary>
    /// <param name="numberDelay">Its row; each row comes a little later than the one above.</param>
    /// <param name="endPlayer">Whether it is the last of the list.</param>
    public void Initialize(int numberDelay, bool endPlayer)
    {
        ShowNobody(CardColors.colorSearch, "SEARCH_SEARCHING");
        _txt_Name.Color = Color.White.WithAlpha(SearchingAlpha);
        Arrange(hasJoined: false);
        ShowPlayer(_timeMoveDelay * numberDelay, endPlayer ? AnnounceList : null);
    }

    public void SetJoinRoom(PlayerData player)
    {
        var resources = ResourceManager.Instance;
        ShowRacer(CardColors.Of(player), player);
        Arrange(hasJoined: true);
        _img_Rank.Sprite = resources.GetRankFlag(player.Level - 1);
        _img_Avatar.Sprite = resources.GetCharacterIcon(player.CharacterType, player.IsMain());
        _img_Avatar.Alpha = 0;
        _img_Avatar.FadeTo(1, FlashSeconds);
    }

    private static void AnnounceList() => DispatchAll(SetJoinRoomKey);

    private void Arrange(bool hasJoined)
    {
        _img_Avatar.Node.SetActive(hasJoined);
        animWatting.SetActive(!hasJoined);
        CoinBank.Node.SetActive(hasJoined);
        rectName.Width = hasJoined ? JoinedWidth : SearchingWidth;
        _txt_Name.Aligned(hasJoined ? TextAlign.Left : TextAlign.Center).At(0, hasJoined ? NameRise : 0);
    }
}
