/*
 * Builds the tiles that fill the avatar screen's lists, one new tile a call. Character, Boots and
 * Pet each get an AvatarTile from Tile, the gear ones by way of GearTile, and add their item
 * component to the button's node. Pictures and texts that depend on a record start empty, and the
 * item's Initialize fills them in.
 */
namespace Kordens.Game.Menu;

/// <summary>The templates of the items in the avatar screen's lists.</summary>
public static class AvatarItemLayout
{
    /// <summary>
    /// Also the cell size of the list's grid, so tiles and cells change together.
    /// </summary>
    public static readonly Vector2 Size = new(304, 318);

    public static UIAvatarItem Character()
    {
        // Lies on the card as an extra beside the empty icon. UIAvatarItem.Initialize leaves it on
        // for the random choice only.
        var dice = Icons.Of("dice", 160);
        var tile = Tile(Tone.Blue, Icons.Empty(212), dice);
        return tile.Button.Node.Add(new UIAvatarItem(tile) { RandomImage = dice.Node });
    }

    public static UIBootsItem Boots()
    {
        var tile = GearTile(Tone.Orange, "bolt", out var bonus, out var uses);
        return tile.Button.Node.Add(new UIBootsItem(tile) { _txt_Bonus = bonus, _txt_UseTime = uses });
    }

    public static UIPetsItem Pet()
    {
        var tile = GearTile(Tone.Violet, "heart", out var bonus, out var uses);
        return tile.Button.Node.Add(new UIPetsItem(tile) { _txt_Bonus = bonus, _txt_UseTime = uses });
    }

    /// <summary>The hollow that an item not yet owned would fill.</summary>
    public static Picture Vacancy() => Cards.Slot(Size - new Vector2(12));

    private static AvatarTile GearTile(Tone tone, string bonusIcon, out Label bonus, out Label uses)
    {
        bonus = Labels.Title("", 34).Stretched(40, 0, 10, 8).Shrinking();
        var well = Bars.Well(132, 54).With(bonus, Icons.Of(bonusIcon, 54).Anchored(Anchor.Left, 14, 3));
        return Tile(
            tone,
            Icons.Empty(176).At(0, 22),
            well.Pinned(Anchor.BottomLeft, 16, 2),
            Badges.Pill(out uses, 96, 54, Tone.Blue).Pinned(Anchor.BottomRight, -6, 4)
        );
    }

    private static AvatarTile Tile(Tone tone, Picture icon, params ReadOnlySpan<Element> extras)
    {
        var name = Labels.Heading("", 36).Within(Size.X - 44);
        // Tick and outline share one layer, so the item shows or hides both through a single node.
        var check = Layouts.Layer("Check", Cards.Selection(), Icons.Of("tick", 84).Anchored(Anchor.TopRight, -36, -32));
        var card = Cards.Frame(tone, Size, icon);
        card.Face.With(extras);
        card.Footer.With(name);
        return new(Buttons.Around(card.Frame.With(check)), icon, name, check.Node);
    }
}
