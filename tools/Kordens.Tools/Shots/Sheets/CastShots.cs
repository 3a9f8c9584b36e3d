/*
 * Pictures the racers and their gear on captioned sheets, then hands four skeletons to RigShots
 * for strips of their animations. RacersIn, Boots and Companions yield pairs of caption and posed
 * node, and ShootSheet puts each pair in a cell. Those sequences are lazy, so the figures come
 * into being only when ShootSheet lists them, inside the open run.
 */
namespace Kordens.Tools.Shots;

/// <summary>The whole cast: every skin, the boots and companions, and their animations.</summary>
public sealed class CastShots : IShotSet
{
    private static readonly Vector2 Cell = new(250, 290);
    /// <summary>
    /// Figures stand on their origin, so it goes below the centre: in a cell 290 high, 110 down
    /// leaves 35 beneath the feet.
    /// </summary>
    private static readonly Vector2 Ground = new(0, -110);

    public void Take(Studio studio)
    {
        // Must come before the sheets, which work out their columns from the screen's shape when
        // they are made.
        studio.Display.Size = ContactSheet.PictureSize;
        using var run = Headless.Bare(studio.Options);
        ShootSheet(studio, "cast-standing", RacersIn("anim_idle_main_ui"));
        ShootSheet(studio, "cast-running", RacersIn("anim_run"));
        ShootSheet(studio, "cast-carrying", RacersIn("anim_run_chest"));
        ShootSheet(studio, "cast-gear", Boots().Concat(Companions()));
        foreach (var id in (string[])[RacerRigs.Racers[0], RacerRigs.Pet, RacerRigs.Wings, RacerRigs.Giant])
            RigShots.ShootStrips(studio, Skeleton.Get(id));
    }

    private static void ShootSheet(Studio studio, string name, IEnumerable<(string Caption, Node Figure)> figures)
    {
        // Listed once, because the sheet needs the count beforehand and a second pass would create
        // every figure again.
        var cells = figures.ToList();
        using var sheet = new ContactSheet(cells.Count, Cell);
        foreach (var (caption, figure) in cells)
            sheet.Add(caption, figure, Ground);
        studio.Shoot(name);
    }

    private static IEnumerable<(string, Node)> RacersIn(string animation) =>
        RacerRigs.Racers.SelectMany(id => EverySkin(id, animation));

    private static IEnumerable<(string, Node)> EverySkin(string id, string animation) =>
        Skeleton.Get(id).SkinNames.Select(skin => (skin, Posed(id, animation, skin).Node));

    private static IEnumerable<(string, Node)> Boots()
    {
        foreach (var spriteId in ArtGroups.SpriteIds)
        {
            var id = Path.GetFileName(spriteId);
            // Passes over sprites that are no boots, where the lookup gives null, and those that
            // only share a file name with boots under another id.
            if (RacerRigs.FindBoots(id)?.Id != spriteId)
                continue;

            var racer = Posed(RacerRigs.Racers[0], "anim_idle");
            racer.WearBoots(id);
            yield return (id, racer.Node);
        }
    }

    private static IEnumerable<(string, Node)> Companions()
    {
        // Sorting order -1 puts the wings behind the racer, and a common parent lets both fill one
        // cell.
        var wings = Posed(RacerRigs.Wings, "animation");
        (wings.Node.LocalPosition, wings.SortingOrder) = (new(0, 1.95f), -1);
        var giant = Posed(RacerRigs.Giant, "walk");
        giant.Node.LocalScale = new(0.6f);
        return
        [
            .. EverySkin(RacerRigs.Pet, "idle"),
            (RacerRigs.Wings, new Node("", wings.Node, Posed(RacerRigs.Racers[0], "anim_idle").Node)),
            (RacerRigs.Giant, giant.Node),
        ];
    }

    private static Rig Posed(string id, string animation, string? skin = null)
    {
        var rig = Rig.Create(id, skin);
        // Held at the start of the animation, so that all figures of a sheet show the same moment.
        rig.Hold(animation, progress: 0);
        return rig;
    }
}
