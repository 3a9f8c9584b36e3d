using System.Text.Json;

namespace Kordens.Desktop.Services.LocalCloud;

/// <summary>The record of a device's sign-in to a local test platform, kept so that it is remembered next run.</summary>
internal sealed record TestAccountRecord(string Name);

/// <summary>A local test platform's sign-in on this device, in a file of the device that only its owner can read.</summary>
internal sealed class TestSession(Provider provider, string path)
{
    public TestAccount? Account { get; private set; } = Read(provider, path);

    public void Remember(string name)
    {
        Account = new TestAccount(provider, name);
        CloudFolder.WritePrivate(
            path,
            JsonSerializer.Serialize(new TestAccountRecord(name), CloudRecords.Default.TestAccountRecord)
        );
    }

    public void Forget()
    {
        Account = null;
        if (File.Exists(path))
            File.Delete(path);
    }

    private static TestAccount? Read(Provider provider, string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            var record = JsonSerializer.Deserialize(File.ReadAllText(path), CloudRecords.Default.TestAccountRecord);
            return record is not null && TestAccountChooser.IsValidName(record.Name)
                ? new TestAccount(provider, record.Name)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The local test sign-in {Path.GetFileName(path)} can't be read: {error.Message}");
            return null;
        }
    }
}
