namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    /// <summary>Adds the design's cards that the profile lacks, not yet found. True when there was one.</summary>
    public static bool UpdateSyncCard(UserData data) =>
        AddMissing(
            data.ListCard,
            Tables
                ._TrapIDDesignParse.Parse.ARR.Select(row => DesignContainer.ConvertTrapType(row.TrapID))
                .Where(type => type != enumCardType.None),
            card => card.CardType,
            type => new CardItem { CardType = type, IsActive = true }
        );

    /// <summary>Gives the player these cards at level 1.</summary>
    public static void SetDefaultCard(UserData data, IEnumerable<enumCardType> types)
    {
        foreach (var type in types)
            FindCard(data, type)?.Level = 1;
    }

    /// <summary>The player's level of a card; 0 when it has not been found.</summary>
    public static int GetCardLevel(UserData data, enumCardType type) => FindCard(data, type)?.Level ?? 0;

    /// <summary>Grants power points. The first ones find the card.</summary>
    public static void AddPowerPoint(CardItem card, int value)
    {
        card.PowerPoint += value;
        if (card.Level == 0)
        {
            card.Level = 1;
            card.CardState = enumCardState.New;
        }
        else
        {
            HasUpgrade(card);
        }
    }

    /// <summary>Refreshes the card's state. True when it has the points for its next level.</summary>
    public static bool HasUpgrade(CardItem card)
    {
        if (card.Level <= 0 || card.CardType == enumCardType.None)
            return false;

        if (IsAtTopLevel(card))
            card.CardState = enumCardState.Max;
        else if (card.PowerPoint >= PointsForNextLevel(card))
            card.CardState = enumCardState.Upgrade;
        else if (card.CardState != enumCardState.New)
            card.CardState = enumCardState.Normal;
        return card.CardState == enumCardState.Upgrade;
    }

    /// <summary>Spends the card's points on its next level, if it has them. The caller takes the coins.</summary>
    public static void SetUpLevel(CardItem card)
    {
        var need = PointsForNextLevel(card);
        if (card.PowerPoint < need || IsAtTopLevel(card))
            return;

        card.Level++;
        card.PowerPoint -= need;
        HasUpgrade(card);

        if (IsAtTopLevel(card))
        {
            QuestDoing.CheckQuest(AchievementParser.upgrade_01, 1);
            // The upgrade screen reports every upgrade too, so the last one counts twice.
            CountForQuest(QuestParser.Q_UPGRADE_CARD_TIME);
        }
    }

    internal static CardItem? FindCard(UserData data, enumCardType type) =>
        data.ListCard.FirstOrDefault(card => card.CardType == type);

    private static bool IsAtTopLevel(CardItem card) => card.Level >= DesignContainer.MaxLevelCard(card.CardType);

    private static int PointsForNextLevel(CardItem card)
    {
        var (id, row) = DesignContainer.GetTrapUpgrade(DesignContainer.ConvertTrapID(card.CardType), card.Level + 1);
        return row?.DataUpgrade.PowerPoint ?? throw new KeyNotFoundException($"The TrapUpgrade table lacks {id}.");
    }
}
