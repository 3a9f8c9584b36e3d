/*
 * Builds the podium's node tree in code and hands its parts to a ResultPodium, which plays the
 * scene. The loop in Build fills the lists of places and chests together, in the order of Stands.
 * ResultPodium relies on that order: it takes index 0 for rank 1 in both lists.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The template of the result's upper half: the podium and the player's own card.</summary>
internal static class PodiumLayout
{
    private const float FloorY = 10;
    private const float RacerScale = 1.6f;

    /// <summary>Where the racers stand, measured from the middle of the floor.</summary>
    private static readonly Vector2[] Stands = [new(0, 330), new(-346, 262), new(346, 214)];

    public static ResultPodium Build()
    {
        var podium = Layouts.Holder(
            "Podium",
            Backdrops.Spotlight().At(0, 420),
            Panels.Ribbon(Labels.Title("", 62).Saying("RESULT_TITLE"), 700).At(0, 745)
        );
        var (places, chests) = (new List<CharResultUI>(), new List<AnimatedPanel>());
        // The stands go by rank, not from left to right: the winner in the middle, the second at
        // -346, the third at 346.
        foreach (var (index, stand) in Stands.Index())
        {
            var place = new CharResultUI(CharacterUI.Create(RacerScale), CardLayouts.OnPodium());
            var chest = ChestMarker(index + 1);
            podium.With(Step(index + 1, stand, place, chest));
            places.Add(place);
            chests.Add(chest);
        }

        var own = CardLayouts.Own().At(0, -236);
        return podium
            .With(own)
            .Untouchable()
            .Node.Add(
                new ResultPodium
                {
                    listCharResultUI = places,
                    listChestUIElement = chests,
                    currentUserHud = own,
                }
            );
    }

    private static Frame Step(int rank, Vector2 stand, CharResultUI place, AnimatedPanel chest)
    {
        var step = Sprite.Get($"ui/result/step-{rank}");
        // The medal grows with its step: a height of 330 gives about 185, 262 about 155, and 214
        // about 134.
        var medalSize = 40 + stand.Y * 0.44f;
        // Heights inside the holder count from the floor, and later children lie in front. For the
        // winner the medal sits at 330 / 2 - 30 = 135, and the racer at 326, slightly sunk into
        // the top of the step.
        return Layouts
            .Holder(
                $"Place{rank}",
                Picture.Of(step).OnSpritePivot().At(0, stand.Y),
                Icons.Of($"medals/{rank}", medalSize).At(0, stand.Y / 2 - 30),
                place._character.At(0, stand.Y - 4),
                chest.At(106, 34),
                place.playerHud.At(0, -78)
            )
            .At(stand.X, FloorY);
    }

    /// <summary>
    /// The panel sits on the icon's own node, so MarkerOf returns the icon itself, from whose
    /// position the won chest takes off.
    /// </summary>
    private static AnimatedPanel ChestMarker(int rank) =>
        Icons.Of(ResourceManager.Instance.GetChestIcon(rank), 124).Node.Add(new AnimatedPanel { HiddenScale = 0.1f });
}
