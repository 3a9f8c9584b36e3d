using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kordens.Game.Foundation;

// The parsers read data, so they ignore the device's number format. A text that does not parse is logged.
public static partial class GameLibs
{
    public static bool ToBool(string text) => Parse("Bool", () => bool.Parse(text));

    public static int ToInt(string text) =>
        Parse("Int", () => int.Parse(text.Replace(",", ""), CultureInfo.InvariantCulture));

    public static float ToFloat(string text) => Parse("Float", () => ParseFloat(text.Replace(",", "")));

    public static Vector2 ToVector2(string x, string y) =>
        Parse("ToVector2", () => new Vector2(ParseFloat(x), ParseFloat(y)));

    public static int BoolToIn(bool value) => value ? 1 : 0;

    /// <summary>True for 1 alone.</summary>
    public static bool IntToBool(int value) => value == 1;

    public static int EnumToIn(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public static T IntToEnum<T>(int value)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);

    public static T ParseEnum<T>(string text)
        where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    /// <summary>Enciphers a text to Base64 under <see cref="GameContant.PASSWORD"/>. It obscures, and is no protection.</summary>
    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string text)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    private static TripleDES CreateCipher()
    {
        var phrase =
            GameContant.PASSWORD ?? throw new InvalidOperationException("The settings hold no cipher pass phrase.");
        var cipher = TripleDES.Create();
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(phrase));

        // The third key is the first again. Not every platform works that out from 16 bytes.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }

    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static T Parse<T>(string kind, Func<T> parse)
        where T : struct
    {
        try
        {
            return parse();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"Parse To {kind} Error: {error.Message}");
            return default;
        }
    }
}
