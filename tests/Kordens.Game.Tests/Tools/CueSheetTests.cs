/*
 * Lists the sound cues of one match and checks the order of the music, from the main menu through
 * the race and back, and that effects stop in time.
 */
using Kordens.Tools.Soak;
using Kordens.Tools.Sound;

namespace Kordens.Game.Tests.Tools;

public sealed class CueSheetTests
{
    [Fact]
    public void Each_stage_of_a_match_has_its_music_and_no_effect_follows_the_player_home()
    {
        var cues = CueSheet.OfOneMatch().Cues;

        Assert.Equal(
            [
                SOUND_CONTENT.MAIN_MENU,
                SOUND_CONTENT.SEARCHING,
                SOUND_CONTENT.IN_GAME,
                SOUND_CONTENT.KORDEN,
                SOUND_CONTENT.RESULT,
                SOUND_CONTENT.MAIN_MENU,
            ],
            cues.Where(cue => cue.IsMusic).Select(cue => cue.Name)
        );
        Assert.Contains(cues, cue => cue is { Place: Place.Race, Name: SOUND_ID_CALL.SFX_JUMP });
        // The last music cue is the return to the main menu, and nothing may start more than a
        // second after it.
        Assert.DoesNotContain(cues, cue => cue.Seconds > cues.Last(change => change.IsMusic).Seconds + 1);
    }
}
