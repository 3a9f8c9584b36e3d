using System.CommandLine;
using Kordens.Tools.Sound;

namespace Kordens.Tools.Verbs;

public sealed class SoundsVerb : IVerb
{
    public Command Build()
    {
        var folder = new Argument<string>("DIR") { Description = "Receives the WAV files." };
        var command = new Command(
            "sounds",
            "Renders every effect, every tune and a busy race to WAV, and measures them."
        )
        {
            folder,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var library = new SoundLibrary(ContentFolder.Locate());
        Console.WriteLine($"{"name", -26} seconds  peak dB  LUFS  loudest  seam");

        var effects = library.EffectNames.Select(name => Save(name, library.RenderEffect(name))).ToList();
        var tunes = library.TuneNames.ToDictionary(
            name => name,
            name => Save(name, library.RenderTune(name), loops: true)
        );
        Save("busy-race", BusyRace.Mix(tunes[library.ReadPlaylists()[SOUND_CONTENT.IN_GAME][0]], effects));

        SoundClip Save(string name, SoundClip clip, bool loops = false)
        {
            WavFile.Write(Path.Combine(folder, $"{name}.wav"), clip);
            var (seconds, peak, overall, loudest, seam) = SoundMeasures.Of(clip);
            Console.WriteLine(
                $"{name, -26} {seconds, 7:0.00} {peak, 8:0.0} {overall, 5:0.0} {loudest, 8:0.0} {(loops ? seam : null), 5:0.00}"
            );
            return clip;
        }
    }
}
