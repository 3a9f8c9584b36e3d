using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Kordens.Desktop.Data;

/// <summary>The optional <c>settings.json</c> of the data folder, overridden by <c>KORDENS_*</c> environment variables.</summary>
public static class SettingsFile
{
    /// <exception cref="StartupException">The file is there but can't be read.</exception>
    public static IConfiguration Load(string folder)
    {
        var path = Path.Combine(folder, "settings.json");
        try
        {
            var settings = new ConfigurationBuilder();
            if (File.Exists(path))
                settings.AddJsonFile(path);
            return settings.AddEnvironmentVariables("KORDENS_").Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"{path} can't be read. Mend or remove it: {failure.GetBaseException().Message}",
                failure
            );
        }
    }

    /// <summary>The seed that was asked for, or else a fresh one.</summary>
    public static long Seed(this IConfiguration settings)
    {
        if (settings["Seed"] is not { Length: > 0 } text)
            return Random.Shared.NextInt64();
        return long.TryParse(text, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new StartupException($"The seed must be a whole number, not \"{text}\".");
    }
}
