using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Kordens.Engine.Assets;

/// <summary>
/// One group's art on disk at one level of detail. The file is the key of the sources, a checksum, and then, deflated,
/// each sprite's drawing commands (so that other sizes need no parsing either) and each image's pixels.
/// </summary>
internal sealed class ArtCache(IStorage storage, string group, int level)
{
    /// <summary>Raise this when the same SVG would give other bytes, to retire every cached file.</summary>
    private const int Format = 1;

    private const int HashLength = SHA256.HashSizeInBytes;
    private const int BodyStart = 2 * HashLength;

    /// <summary>How much of the file is checked at a time.</summary>
    private const int PieceLength = 64 * 1024;

    /// <summary>How much of a sprite's text is hashed at a time.</summary>
    private const int TextPieceLength = 4 * 1024;

    private readonly string _file = $"{group.Replace('/', '-')}@{level}.art";

    /// <summary>
    /// Of the sprites' files and the images' sizes: the file holds bare pixels, which make sense only at the sizes
    /// they were written at.
    /// </summary>
    public static byte[] KeyOf(Sprite[] sprites, SpriteImage[] images)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{Format} {SkiaSharpVersion.Native}"));
        foreach (var sprite in sprites)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(sprite.Id));
            hash.AppendData(sprite.SourceDigest);
        }
        foreach (var image in images)
            hash.AppendData(Encoding.UTF8.GetBytes($"{image.Width}x{image.Height};"));
        return hash.GetHashAndReset();
    }

    /// <summary>
    /// Hashes the text of a UTF-8 file as a string holds it, a piece at a time, so that the whole text is never in
    /// memory: the digest is that of the file read whole into a string.
    /// </summary>
    public static byte[] DigestOf(Stream file)
    {
        using var text = new StreamReader(file, Encoding.UTF8, detectEncodingFromByteOrderMarks: true, leaveOpen: true);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var piece = ArrayPool<char>.Shared.Rent(TextPieceLength);
        try
        {
            for (int read; (read = text.Read(piece)) > 0; )
                hash.AppendData(MemoryMarshal.AsBytes(piece.AsSpan(0, read)));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(piece);
        }
        return hash.GetHashAndReset();
    }

    /// <summary>
    /// False, with nothing changed, when the file is missing, damaged or made from other sources. The file is read
    /// twice, in pieces, to check it and then to restore it: a whole one in memory would be megabytes of garbage,
    /// and collecting it would stop every thread, the one that draws the spinner too.
    /// </summary>
    public bool TryRestore(byte[] key, Sprite[] sprites, SpriteImage[] images)
    {
        using var file = Open();
        if (file is null || !IsWhole(file, key))
            return false;

        file.Position = BodyStart;
        using var body = new DeflateStream(file, CompressionMode.Decompress);
        foreach (var sprite in sprites)
            sprite.Picture = ReadPicture(body);
        foreach (var image in images)
            image.Restore(body);
        return true;
    }

    /// <summary>
    /// The file is put together in one buffer, the checksum written into its place last, so that a group of many
    /// megabytes leaves no further whole copies behind as garbage.
    /// </summary>
    public void Save(byte[] key, Sprite[] sprites, SpriteImage[] images)
    {
        var file = new MemoryStream();
        file.Write(key);
        file.Position = BodyStart;
        using (var writer = new BinaryWriter(new DeflateStream(file, CompressionLevel.Fastest, leaveOpen: true)))
        {
            foreach (var sprite in sprites)
            {
                using var commands = sprite.Picture.Serialize();
                writer.Write((int)commands.Size);
                writer.Write(commands.AsSpan());
            }
            foreach (var image in images)
                writer.Write(image.Pixels);
        }

        var whole = file.GetBuffer().AsSpan(0, (int)file.Length);
        SHA256.HashData(whole[BodyStart..], whole[HashLength..BodyStart]);
        Write(whole);
    }

    /// <summary>Whether the file is the key, the checksum of the rest, and then a rest.</summary>
    private static bool IsWhole(Stream file, byte[] key)
    {
        Span<byte> head = stackalloc byte[BodyStart];
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var piece = ArrayPool<byte>.Shared.Rent(PieceLength);
        var bodyLength = 0L;
        try
        {
            if (file.ReadAtLeast(head, BodyStart, throwOnEndOfStream: false) < BodyStart || !head.StartsWith(key))
                return false;
            for (int read; (read = file.Read(piece)) > 0; bodyLength += read)
                hash.AppendData(piece, 0, read);
        }
        catch (IOException)
        {
            return false;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }

        Span<byte> sum = stackalloc byte[HashLength];
        hash.GetHashAndReset(sum);
        return bodyLength > 0 && head[HashLength..].SequenceEqual(sum);
    }

    /// <summary>Reads one sprite's drawing commands straight into memory that Skia owns.</summary>
    private static unsafe SKPicture ReadPicture(Stream body)
    {
        Span<byte> length = stackalloc byte[sizeof(int)];
        body.ReadExactly(length);
        using var commands = SKData.Create(BinaryPrimitives.ReadInt32LittleEndian(length));
        body.ReadExactly(new Span<byte>((void*)commands.Data, (int)commands.Size));
        return SKPicture.Deserialize(commands);
    }

    private Stream? Open()
    {
        try
        {
            return storage.OpenRead(_file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            storage.Write(_file, bytes);
        }
        catch (IOException)
        {
            // The art is ready all the same; the next start only has to make it again.
        }
    }
}
