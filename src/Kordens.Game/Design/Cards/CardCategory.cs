namespace Kordens.Game.Design;

/// <summary>The families of cards, named by the part of a card id before its "_".</summary>
public static class CardCategory
{
    public const string Trap = "TP";
    public const string Weapon = "WP";
    public const string Shield = "SH";
    public const string Dash = "DH";
    public const string Ability = "AB";

    private static readonly string[] Names = [Trap, Weapon, Shield, Dash, Ability];

    public static IReadOnlyList<string> All => Names;

    /// <summary>A card's family, or "" for no card. Allocates nothing.</summary>
    public static string Of(enumCardType type)
    {
        var id = DesignContainer.ConvertTrapID(type);
        foreach (var name in Names)
        {
            if (id.StartsWith(name, StringComparison.Ordinal))
                return name;
        }
        return "";
    }
}
