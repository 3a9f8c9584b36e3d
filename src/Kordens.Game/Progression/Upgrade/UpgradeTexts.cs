/*
 * Ties the wordings of the upgrade screen to their localisation keys, and carries a pair of
 * pictures for each of five stats. The references are made once with the object and can't be
 * replaced, whereas the level format is a plain string that an initialiser may override. Prepare
 * refreshes a chosen part of the references, so that a reader who can't wait finds their text
 * already requested.
 */
namespace Kordens.Game.Progression;

/// <summary>The upgrade screen's texts.</summary>
public sealed class UpgradeTexts
{
    /// <summary>Fixed, like the card cell's "NEW".</summary>
    public string LevelFormat { get; init; } = "Level {0}";

    public LocalizedStringRefExtend Max { get; } = new("CARD_BAR_MAX");
    public LocalizedStringRefExtend NotFound { get; } = new("CARD_BAR_NOT_FOUND");
    public LocalizedStringRefExtend NotEnoughPowerPoint { get; } = new("UPGRADE_NOT_ENOUGH_POINTS");
    public LocalizedStringRefExtend NotEnoughCoin { get; } = new("UPGRADE_NOT_ENOUGH_COINS");
    public LocalizedStringRefExtend Use { get; } = new("UPGRADE_USE");
    public LocalizedStringRefExtend Used { get; } = new("UPGRADE_USED");
    public LocalizedStringRefExtend CapTitle { get; } = new("UPGRADE_CAPACITY");
    public LocalizedStringRefExtend CapDes { get; } = new("UPGRADE_CAPACITY_DES");
    public LocalizedStringRefExtend CDTitle { get; } = new("UPGRADE_COOLDOWN");
    public LocalizedStringRefExtend CD_Des { get; } = new("UPGRADE_COOLDOWN_DES");
    public LocalizedStringRefExtend PowTitle { get; } = new("UPGRADE_POWER");
    public LocalizedStringRefExtend PowDes { get; } = new("UPGRADE_POWER_DES");
    public LocalizedStringRefExtend DurationTitle { get; } = new("UPGRADE_DURATION");
    public LocalizedStringRefExtend DurationDes { get; } = new("UPGRADE_DURATION_DES");
    public LocalizedStringRefExtend DistanceTitle { get; } = new("UPGRADE_DISTANCE");
    public LocalizedStringRefExtend DistanceDes { get; } = new("UPGRADE_DISTANCE_DES");

    /// <summary>Asks again for the texts that the buttons read at once.</summary>
    public void Prepare()
    {
        // The list is picked by hand: Use, Used, the descriptions and the distance texts are left
        // out. A further text that a button reads at once has to be added here, since declaring
        // the property doesn't enrol it. The forced reload makes the request even where a text was
        // fetched before.
        foreach (
            var text in (ReadOnlySpan<LocalizedStringRefExtend>)
                [Max, NotFound, NotEnoughPowerPoint, NotEnoughCoin, PowTitle, CDTitle, DurationTitle, CapTitle]
        )
            text.GetCacheString(forceReload: true);
    }
}

/// <summary>The board and the icon of each stat.</summary>
public sealed record StatSprites(
    (Sprite? Board, Sprite? Icon) Capacity,
    (Sprite? Board, Sprite? Icon) CoolDown,
    (Sprite? Board, Sprite? Icon) Duration,
    (Sprite? Board, Sprite? Icon) Power,
    (Sprite? Board, Sprite? Icon) Distance
);
