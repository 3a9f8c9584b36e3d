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

    /// <summary>Hashes the text as it is held, so that neither reading it again nor encoding it leaves garbage.</summary>
    public static byte[] DigestOf(string text) => SHA256.HashData(MemoryMarshal.AsBytes(text.AsSpan()));

    /// <summary>False, with nothing changed, when the file is missing, damaged or made from other sources.</summary>
    public bool TryRestore(byte[] key, Sprite[] sprites, SpriteImage[] images)
    {
        if (Read() is not { Length: > BodyStart } file || !file.AsSpan().StartsWith(key))
            return false;
        if (!file.AsSpan(HashLength).StartsWith(SHA256.HashData(file.AsSpan(BodyStart))))
            return false;

        var body = new MemoryStream(file, BodyStart, file.Length - BodyStart);
        using var reader = new BinaryReader(new DeflateStream(body, CompressionMode.Decompress));
        foreach (var sprite in sprites)
            sprite.Picture = SKPicture.Deserialize(reader.ReadBytes(reader.ReadInt32()));
        foreach (var image in images)
            image.Restore(reader.BaseStream);
        return true;
    }

    public void Save(byte[] key, Sprite[] sprites, SpriteImage[] images)
    {
        var body = new MemoryStream();
        using (var writer = new BinaryWriter(new DeflateStream(body, CompressionLevel.Fastest)))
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

        var packed = body.ToArray();
        Write([.. key, .. SHA256.HashData(packed), .. packed]);
    }

    private byte[]? Read()
    {
        try
        {
            return storage.Read(_file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void Write(byte[] bytes)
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
