namespace Kordens.Engine.Rigs;

/// <summary>One named animation. Times are seconds from its start.</summary>
/// <param name="Mix">How long the pose before it takes to blend into it.</param>
internal sealed record Clip(string Name, float Length, float Mix)
{
    public List<Curve> Curves { get; } = [];

    /// <summary>In order of time for each slot.</summary>
    public List<PictureSwap> Swaps { get; } = [];

    /// <summary>In order of time.</summary>
    public List<Cue> Events { get; } = [];

    /// <summary>For each channel of a bone, the curve that has the last word on it; -1 where none does.</summary>
    private int[] _curveOfChannel = [];

    /// <summary>Null where no curve drives the channel.</summary>
    public Curve? CurveOf(int channel) => _curveOfChannel[channel] is >= 0 and var curve ? Curves[curve] : null;

    /// <summary>Finds the curve of each bone's channel once, when the skeleton is made.</summary>
    public void IndexBoneCurves(int boneChannels)
    {
        _curveOfChannel = new int[boneChannels];
        Array.Fill(_curveOfChannel, -1);
        for (var i = 0; i < Curves.Count; i++)
        {
            if (Curves[i].Channel < boneChannels)
                _curveOfChannel[Curves[i].Channel] = i;
        }
    }
}

internal readonly record struct Cue(float Time, string Name);

internal readonly record struct PictureSwap(float Time, int Slot, int Picture);

/// <summary>The layout of a pose's numbers: five for each bone, then one alpha for each slot.</summary>
internal static class Channels
{
    public const int X = 0;
    public const int Y = 1;
    public const int Rotation = 2;
    public const int ScaleX = 3;
    public const int ScaleY = 4;
    public const int PerBone = 5;

    public static int OfBone(int bone) => bone * PerBone;

    public static int OfSlot(int boneCount, int slot) => OfBone(boneCount) + slot;
}
