/*
 * Drives a headless game through the card tab and the upgrade screen, and has the studio take a
 * picture at chosen moments. The loop takes the same walk for two profiles, with one game for
 * each, so a click depends on the screen the step before it left open. After the loop,
 * UpgradeScreen starts a fresh game for each special card state, which a callback sets up in the
 * profile. Run times are part of the result: they decide which moment of an animation is caught.
 */
namespace Kordens.Tools.Shots;

/// <summary>The card tab in each family, in edit mode and mid-drag, and the upgrade screen in each of its looks.</summary>
public sealed class CollectionShots : IShotSet
{
    public void Take(Studio studio)
    {
        foreach (
            var (name, profile) in (ReadOnlySpan<(string, Action<UserData>?)>)
                [("new", null), ("rich", SampleProfiles.Rich)]
        )
        {
            using var game = Headless.Home(profile, studio.Options);
            game.Click("TabCARD").Run(1);
            foreach (var family in CardCategory.All)
            {
                game.Click($"Family{family}").Run(0.8);
                studio.Shoot($"cards/{name}-{family}");
            }

            game.Click("FamilyTP").Run(0.8).Click("Edit").Run(0.6);
            studio.Shoot($"cards/{name}-edit");
            var cards = game.Cards();
            // Only a found card can be carried: a new player's last trap is one not found yet.
            var dragged = cards._cardTabAllCardManager.GetListCardShow().Last(cell => !cell.CheckNotFoundStatus());
            var slot = cards._cardTabBattleDeckManager.GetListCardShow()[1];
            // Drag gets a callback that ticks the game as the pointer moves. The card stays held
            // until Release below, which is why the picture in between shows it in the hand.
            game.Input.Drag(dragged.Node.Frame.CanvasCenter, slot.Node.Frame.CanvasCenter, 12, () => game.Tick());
            studio.Shoot($"cards/{name}-dragging");
            game.Input.Release(slot.Node.Frame.CanvasCenter);
            // Kept short so that the card is still on its way to the slot when the picture is
            // taken.
            game.Run(0.45);
            studio.Shoot($"cards/{name}-flying");
            game.Click("Confirm").Run(0.8);

            // The list is read again here, after the swap is confirmed, so this is the cell that
            // stands first now.
            game.Click(cards._cardTabAllCardManager.GetListCardShow()[0]).Run(0.8);
            studio.Shoot($"upgrade/{name}-first");
            // Stops 0.95 seconds into the upgrade; the 3 seconds run further down let the sequence
            // play out for the next picture.
            game.Click("Upgrade").Run(0.95);
            studio.Shoot($"upgrade/{name}-mid-sequence");
            game.Run(3);
            studio.Shoot($"upgrade/{name}-after");
            game.Click("Info1").Run(0.4);
            studio.Shoot($"upgrade/{name}-info");
        }

        // The callback changes nothing, so Dash is shown as the starting profile holds it.
        UpgradeScreen(studio, "lock", _ => { }, enumCardType.Dash);
        UpgradeScreen(
            studio,
            "short-of-coins",
            profile => (Card(profile, enumCardType.Bomb).PowerPoint, profile.CritData.Coin) = (4, 10),
            enumCardType.Bomb
        );
        // Level and state are set together so that the two agree, and the level comes from the
        // design data instead of a fixed number.
        UpgradeScreen(
            studio,
            "max",
            profile =>
                (Card(profile, enumCardType.Shield).Level, Card(profile, enumCardType.Shield).CardState) = (
                    DesignContainer.MaxLevelCard(enumCardType.Shield),
                    enumCardState.Max
                ),
            enumCardType.Shield
        );
    }

    /// <summary>
    /// First throws if the profile holds no card of this type.
    /// </summary>
    private static CardItem Card(UserData profile, enumCardType type) =>
        profile.ListCard.First(card => card.CardType == type);

    /// <summary>
    /// The type picks both the family to show and the cell to click, and the family has to be
    /// showing before its cell is clicked.
    /// </summary>
    private static void UpgradeScreen(Studio studio, string name, Action<UserData> profile, enumCardType type)
    {
        using var game = Headless.Home(profile, studio.Options).ShowFamilyOf(type);
        game.Click(game.CardCell(type)).Run(0.8);
        studio.Shoot($"upgrade/{name}");
    }
}
