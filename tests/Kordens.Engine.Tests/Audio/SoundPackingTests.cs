/*
 * Checks that packed 16-bit stereo sound comes back sample for sample, and that clips built on it
 * read correctly. The round trip feeds blocks to a packer, takes the packed bytes with the start
 * of each block from Finish, and unpacks block by block at those starts. The clip tests compare a
 * reader, and a clip made from ready samples, with the plain frames, above all where one block
 * ends and the next begins.
 */
namespace Kordens.Engine.Tests.Audio;

public sealed class SoundPackingTests
{
    private const int Block = SoundPacking.BlockFrames;

    /// <summary>
    /// The lengths sit at and around the edges of a block: a single frame, exactly one block, one
    /// frame more, and one less than three blocks.
    /// </summary>
    public static TheoryData<string, int> Sounds =>
        new()
        {
            { "silence", 1 },
            { "silence", Block },
            { "tone", 2 },
            { "tone", Block + 1 },
            { "noise", 3 * Block - 1 },
            { "extremes", Block },
            { "sides apart", 700 },
        };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Packed_sound_unpacks_to_the_same_samples(string sound, int frames)
    {
        var samples = Make(sound, frames);
        using var packer = new SoundPacking.Packer(frames);
        // A frame is two samples, left then right, so a chunk of 2 * Block samples is one block;
        // the last chunk may be shorter.
        foreach (var block in samples.Chunk(2 * Block))
            packer.Add(block);
        var (packed, blockStarts) = packer.Finish();

        var unpacked = new short[samples.Length];
        var work = new int[2 * Block];
        for (var block = 0; block < blockStarts.Length; block++)
        {
            var start = block * Block;
            // The last block holds only what is left: with Block + 1 frames the second one starts
            // at Block and has 2 samples.
            var length = 2 * Math.Min(Block, frames - start);
            SoundPacking.Unpack(packed.AsSpan(blockStarts[block]), unpacked.AsSpan(2 * start, length), work);
        }

        Assert.Equal(samples, unpacked);
        // Fewer bytes than samples means under half the raw size, as a raw sample takes two bytes.
        // Only the smooth tone is held to this; noise need not shrink.
        if (sound == "tone" && frames > Block)
            Assert.True(packed.Length < samples.Length, $"{packed.Length} bytes for {samples.Length} samples");
    }

    [Fact]
    public void A_clip_is_read_frame_after_frame_across_its_blocks_and_round_its_seam()
    {
        var clip = new SoundClip([.. Enumerable.Range(0, Block + 10).Select(i => new Vector2(i % 300 / 1000f, -0.2f))]);
        var frames = clip.Frames();
        var reader = new ClipReader();

        // One reader goes through the clip in order, where the last frame is followed by frame 0,
        // then starts over and jumps to Block + 9, the last frame again.
        foreach (var frame in (int[])[.. Enumerable.Range(0, clip.Length), 0, 1, Block + 9])
            Assert.Equal((frames[frame], frames[(frame + 1) % clip.Length]), reader.At(clip, frame));
    }

    [Fact]
    public void Sound_made_16_bit_first_packs_into_the_same_clip()
    {
        // A swing of 1.3 goes past full scale, so both ways must also agree on values that do not
        // fit.
        Vector2[] frames =
        [
            .. Enumerable.Range(0, 2 * Block + 5).Select(i => new Vector2(MathF.Sin(i * 0.01f) * 1.3f, -0.4f)),
        ];
        var samples = new short[2 * frames.Length];
        SoundClip.ToSamples(frames, samples);

        var (direct, made) = (new SoundClip(frames), SoundClip.OfSamples(samples));

        Assert.Equal(direct.Samples(), made.Samples());
        Assert.Equal(direct.PackedSize, made.PackedSize);
        // The frame after each of these lies in another block or, for the last, back at the start.
        foreach (var seam in (int[])[Block - 1, 2 * Block - 1, frames.Length - 1])
            Assert.Equal(new ClipReader().At(direct, seam), new ClipReader().At(made, seam));
    }

    private static short[] Make(string sound, int frames)
    {
        // Seeding with the length gives the same noise on each run.
        var random = new Random(frames);
        var samples = new short[2 * frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var wave = (short)(12000 * MathF.Sin(frame * 0.03f));
            (samples[2 * frame], samples[2 * frame + 1]) = sound switch
            {
                "tone" => (wave, (short)(wave / 2)),
                "noise" => ((short)random.Next(short.MinValue, short.MaxValue + 1), (short)random.Next(-9, 9)),
                "extremes" => frame % 3 == 0 ? (short.MinValue, short.MaxValue) : (short.MaxValue, short.MinValue),
                "sides apart" => ((short)(frame % 2 == 0 ? short.MaxValue : -wave), short.MinValue),
                _ => ((short)0, (short)0),
            };
        }
        return samples;
    }
}
