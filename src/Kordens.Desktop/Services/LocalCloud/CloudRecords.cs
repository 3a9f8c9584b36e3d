using System.Text.Json.Serialization;

namespace Kordens.Desktop.Services.LocalCloud;

/// <summary>The JSON of the local test services' own files.</summary>
[JsonSerializable(typeof(LocalCloudAuth.AccountRecord))]
[JsonSerializable(typeof(LocalCloudAuth.SessionRecord))]
[JsonSerializable(typeof(TestAccountRecord))]
[JsonSerializable(typeof(GamesRecord))]
internal sealed partial class CloudRecords : JsonSerializerContext;
