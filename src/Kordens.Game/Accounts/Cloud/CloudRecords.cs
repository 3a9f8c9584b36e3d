using System.Text.Json;

namespace Kordens.Game.Accounts;

/// <summary>The value under <c>SOCIAL_MAP</c>/authen id: the game id that a login belongs to.</summary>
public sealed class SocialMap
{
    public string gameID { get; set; } = "";

    public string ToJson() => CloudJson.Write(writer => writer.WriteString(nameof(gameID), gameID));

    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static SocialMap FromJson(string json)
    {
        using var document = CloudJson.Object(json);
        return new SocialMap { gameID = CloudJson.Text(document, nameof(gameID)) };
    }

    public override string ToString() => ToJson();
}

/// <summary>The value under <c>GAME_MAP</c>/game id: the authen id linked through each provider, or empty.</summary>
public sealed class GameIDMap
{
    public string authFacebook { get; set; } = "";
    public string authGooglePlay { get; set; } = "";
    public string authGameCenter { get; set; } = "";
    public string authEmail { get; set; } = "";

    /// <summary>The authen id linked through the provider; empty for a provider that has no field.</summary>
    public string this[Provider provider]
    {
        get =>
            provider switch
            {
                Provider.Facebook => authFacebook,
                Provider.GooglePlay => authGooglePlay,
                Provider.GameCenter => authGameCenter,
                Provider.Email => authEmail,
                _ => "",
            };
        set
        {
            switch (provider)
            {
                case Provider.Facebook:
                    authFacebook = value;
                    break;
                case Provider.GooglePlay:
                    authGooglePlay = value;
                    break;
                case Provider.GameCenter:
                    authGameCenter = value;
                    break;
                case Provider.Email:
                    authEmail = value;
                    break;
            }
        }
    }

    public string ToJson() =>
        CloudJson.Write(writer =>
        {
            writer.WriteString(nameof(authFacebook), authFacebook);
            writer.WriteString(nameof(authGooglePlay), authGooglePlay);
            writer.WriteString(nameof(authGameCenter), authGameCenter);
            writer.WriteString(nameof(authEmail), authEmail);
        });

    /// <summary>The map as indented JSON, for the log.</summary>
    public string ToIndentedJson() => JsonSerializer.Serialize(JsonDocument.Parse(ToJson()), CloudJson.Indented);

    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static GameIDMap FromJson(string json)
    {
        using var document = CloudJson.Object(json);
        return new GameIDMap
        {
            authFacebook = CloudJson.Text(document, nameof(authFacebook)),
            authGooglePlay = CloudJson.Text(document, nameof(authGooglePlay)),
            authGameCenter = CloudJson.Text(document, nameof(authGameCenter)),
            authEmail = CloudJson.Text(document, nameof(authEmail)),
        };
    }

    public override string ToString() => ToJson();
}

/// <summary>The value under <c>USER_DATA</c>/game id: the whole profile, with its meta data as JSON text.</summary>
public sealed class CloudUserData
{
    public string Meta { get; set; } = "";

    /// <summary>The profile in its standard binary encoding.</summary>
    public byte[] Data { get; set; } = [];

    /// <summary>The local wall clock's seconds since 1970 at the upload.</summary>
    public int Last_Time { get; set; }

    /// <summary>Written compactly, <see cref="Data"/> as an array of numbers, one a byte.</summary>
    public string ToJson() =>
        CloudJson.Write(writer =>
        {
            writer.WriteString(nameof(Meta), Meta);
            writer.WriteStartArray(nameof(Data));
            foreach (var value in Data)
                writer.WriteNumberValue(value);
            writer.WriteEndArray();
            writer.WriteNumber(nameof(Last_Time), Last_Time);
        });

    /// <exception cref="JsonException">The text is no such record.</exception>
    /// <exception cref="FormatException">A byte of <see cref="Data"/> is no number from 0 to 255.</exception>
    public static CloudUserData FromJson(string json)
    {
        using var document = CloudJson.Object(json);
        var root = document.RootElement;
        var record = new CloudUserData { Meta = CloudJson.Text(document, nameof(Meta)) };
        if (root.TryGetProperty(nameof(Data), out var data) && data.ValueKind == JsonValueKind.Array)
            record.Data = [.. data.EnumerateArray().Select(number => number.GetByte())];
        if (root.TryGetProperty(nameof(Last_Time), out var time) && time.ValueKind == JsonValueKind.Number)
            record.Last_Time = time.GetInt32();
        return record;
    }

    /// <summary>The profile that the record holds, or none when its bytes are no whole profile.</summary>
    public UserData? ReadProfile()
    {
        try
        {
            var profile = UserData.Parser.ParseFrom(Data);
            return SaveManager.IsWhole(profile) ? profile : null;
        }
        catch (Google.Protobuf.InvalidProtocolBufferException)
        {
            return null;
        }
    }

    /// <summary>Whether the text is a record that holds a whole profile, as every copy that the game uploads is.</summary>
    public static bool HoldsProfile(string json)
    {
        try
        {
            return FromJson(json).ReadProfile() is not null;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            return false;
        }
    }

    public override string ToString() => ToJson();
}

internal static class CloudJson
{
    public static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string Write(Action<Utf8JsonWriter> members)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static JsonDocument Object(string json)
    {
        var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind == JsonValueKind.Object)
            return document;
        document.Dispose();
        throw new JsonException("The value is no JSON object.");
    }

    /// <summary>A text member; a missing or null one reads as the empty text.</summary>
    public static string Text(JsonDocument document, string name) =>
        document.RootElement.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : "";
}
