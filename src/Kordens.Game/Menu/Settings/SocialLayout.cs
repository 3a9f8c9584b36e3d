/*
 * Lays out the social tab as a fixed scene: three idling characters with a pedestal and the title,
 * and a UISocialState that is attached to the finished screen and returned.
 */
namespace Kordens.Game.Menu;

public static class SocialLayout
{
    public static UISocialState Build() =>
        Screens
            .Tab(
                "Social",
                Backdrops.Spotlight().At(0, 120).Untouchable(),
                Backdrops.Pedestal().Scaled(1.36f).At(0, -130),
                Friend(enumCharacterType.CoDaTrang, x: -250, y: -116, facing: 1),
                Friend(enumCharacterType.AnhDaTrang, x: 250, y: -116, facing: -1),
                Friend(enumCharacterType.CoDaVang, x: 0, y: -166, facing: 1),
                Labels.GoldDisplay(Localisation.Get("SOCIAL_TITLE"), 130).At(0, 660)
            )
            .Add(new UISocialState());

    private static Rig Friend(enumCharacterType type, float x, float y, int facing)
    {
        const float scale = 2.2f;
        var friend = Rig.Create(ResourceManager.RigOf(type, out var skin)!, skin).At(x, y);
        // A negative horizontal scale mirrors the figure: facing -1 gives (-2.2, 2.2), so the
        // right-hand friend is turned the opposite way to the left one.
        friend.Node.LocalScale = new(facing * scale, scale);
        friend.Node.Add(new RigLoop(CharacterUI.IdleAnimation));
        return friend;
    }
}
