namespace Kordens.Game.Menu;

public sealed partial class GUI_MainMenuManager
{
    /// <summary>With a card family appended: carries (int 1 if a card of that family is worth a look, else 0).</summary>
    public const string FamilyNotifyKey = "CheckCardNotifyWith_";

    private const string CardKey =
        NOTIFY_SYSTEM_UI_CONSTANT.NOTI_MENU_UI_CARD + NOTIFY_SYSTEM_UI_CONSTANT.NOTI_UI_CARD_ITEM;

    private static readonly string[] CardFamilies =
    [
        CardCategory.Trap,
        CardCategory.Weapon,
        CardCategory.Shield,
        CardCategory.Dash,
        CardCategory.Ability,
    ];

    public required RectNoteAuto _cardNot { get; init; }

    public required RectNodeWithBubble _shopNot { get; init; }

    /// <summary>Recounts the cards that are new or can be upgraded.</summary>
    public void UpdateCardNotify()
    {
        var flagged = Profile
            .ListCard.Where(card => SaveGameHelper.HasUpgrade(card) || card.CardState == enumCardState.New)
            .Select(card => card.CardType)
            .ToList();

        var badges = NotifySystemUI_DataBase.Instance;
        _cardNot.SetKey(useExactly: false, "", NOTIFY_SYSTEM_UI_CONSTANT.NOTI_MENU_UI_CARD);
        badges.ClearAllDataContainThisStringNotify(CardKey);
        foreach (var type in flagged)
            badges.AddKeyNotify(CardKey + DesignContainer.ConvertTrapID(type));
        badges.HeyIAnountUpdateAllNow();

        foreach (var family in CardFamilies)
        {
            var isFlagged = flagged.Exists(type => CardCategory.Of(type) == family);
            DispatchAll(FamilyNotifyKey + family, isFlagged ? 1 : 0);
        }
    }

    public void UpdateShopNotify() => SetNotiNumSpecialOffer(SaveManager.Instance.FetchSpecialOffers().Count);

    /// <summary>On the shop tab itself the offers count as seen.</summary>
    public void SetNotiNumSpecialOffer(int num) => _shopNot.SetNotifi(_currentState == SceneState.SHOP ? -num : num);

    public void SetShopNotifyBubbleAgain() => _shopNot.ResetFirstShow();
}
