namespace Kordens.Game.MatchUi;

/// <summary>The measures of the HP bars over a pack of racers, in design pixels.</summary>
public static class PackLayout
{
    /// <summary>The player's bar has a row to itself, above those of a pack of rivals.</summary>
    public const float RivalRow = 92;
    public const float PlayerRow = 140;

    public const float RivalScale = 0.74f;
    public const float FrameWidth = PlayerHPInfoController.FullWidth + 14;

    /// <summary>A rival's bar, with a little air to the next.</summary>
    public const float RivalWidth = FrameWidth * RivalScale + 6;

    /// <summary>From one row of rivals' bars down to the next.</summary>
    public const float RowStep = 30;

    /// <summary>How far aside and how far up or down a rival's bar lies behind the player's panel and its rank.</summary>
    public const float PlayerReach = 150;
    public const float PlayerHalfHeight = 40;
}
