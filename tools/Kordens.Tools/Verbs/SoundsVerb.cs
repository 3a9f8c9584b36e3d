/*
 * Renders the game's sounds to WAV files in one folder and prints a row of measurements for each.
 * Effects and tunes go first, because the race and match mixes are built from the clips that Save
 * hands back. A text list of the match's cues is written beside its WAV.
 */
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
            "Renders every effect, every tune, a whole match and a din to WAV, and measures them."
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

        var effects = library.EffectNames.ToDictionary(name => name, name => Save(name, library.RenderEffect(name)));
        var tunes = library.TuneNames.ToDictionary(
            name => name,
            name => Save(name, library.RenderTune(name), loops: true)
        );
        // Only the first tune of each playlist is used, so an empty list, or a tune that was not
        // rendered above, throws here.
        var playlists = library.ReadPlaylists().ToDictionary(list => list.Key, list => tunes[list.Value[0]]);
        Save("busy-race", BusyRace.Mix(playlists[SOUND_CONTENT.IN_GAME], [.. effects.Values]));

        var match = CueSheet.OfOneMatch();
        // Effects and playlists are merged into one dictionary, so a key found in both throws.
        Save("match", match.Mix(effects.Concat(playlists).ToDictionary()));
        File.WriteAllLines(
            Path.Combine(folder, "match.txt"),
            match.Cues.Select(cue => $"{cue.Seconds, 7:0.00}  {cue.Place, -12}{cue.Name}")
        );

        SoundClip Save(string name, SoundClip clip, bool loops = false)
        {
            WavFile.Write(Path.Combine(folder, $"{name}.wav"), clip);
            var (seconds, peak, overall, loudest, seam) = SoundMeasures.Of(clip);
            // A clip that does not loop gets null for its seam, which prints as five blanks.
            Console.WriteLine(
                $"{name, -26} {seconds, 7:0.00} {peak, 8:0.0} {overall, 5:0.0} {loudest, 8:0.0} {(loops ? seam : null), 5:0.00}"
            );
            return clip;
        }
    }
}
