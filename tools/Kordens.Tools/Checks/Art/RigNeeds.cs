/*
 * Holds the names wanted from one rig and looks each up in the skeleton with that Id. A rig that
 * doesn't exist gives one fault in place of one for each name; otherwise Missing and Lack make a
 * fault for every name not found.
 */
namespace Kordens.Tools.Checks;

/// <summary>The names that the game's code asks of one rig.</summary>
public sealed record RigNeeds(string Id)
{
    /// <summary>
    /// Lists that are not set stay empty and demand nothing.
    /// </summary>
    public IEnumerable<string> Skins { get; init; } = [];
    public IEnumerable<string> Bones { get; init; } = [];
    public IEnumerable<string> Slots { get; init; } = [];
    public IEnumerable<string> Animations { get; init; } = [];
    public IEnumerable<(string Animation, string Name)> Events { get; init; } = [];

    /// <summary>A rig that can't be read gives none: <see cref="RigCheck"/> reports that.</summary>
    public IEnumerable<Fault> FindFaults()
    {
        if (!Skeleton.Exists(Id))
            return [new Fault(Skeleton.FileOf(Id), "file", "the game needs this rig")];

        try
        {
            var rig = Skeleton.Get(Id);
            // An event is sought only in an animation that exists. If "jump" is missing, its
            // events add no faults; the animation itself is reported if Animations names it.
            var lostEvents = Events.Where(cue =>
                rig.HasAnimation(cue.Animation) && !rig.HasEvent(cue.Animation, cue.Name)
            );
            // The list is filled inside the try, so a RigException from a lookup is caught as
            // well.
            return
            [
                .. Missing("skins", Skins, rig.HasSkin),
                .. Missing("bones", Bones, rig.HasBone),
                .. Missing("slots", Slots, rig.HasSlot),
                .. Missing("animations", Animations, rig.HasAnimation),
                .. lostEvents.Select(cue => Lack($"animations.{cue.Animation}.events", cue.Name)),
            ];
        }
        catch (RigException)
        {
            return [];
        }
    }

    private IEnumerable<Fault> Missing(string field, IEnumerable<string> names, Func<string, bool> has) =>
        names.Where(name => !has(name)).Select(name => Lack(field, name));

    private Fault Lack(string field, string name) => new(Skeleton.FileOf(Id), field, $"the game needs '{name}'");
}
