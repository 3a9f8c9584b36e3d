/*
 * Turns a racer's state into an animation name, and a number into a skin name. Neither lookup
 * fails on input it does not know: a state without an arm of its own, such as RUN_TO_WIN or SWIPE,
 * gets the plain run even when the racer carries the treasure, and a skin number outside the table
 * gets the first skin.
 */
namespace Kordens.Game.Characters;

/// <summary>The names of the racers' animations.</summary>
public static class CharacterAnimConfig
{
    /// <summary>
    /// The position in this table is the number that GetRandomSkin takes, so a new order changes
    /// who wears what. For example, 4 gives CHAR_GRIL_1, while 8 or -2 lies outside and falls back
    /// to entry 0.
    /// </summary>
    private static readonly string[] Skins =
    [
        GameContant.CHAR_BOY_1,
        GameContant.CHAR_BOY_2,
        GameContant.CHAR_BOY_3,
        GameContant.CHAR_BOY_4,
        GameContant.CHAR_GRIL_1,
        GameContant.CHAR_GRIL_2,
        GameContant.CHAR_GRIL_3,
        GameContant.CHAR_GRIL_4,
    ];

    /// <summary>The animation of a state; with <paramref name="runback"/>, the one that carries the treasure.</summary>
    public static string CharacterAnim(CharAnimState animState, bool runback) =>
        animState switch
        {
            CharAnimState.IDLE => runback ? "anim_idle_chest" : "anim_idle",
            CharAnimState.RUN => runback ? "anim_run_chest" : "anim_run",
            CharAnimState.JUMP => runback ? "anim_jump_chest" : "anim_jump",
            CharAnimState.FALL => runback ? "anim_fall_chest" : "anim_fall",
            CharAnimState.DIE or CharAnimState.FALL_HOLE => runback ? "anim_die_chest" : "anim_die",
            CharAnimState.HIT_DAME => runback ? "anim_hitting_chest" : "anim_hitting",
            CharAnimState.DASH => runback ? "anim_dash2" : "anim_dash",
            CharAnimState.ROLL => runback ? "anim_landing_chest" : "anim_landing",
            CharAnimState.RUN_BLAME => runback ? "anim_run_blame_chest" : "anim_run_blame",
            CharAnimState.RUN_SAD => runback ? "anim_run_sad_chest" : "anim_run_sad",
            CharAnimState.TAKE_TREASURE => "anim_get_chest",
            CharAnimState.PUT_TREASURE => "anim_goal0",
            CharAnimState.WIN => "anim_goal1",
            CharAnimState.LOSE => "anim_goal_lose",
            _ => "anim_run",
        };

    public static string GetAnimIdel(bool runback) => CharacterAnim(CharAnimState.IDLE, runback);

    /// <summary>The skin colour of that number, or for -1 one of those from 1 up, at random.</summary>
    public static string GetRandomSkin(int random) =>
        Skins.ElementAtOrDefault(random == -1 ? Dice.Looks.Range(1, Skins.Length) : random) ?? Skins[0];
}
