/*
 * Lists, rig by rig, the skins, animations and events that the interface asks for, and yields a
 * fault for each one missing. The names are taken from members of the interface's own classes, so
 * a change there changes what is demanded here; the plate's skins are worked out from place
 * numbers instead. The lock's rig and animations come through the static using.
 */
using static Kordens.Game.Menu.UnlockArenaAnimationController;

namespace Kordens.Tools.Checks;

/// <summary>The rigs of the HUD, the menu and the search have the skins and animations that the game names.</summary>
public sealed class InterfaceRigCheck : IContentCheck
{
    /// <summary>
    /// The plate's skins begin at the place after this one and end at the last: with 3 podium
    /// places and 6 players they would be "4", "5" and "6".
    /// </summary>
    private const int Podium = PlayerController.PodiumPlaces;

    /// <summary>
    /// Both chest rigs go through one lambda, so what is added there is demanded of the two alike.
    /// </summary>
    private static readonly RigNeeds[] Rigs =
    [
        new(BannerLayout.CupRig)
        {
            Skins = UIWinningEndGame.CupSkins,
            Animations = [UIWinningEndGame.CupIntro, UIWinningEndGame.CupLoop],
        },
        new(BannerLayout.PlateRig)
        {
            Skins = Enumerable.Range(Podium + 1, GameContant.MAX_PLAYER - Podium).Select(place => $"{place}"),
            Animations = [UIWinningEndGame.PlateIntro, UIWinningEndGame.PlateLoop],
        },
        new(BannerLayout.ClockRig) { Animations = [UIWinningEndGame.ClockLoop] },
        new(PromptLayouts.HandRig) { Animations = [TapHint.ANIM_PUSH] },
        new(PromptLayouts.HourglassRig) { Animations = [UIResumeGame.ANIM_LOADING] },
        new(UIHomeState.QuestBookRig) { Animations = [UIHomeState.ANIM_IDLE, UIHomeState.ANIM_HIGHTLIGHT] },
        new(LockRig) { Animations = [ANIM_LOCKED, ANIM_IDLE, ANIM_BURST] },
        .. ((string[])[ChestRigEvents.NormalRig, ChestRigEvents.SpecialRig]).Select(chest => new RigNeeds(chest)
        {
            Skins = ChestRigEvents.Skins,
            Animations = [UIOpenChest.ANIM_APPEAR, UIOpenChest.ANIM_OPEN],
            Events = [(UIOpenChest.ANIM_APPEAR, ChestRigEvents.Land)],
        }),
        new(FindMatchLayout.SafeRig)
        {
            Animations =
            [
                GameContant.ANIM_SAFE_IRON_ANIMATION_OPEN,
                GameContant.ANIM_SAFE_IRON_ANIMATION_OPEN_HOLD,
                GameContant.ANIM_SAFE_IRON_ANIMATION_CLOSE,
                GameContant.ANIM_SAFE_IRON_ANIMATION_IDLE,
            ],
        },
    ];

    public IEnumerable<Fault> FindFaults(IContent content) => Rigs.SelectMany(rig => rig.FindFaults());
}
