using Google.Protobuf;

namespace Kordens.Game.Foundation;

// Every operation here logs its failure and returns null.
public sealed partial class ProtoBufUtil
{
    public IMessage? ParseFrom(Type type, byte[] bytes) => Parse(type, bytes);

    public IMessage? ParseFrom(Type type, ByteString bytes) => Parse(type, bytes);

    public IMessage? ParseFrom(Type type, byte[] bytes, int offset, int length) => Parse(type, bytes, offset, length);

    public IMessage? ParseFrom(Type type, Stream stream) => Parse(type, stream);

    public IMessage? ParseFrom(Type type, CodedInputStream stream) => Parse(type, stream);

    /// <summary>Reads one message that is preceded by its length.</summary>
    public IMessage? ParseDelimitedFrom(Type type, Stream stream) =>
        ParseFrom(type, SParserPropertyName, SParseDelimitedFromMethodName, [stream]);

    public static IMessage? ParseFrom(Type type, string parserName, string methodName, object[] arguments)
    {
        if (GetParser(type, parserName) is not { } parser)
            return null;

        try
        {
            if (parser.GetType().GetMethod(methodName, Type.GetTypeArray(arguments)) is { } method)
                return (IMessage?)method.Invoke(parser, arguments);
            Log.Error($"[{Tag}][ParseFrom] parseFromMethod {methodName} Not Found:");
        }
        catch (Exception error)
        {
            Log.Error($"[{Tag}][ParseFrom] Has Exception:{error}");
        }
        return null;
    }

    public static MessageParser? GetParser(Type type, string name)
    {
        try
        {
            var property = type.GetProperty(name, PublicStatic);
            var parser = (MessageParser?)property?.GetValue(null);
            if (parser is null)
                Log.Error(
                    $"[{Tag}][GetParser] Can not get {(property is null ? "Property" : "parser")} {name} of type {type}"
                );
            return parser;
        }
        catch (Exception error)
        {
            Log.Error($"[{Tag}][GetParser] Get parser {name} of type {type} Has Exception:{error}");
            return null;
        }
    }

    private IMessage? Parse(Type type, params object[] arguments) =>
        ParseFrom(type, SParserPropertyName, SParseFromMethodName, arguments);
}
