namespace Kordens.Engine.Audio;

/// <summary>A voice's view of the clip it plays, which it goes through from start to end, a block unpacked at a time.</summary>
internal sealed class ClipReader
{
    private readonly short[] _samples = new short[2 * (SoundPacking.BlockFrames + 1)];
    private readonly int[] _work = new int[2 * SoundPacking.BlockFrames];
    private SoundClip? _clip;
    private int _blockStart;
    private int _blockFrames;

    /// <summary>A frame, and the one after it, which after the last frame is the first.</summary>
    public (Vector2 Frame, Vector2 Next) At(SoundClip clip, int frame)
    {
        if (clip != _clip || frame < _blockStart || frame >= _blockStart + _blockFrames)
        {
            var block = frame / SoundPacking.BlockFrames;
            (_clip, _blockStart) = (clip, block * SoundPacking.BlockFrames);
            _blockFrames = clip.Unpack(block, _samples, _work);
        }

        var at = 2 * (frame - _blockStart);
        return (
            SoundClip.ToFrame(_samples[at], _samples[at + 1]),
            SoundClip.ToFrame(_samples[at + 2], _samples[at + 3])
        );
    }
}
