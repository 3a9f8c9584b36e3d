/*
 * Holds as data what the interface's rigs must contain, and leaves the testing to each RigNeeds.
 * Animation names come from the classes that own them, so a renamed constant changes what is asked
 * for here.
 */
namespace Kordens.Tools.Checks;

/// <summary>The rigs of the race's interface have a skin for every place, and the animations that the game plays.</summary>
public sealed class HudCheck : IContentCheck
{
    /// <summary>
    /// Above this place the plate rig needs skins: with 3 podium places and 8 players, "4" to "8".
    /// </summary>
    private const int Podium = PlayerController.PodiumPlaces;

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
    ];

    public IEnumerable<Fault> FindFaults(IContent content) => Rigs.SelectMany(rig => rig.FindFaults());
}
