/*
 * Turns animation entries into clips. ReadClip flattens an animation with those it extends, then
 * ReadTimeline makes curves for bones and slot alpha, or picture swaps for slots. Key times pass
 * through ReadTimes, which needs the clip's length, so the length is checked first. Swaps register
 * their pictures through PictureIndex, which is why clips must be read before skins.
 */
using System.Text.Json;

namespace Kordens.Engine.Rigs;

internal sealed partial class SkeletonReader
{
    private const string HoldEase = "hold";

    private Clip ReadClip(string name)
    {
        var field = $"animations.{name}";
        // The lineage starts with the named animation, so each further ancestor only fills what
        // the nearer ones left open.
        var entry = Lineage(file.Animations, name, animation => animation.Extends, "animations")
            .Aggregate((above, beneath) => above.Over(beneath));
        if (entry.Length is not (> 0 and var length))
            throw Fault(field, "needs a length above 0");

        // The mix comes from the animation or its ancestors, then from the file, and is otherwise
        // 0.
        var clip = new Clip(name, length, entry.Mix ?? file.Mix ?? 0);
        foreach (var (target, keys) in entry.Keys)
            ReadTimeline(clip, target, keys, $"{field}.keys.{target}");
        clip.Events.AddRange(ReadCues(entry.Events ?? [], length, $"{field}.events"));
        return clip;
    }

    private void ReadTimeline(Clip clip, string target, JsonElement[][] keys, string field)
    {
        // The last dot splits the name, so an owner may contain dots itself: 'arm.left.rotate'
        // turns the bone 'arm.left'.
        var dot = target.LastIndexOf('.');
        if (dot < 0 || keys.Length == 0)
            throw Fault(field, "needs a name such as 'head.rotate', and at least one key");

        var owner = target[..dot];
        switch (target[(dot + 1)..])
        {
            case "move":
                AddCurves(Channels.OfBone(BoneIndex(owner, field)) + Channels.X, count: 2);
                break;
            case "rotate":
                AddCurves(Channels.OfBone(BoneIndex(owner, field)) + Channels.Rotation, count: 1);
                break;
            case "scale":
                AddCurves(Channels.OfBone(BoneIndex(owner, field)) + Channels.ScaleX, count: 2);
                break;
            case "alpha":
                AddCurves(Channels.OfSlot(file.Bones.Length, SlotIndex(owner, field)), count: 1);
                break;
            case "show":
                var slot = SlotIndex(owner, field);
                foreach (var cue in ReadCues(keys, clip.Length, field))
                    clip.Swaps.Add(new(cue.Time, slot, PictureIndex(cue.Name)));
                break;
            default:
                throw Fault(field, "must end in move, rotate, scale, alpha or show");
        }

        void AddCurves(int firstChannel, int count)
        {
            var times = ReadTimes(keys, clip.Length, field);
            for (var axis = 0; axis < count; axis++)
            {
                // The query reads the loop variable lazily; spreading it into the curve within the
                // same pass fixes the right axis.
                var points = keys.Select((key, i) => ReadKey(key, times[i], axis, count, field));
                clip.Curves.Add(new Curve(firstChannel + axis, [.. points], clip.Length));
            }
        }
    }

    /// <summary>
    /// Picks one axis out of a key. With a count of 2, the key [0.5, 10, 20, "hold"] gives 10 for
    /// axis 0 and 20 for axis 1, both at 0.5 and both holding. The ease, if there is one, is shared
    /// by the axes.
    /// </summary>
    private CurveKey ReadKey(JsonElement[] key, float time, int axis, int count, string field)
    {
        if (key.Length <= count || key.Length > count + 2 || key[1 + axis].ValueKind != JsonValueKind.Number)
            throw Fault(field, $"the key at {time} needs {count} number(s) after its time, then an ease or nothing");

        var point = new CurveKey(time, key[1 + axis].GetSingle());
        if (key.Length == count + 1)
            return point;

        // Holding is a flag of the key and not a member of Ease, so it is tested before the enum
        // is parsed.
        var ease = key[^1].ToString();
        if (ease == HoldEase)
            return point with { Holds = true };
        // The kind is checked too, since a bare number turned into text would parse as an enum
        // value.
        return key[^1].ValueKind == JsonValueKind.String && Enum.TryParse<Ease>(ease, ignoreCase: true, out var known)
            ? point with
            {
                Ease = known,
            }
            : throw Fault(field, $"there is no ease '{ease}'");
    }

    /// <summary>
    /// Times are checked at the call, but names only while the result is enumerated, so a caller
    /// must consume it for a bad name to be reported.
    /// </summary>
    private IEnumerable<Cue> ReadCues(JsonElement[][] keys, float length, string field) =>
        ReadTimes(keys, length, field)
            .Zip(
                keys,
                (time, key) =>
                    key is [_, { ValueKind: JsonValueKind.String } name]
                        ? new Cue(time, name.ToString())
                        : throw Fault(field, $"the key at {time} needs one name after its time")
            );

    /// <summary>
    /// Equal times are allowed, and both ends are included. With a length of 1, the times 0, 0.5,
    /// 0.4 fail at key 3.
    /// </summary>
    private float[] ReadTimes(JsonElement[][] keys, float length, string field)
    {
        var times = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // A missing or non-numeric time becomes -1, which the range check below rejects
            // because the lower limit is at least 0.
            times[i] = keys[i] is [{ ValueKind: JsonValueKind.Number } time, ..] ? time.GetSingle() : -1;
            if (times[i] < (i == 0 ? 0 : times[i - 1]) || times[i] > length)
                throw Fault(field, $"key {i + 1} needs a time in order, from 0 to {length}");
        }
        return times;
    }
}
