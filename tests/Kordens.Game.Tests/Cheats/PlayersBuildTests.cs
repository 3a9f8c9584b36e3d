#if !DEBUG_CONSOLE
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Kordens.Game.Tests.Cheats;

/// <summary>Reads the built Release program, as a player gets it, for any part of the debug console.</summary>
public sealed class PlayersBuildTests
{
    private const byte Call = 0x28;
    private const string Cheats = "Kordens.Game.Cheats";

    private static readonly string[] ConsoleTypes = ["DebugConsole", "DebugConsoleOptions", "OptionsPage", "OptionRow"];

    private static string ProgramFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var built = Path.Combine(folder.FullName, "src", "Kordens.Desktop", "bin", "Release", "net10.0");
            if (Directory.Exists(built))
                return Directory
                    .GetFiles(built, "VantryKordens.dll", SearchOption.AllDirectories)
                    .Select(Path.GetDirectoryName)
                    .First()!;
        }
        throw new DirectoryNotFoundException("The Release program has not been built.");
    }

    [Theory]
    [InlineData("Kordens.Game.dll")]
    [InlineData("VantryKordens.dll")]
    public void The_program_has_no_console_and_nothing_that_registers_one(string assembly)
    {
        using var pe = new PEReader(File.OpenRead(Path.Combine(ProgramFolder(), assembly)));
        var metadata = pe.GetMetadataReader();

        var types = metadata.TypeDefinitions.Select(handle => metadata.GetTypeDefinition(handle)).ToList();
        Assert.DoesNotContain(
            types,
            type => metadata.GetString(type.Namespace) == Cheats && ConsoleTypes.Contains(metadata.GetString(type.Name))
        );
        Assert.Empty(CallsOfRegister(pe, metadata));
    }

    [Fact]
    public void Without_the_console_no_switch_can_be_turned_on()
    {
        using var game = Headless.Home();

        CheatGameUtils.instance.EnableCheatUI();
        CheatGameUtils.instance.EnableCheatInfinityCard();
        CheatGameUtils.instance.EnableCheatWTFCard();
        CheatGameUtils.instance.EnableCardCheatBot();
        CheatGameUtils.instance.EnableMapCheat("AR_001");

        Assert.False(CheatGameUtils.instance.CheatEnable());
        Assert.False(
            CheatGameUtils.instance.IsCheatUIEnabled()
                || CheatGameUtils.instance.IsCheatInfinityCardEnabled()
                || CheatGameUtils.instance.IsCheatWTFCardEnabled()
                || CheatGameUtils.instance.IsCheatCardForBot
                || CheatGameUtils.instance.IsCheatMap
        );
    }

    [Fact]
    public void Without_a_console_the_cheat_panel_never_shows()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);

        CheatGameUtils.instance.EnableCheatUI();
        game.Tick();

        Assert.False(game.Hud.CheatMenuUI.Node.IsActive);
        Assert.False(DebugConsoleGate.IsRegistered);
    }

    /// <summary>Every method body that calls the registration of a console, wherever it is declared.</summary>
    private static List<string> CallsOfRegister(PEReader pe, MetadataReader metadata)
    {
        var register = new HashSet<int>();
        foreach (var handle in metadata.MethodDefinitions)
        {
            var method = metadata.GetMethodDefinition(handle);
            if (metadata.GetString(method.Name) == nameof(DebugConsoleGate.Register))
                register.Add(MetadataTokens.GetToken(handle));
        }
        foreach (var handle in metadata.MemberReferences)
        {
            if (metadata.GetString(metadata.GetMemberReference(handle).Name) == nameof(DebugConsoleGate.Register))
                register.Add(MetadataTokens.GetToken(handle));
        }

        var callers = new List<string>();
        foreach (var handle in metadata.MethodDefinitions)
        {
            var method = metadata.GetMethodDefinition(handle);
            if (method.RelativeVirtualAddress == 0)
                continue;

            var il = pe.GetMethodBody(method.RelativeVirtualAddress).GetILBytes()!;
            for (var at = 0; at + 4 < il.Length; at++)
            {
                if (il[at] == Call && register.Contains(BitConverter.ToInt32(il, at + 1)))
                    callers.Add(metadata.GetString(method.Name));
            }
        }
        return callers;
    }
}
#endif
