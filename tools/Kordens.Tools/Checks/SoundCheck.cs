/*
 * Compares the sound names that the game's constants hold with what a SoundLibrary offers, then
 * renders the effects and tunes and judges how they measure. FindFaults yields the missing effects
 * first, then the playlists that are empty or name an unknown tune, and last the faults found by
 * rendering. Listen does that last part for both kinds of sound, with EffectProblem or TuneProblem
 * as the judge, and turns a file that can't be read into a fault, so that the remaining files are
 * still heard.
 */
using System.Text.Json;
using Kordens.Tools.Sound;

namespace Kordens.Tools.Checks;

/// <summary>Every sound and playlist that the game names exists, synthesises, and is fit to be heard.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const float QuietestEffect = -28;
    private const double ShortestLongTuneSeconds = 30;

    /// <summary>The playlists that are heard for minutes on end.</summary>
    private static readonly string[] LongPlaylists = [SOUND_CONTENT.MAIN_MENU, SOUND_CONTENT.IN_GAME];

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        var library = new SoundLibrary(content);
        var playlists = library.ReadPlaylists();
        // A missing playlist adds no tunes here instead of throwing; the loop over SOUND_CONTENT
        // below reports it.
        var longTunes = LongPlaylists.SelectMany(name => playlists.GetValueOrDefault(name) ?? []).ToHashSet();

        foreach (var name in ConstantsOf(typeof(SOUND_ID_CALL)).Except(library.EffectNames))
            yield return new Fault(SoundLibrary.EffectPath(name), name, "the game plays it, but there is no such file");
        foreach (
            var name in ConstantsOf(typeof(SOUND_CONTENT))
                .Where(name => playlists.GetValueOrDefault(name) is null or [])
        )
            yield return new Fault(SoundLibrary.PlaylistsPath, name, "the game plays it, but it has no tune");
        foreach (var (name, tunes) in playlists)
        foreach (var tune in tunes.Except(library.TuneNames))
            yield return new Fault(SoundLibrary.PlaylistsPath, name, $"there is no tune \"{tune}\"");

        // This query and the next are lazy: nothing is rendered until the last loop runs through
        // them, effects before tunes.
        var effectFaults = library.EffectNames.Select(name =>
            Listen(SoundLibrary.EffectPath(name), () => library.RenderEffect(name), EffectProblem)
        );
        var tuneFaults = library.TuneNames.Select(name =>
            Listen(
                SoundLibrary.TunePath(name),
                () => library.RenderTune(name),
                tune => TuneProblem(tune, longTunes.Contains(name))
            )
        );
        foreach (var fault in effectFaults.Concat(tuneFaults).OfType<Fault>())
            yield return fault;
    }

    /// <summary>
    /// Holds only while the public fields are static strings: GetValue(null) throws for an instance
    /// field, and the cast for another type.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields().Select(field => (string)field.GetValue(null)!);

    /// <summary>
    /// An effect at -30 LUFS fails, and one at exactly -28 passes.
    /// </summary>
    private static (string Field, string Problem)? EffectProblem(SoundMeasures effect) =>
        effect.LoudestMoment < QuietestEffect
            ? ("loudness", $"at {effect.LoudestMoment:0} LUFS it is lost under the music")
            : null;

    /// <summary>
    /// Length is judged first, so a tune that is both short and clicking gives only the length
    /// fault.
    /// </summary>
    private static (string Field, string Problem)? TuneProblem(SoundMeasures tune, bool mustBeLong) =>
        mustBeLong && tune.Seconds < ShortestLongTuneSeconds
            ? ("order", $"{tune.Seconds:0} s is too short for its playlist")
        : tune.Seam > 1 ? ("order", "it clicks where it loops")
        : null;

    private static Fault? Listen(
        string file,
        Func<SoundClip> render,
        Func<SoundMeasures, (string Field, string Problem)?> judge
    )
    {
        try
        {
            // The pattern matches only when the judge returned a problem; null means the sound
            // passed.
            return judge(SoundMeasures.Of(render())) is var (field, problem) ? new Fault(file, field, problem) : null;
        }
        catch (JsonException failure)
        {
            return Fault.Of(file, failure);
        }
        catch (FormatException failure)
        {
            return new Fault(file, "notes", failure.Message);
        }
    }
}
