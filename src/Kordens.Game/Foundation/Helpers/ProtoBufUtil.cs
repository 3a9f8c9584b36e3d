using System.Reflection;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Kordens.Game.Foundation;

/// <summary>Parses, converts and prints Protocol Buffers messages whose type is known only at run time.</summary>
public sealed partial class ProtoBufUtil
{
    private const string Tag = "ProtoBufViewer-v001";
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    /// <summary>The first one made becomes the shared <see cref="Instance"/>.</summary>
    public ProtoBufUtil() => Runtime.Get<Shared>().Util ??= this;

    public ProtoBufUtil(string descriptor, string parser, string parseFrom, string parseDelimitedFrom)
        : this() => SetConfig(descriptor, parser, parseFrom, parseDelimitedFrom);

    public static ProtoBufUtil Instance => Runtime.Get<Shared>().Util ?? new ProtoBufUtil();

    public string SDescriptorPropertyName { get; private set; } = "Descriptor";
    public string SParserPropertyName { get; private set; } = "Parser";
    public string SParseFromMethodName { get; private set; } = "ParseFrom";
    public string SParseDelimitedFromMethodName { get; private set; } = "ParseDelimitedFrom";

    public static string GetClassName() => Tag;

    public static void SetDefaultConfig(
        string descriptor,
        string parser,
        string parseFrom,
        string parseDelimitedFrom
    ) => Instance.SetConfig(descriptor, parser, parseFrom, parseDelimitedFrom);

    /// <summary>Names the members through which message types expose their descriptor, parser and parse calls.</summary>
    public void SetConfig(string descriptor, string parser, string parseFrom, string parseDelimitedFrom)
    {
        SDescriptorPropertyName = descriptor;
        SParserPropertyName = parser;
        SParseFromMethodName = parseFrom;
        SParseDelimitedFromMethodName = parseDelimitedFrom;
    }

    /// <summary>The loaded public top-level classes usable as <paramref name="type"/>, outside the given namespaces.</summary>
    public static IEnumerable<Type> GetAllPublicSubclassOf(
        Type type,
        IReadOnlyList<string>? excludedNamespaces = null
    ) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic)
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(found => found is { IsPublic: true, IsClass: true } && type.IsAssignableFrom(found))
            .Where(found => found.Namespace is null || excludedNamespaces?.Any(found.Namespace.Contains) != true);

    public static IEnumerable<Type> GetAllListIMessageType(IReadOnlyList<string>? excludedNamespaces) =>
        GetAllPublicSubclassOf(typeof(IMessage), excludedNamespaces);

    public static IEnumerable<Type> GetAllListIMessageTypeExcludeWellKnown() =>
        GetAllListIMessageType([typeof(Google.Protobuf.WellKnownTypes.Any).Namespace!]);

    public MessageDescriptor? GetMessageDescriptor(Type type)
    {
        var descriptor = (MessageDescriptor?)type.GetProperty(SDescriptorPropertyName, PublicStatic)?.GetValue(null);
        if (descriptor is null)
            Log.Error($"[{Tag}][GetMessageDescriptor] Descriptor Of {type.FullName} is NULL!");
        return descriptor;
    }

    public IMessage ParseJson(Type type, string json) => JsonParser.Default.Parse(json, GetMessageDescriptor(type));

    public static string FromBinaryToJson(Type type, byte[] bytes) =>
        JsonFormatter.Default.Format(Instance.ParseFrom(type, bytes));

    /// <summary>Rewrites a JSON text in the canonical form.</summary>
    public static string FromBinaryToJson(Type type, string json) =>
        JsonFormatter.Default.Format(Instance.ParseJson(type, json));

    public static string FromBinaryToJson(Type type, IMessage message) => JsonFormatter.Default.Format(message);

    public static byte[] FromJsonToBinary(Type type, string json) => Instance.ParseJson(type, json).ToByteArray();

    public static void PrintMessageReflection(IMessage message)
    {
        foreach (var field in message.Descriptor.Fields.InDeclarationOrder())
            Log.Info($"Field {field.FieldNumber} ({field.Name}): {field.Accessor.GetValue(message)}");
    }

    private sealed class Shared
    {
        public ProtoBufUtil? Util { get; set; }
    }
}
