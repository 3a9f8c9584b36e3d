/*
 * Draws the animations of skeletons that aren't templates, a row of eight moments for each and up
 * to five rows to a sheet. Take starts one run for all of them; ShootStrips starts none, so
 * another caller needs its own run.
 */
namespace Kordens.Tools.Shots;

/// <summary>Every animation of every rig as a strip of frames, a few strips to a sheet.</summary>
public sealed class RigShots : IShotSet
{
    private const int Frames = 8;
    private const int StripsPerSheet = 5;

    private static readonly Box UnknownBounds = Box.Around(Vector2.Zero, new(600));

    public bool IsOnRequest => true;

    public void Take(Studio studio)
    {
        studio.Display.Size = ContactSheet.PictureSize;
        using var run = Headless.Bare(studio.Options);
        foreach (var skeleton in Skeleton.Ids.Select(Skeleton.Get).Where(skeleton => !skeleton.IsTemplate))
            ShootStrips(studio, skeleton);
    }

    /// <summary>Shoots in the run in progress.</summary>
    internal static void ShootStrips(Studio studio, Skeleton skeleton)
    {
        studio.Display.Size = ContactSheet.PictureSize;
        var bounds = skeleton.Bounds ?? UnknownBounds;
        foreach (var (page, animations) in skeleton.AnimationNames.Chunk(StripsPerSheet).Index())
        {
            var name = $"{skeleton.Id}-{page + 1}";
            // Asked before the sheet is made, which saves creating up to 40 rigs for a picture
            // that Shoot would drop.
            if (!studio.Wants(name))
                continue;

            using var sheet = new ContactSheet(animations.Length * Frames, bounds.Size, Frames);
            foreach (var animation in animations)
            {
                for (var frame = 0; frame < Frames; frame++)
                {
                    var rig = Rig.Create(skeleton.Id);
                    // The cast prevents integer division, which would give 0 throughout. The
                    // moments run from 0 in steps of 0.125 to 0.875, so the end itself isn't
                    // shown.
                    rig.Hold(animation, (float)frame / Frames);
                    sheet.Add(frame == 0 ? animation : "", rig.Node, -bounds.Center);
                }
            }
            studio.Shoot(name);
        }
    }
}
