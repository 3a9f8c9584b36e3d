namespace Kordens.Game.MatchUi;

/// <summary>A racer's plate on the search and result screen.</summary>
public abstract class PlayerCard : Component
{
    protected const float FlashSeconds = 0.075f;

    private const int NameLength = 10;
    private const float FlashScale = 1.05f;
    private const float SlideWaitSeconds = 0.5f;
    private const float SlideStartAlpha = 0.8f;
    private const float _posX = 200;
    private const float _timeMove = 0.5f;

    /// <summary>Holds all that the card shows, and is what slides.</summary>
    public required Picture _img_Board { get; init; }
    public required Label _txt_Name { get; init; }
    public required Label _txt_number { get; init; }

    /// <summary>The level, and the flag or badge behind it.</summary>
    public required Group _GroupRank { get; init; }

    private Node _rectBox => _img_Board.Node;

    /// <summary>Calls off a slide that has not ended, and with it whatever was to follow.</summary>
    public void StopSliding()
    {
        StopRoutines();
        Tweens.Kill(_rectBox.Group);
    }

    /// <summary>Hides the card, and brings it in from the right half a second plus <paramref name="delay"/> later.</summary>
    protected void ShowPlayer(float delay, Action? onArrived = null)
    {
        StopSliding();
        _rectBox.Group.Alpha = 0;
        After(
            delay + SlideWaitSeconds,
            () =>
            {
                _rectBox.Group.Alpha = SlideStartAlpha;
                _rectBox.Frame.At(_posX, 0).SlideXTo(0, _timeMove).Eased(Ease.OutBack);
                _rectBox.Group.FadeTo(1, _timeMove).OnComplete(onArrived);
            }
        );
    }

    protected void ShowNobody(Color board, string statusKey)
    {
        _img_Board.Color = board;
        _txt_Name.Text = Localisation.Get(statusKey);
        _GroupRank.Settle(0);
    }

    protected void ShowRacer(Color board, PlayerData player)
    {
        _rectBox.ForceZoomRect(FlashScale, FlashSeconds, foreStart: true);
        _img_Board.Color = board;
        _txt_Name.Color = Color.White;
        SaveGameHelper.GetTextUserName(_txt_Name, player.UserName, NameLength);
        _txt_number.SetNumber(player.Level);
        _GroupRank.FadeAfresh(1, FlashSeconds);
    }
}

/// <summary>The colours of the cards' boards.</summary>
internal static class CardColors
{
    public static readonly Color colorSearch = Color.FromRgb(0x4A3CA8);
    public static readonly Color colorMain = Palette.Gold;
    public static readonly Color colorPlayer = Color.FromRgb(0x9B78F5);

    public static Color Of(PlayerData player) => player.IsMain() ? colorMain : colorPlayer;

    public static bool IsMain(this PlayerData player) => player.UserID == GameParamHelper.MainPlayerID;
}
