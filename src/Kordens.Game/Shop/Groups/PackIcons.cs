namespace Kordens.Game.Shop;

/// <summary>The pictures of coin, gem and chest packs, chosen by the pack's id.</summary>
public static class PackIcons
{
    private const string Digits = "123456";

    /// <summary>The lowest of the digits 1 to 6 in an id, wherever it stands; null for an id with none.</summary>
    public static int? SizeOf(string id)
    {
        foreach (var digit in Digits)
            if (id.Contains(digit))
                return digit - '0';
        return null;
    }

    /// <summary>"g_coin_01" to "g_coin_06".</summary>
    public static Sprite? Coins(int size) => ResourceManager.Instance.GetShopIcon($"g_coin_0{size}");

    /// <summary>"g1_gem" to "g6_gem".</summary>
    public static Sprite? Gems(int size) => ResourceManager.Instance.GetShopIcon($"g{size}_gem");

    /// <summary>A chest pack's picture has the pack's id as its name.</summary>
    public static Sprite? Chest(string id) => ResourceManager.Instance.GetShopIcon(id);
}
