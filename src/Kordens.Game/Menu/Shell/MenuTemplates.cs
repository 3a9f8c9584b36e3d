/*
 * Gives the menu one factory per screen, so that code opening a screen need not know which layout
 * class builds it; each call runs that Build again.
 */
namespace Kordens.Game.Menu;

/// <summary>What builds each screen of the menu.</summary>
internal static class MenuTemplates
{
    /// <summary>
    /// QUEST and NONE have no tab here, so they fall through to null and a caller must allow for
    /// it. The quest screen comes from Quest instead.
    /// </summary>
    public static UIMenuStateController? Tab(SceneState state) =>
        state switch
        {
            SceneState.SHOP => UIShopState.Build(),
            SceneState.CARD => CardTabLayout.Build(),
            SceneState.HOME => HomeLayout.Build(),
            SceneState.AVATAR => AvatarLayout.Build(),
            SceneState.SOCIAL => SocialLayout.Build(),
            _ => null,
        };

    public static UIChoseArea ChoseArea() => ArenaChoiceLayout.Build();

    public static UISetting Setting() => SettingsLayout.Build();

    public static PopupUpRankUp RankUp() => RankUpLayout.Build();

    public static UIDialogController Dialog() => DialogLayout.Build();

    public static UIFindMatchResult FindMatchResult() => FindMatchLayout.Build();

    public static UIQuest Quest() => QuestLayout.Build();

    public static UIUpgradeCard UpgradeCard() => UpgradeCardLayout.Build();

    public static UIOpenChest OpenChest() => OpenChestLayout.Build();

    public static UIGotCard GotCard() => GotCardLayout.Build();

    public static UIGotItem GotItem() => GotItemLayout.Build();

    public static UIChoseTrap ChoseTrap() => ChoseTrapLayout.Build();
}
