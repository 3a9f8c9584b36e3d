/*
 * Gives the rest of the game compile-time names for its sound effects and playlists, and one way
 * to reach the channel that plays the music. The classes keep no state: the ids are plain text
 * constants, and the channel is asked for by name at each read. An effect id is written out beside
 * its constant, while a playlist id is taken from the constant's own name, so renaming a constant
 * leaves the first unchanged but alters the second.
 */
namespace Kordens.Game.Foundation;

/// <summary>Every sound effect that code plays. Each is a recipe in <c>content/sounds/</c>.</summary>
public static class SOUND_ID_CALL
{
    /// <summary>
    /// The text is what names the recipe, so it has to change together with the recipe, whereas the
    /// constant can be renamed alone.
    /// </summary>
    public const string SFX_123 = "sfx_123";
    public const string SFX_ARMOR_OFF = "sfx_armor_off";
    public const string SFX_ARMOR_ON = "sfx_armor_on";
    public const string SFX_BLEEDING_HIT = "sfx_bleeding_hit";
    public const string SFX_BOMB_1 = "sfx_bomb_1";
    public const string SFX_BOMB_2 = "sfx_bomb_2";
    public const string SFX_BOMB_3 = "sfx_bomb_3";
    public const string SFX_BOMB_JUMP = "sfx_bomb_jump";
    public const string SFX_BUTTON = "sfx_button";
    public const string SFX_CARD_STAMP = "sfx_card_stamp";
    public const string SFX_CHEST_ITEM = "sfx_chest_item";
    public const string SFX_CHEST_LAND = "sfx_chest_land";
    public const string SFX_CHEST_REWARDED = "sfx_chest_rewarded";
    public const string SFX_CHEST_UNLOCKED = "sfx_chest_unlocked";
    public const string SFX_CLOCK_COUTING = "sfx_clock_couting";
    public const string SFX_CLOCK_STARTING = "sfx_clock_starting";
    public const string SFX_COIN_COUNTING = "sfx_coin_counting";
    public const string SFX_COIN_EARNING = "sfx_coin_earning";
    public const string SFX_CROWN_FLYING = "sfx_crown_flying";
    public const string SFX_DASH = "sfx_dash";
    public const string SFX_DROP_NORMAL = "sfx_drop_normal";
    public const string SFX_DROP_ROLLING = "sfx_drop_rolling";
    public const string SFX_FALLTOWATER = "sfx_falltowater";
    public const string SFX_FINAL_RANK = "sfx_final_rank";
    public const string SFX_FIREWORK = "sfx_firework";
    /// <summary>
    /// The capitals belong to the id: lower-casing the constant's name would give "sfx_go", a
    /// different string under ordinal comparison.
    /// </summary>
    public const string SFX_GO = "sfx_GO";
    public const string SFX_GODZILLA_FOOD_STEP = "sfx_godzilla_food_step";
    public const string SFX_GODZILLA_LANDING = "sfx_godzilla_landing";
    public const string SFX_GODZILLA_SMOKE_OFF = "sfx_godzilla_smoke_off";
    public const string SFX_GODZILLA_SMOKE_ON = "sfx_godzilla_smoke_on";
    public const string SFX_GODZILLA_VOICE = "sfx_godzilla_voice";
    public const string SFX_HEALING_SHIELD = "sfx_healing_shield";
    public const string SFX_JUMP = "sfx_jump";
    public const string SFX_KILLED = "sfx_killed";
    /// <summary>
    /// These numbers have two digits, unlike the bombs': an id built from the number 1 needs the
    /// format D2 to give "sfx_meat_explode_01", where plain 1 gives "sfx_meat_explode_1".
    /// </summary>
    public const string SFX_MEAT_EXPLODE_01 = "sfx_meat_explode_01";
    public const string SFX_MEAT_EXPLODE_02 = "sfx_meat_explode_02";
    public const string SFX_MEAT_EXPLODE_03 = "sfx_meat_explode_03";
    public const string SFX_MISSILE_LAUNCHING = "sfx_missile_launching";
    public const string SFX_QUEST_CLAIM = "sfx_quest_claim";
    public const string SFX_RANK_UP = "sfx_rank_up";
    public const string SFX_REBORN = "sfx_reborn";
    public const string SFX_THROWING = "sfx_throwing";
    public const string SFX_THROWING_WEAPON = "sfx_throwing_weapon";
    public const string SFX_TORNADO = "sfx_tornado";
    public const string SFX_TROPHY_EARNING = "sfx_trophy_earning";
    public const string SFX_UNLOCK_MAP_STEP1 = "sfx_unlock_map_step1";
    public const string SFX_UNLOCK_MAP_STEP2 = "sfx_unlock_map_step2";
    public const string SFX_WINNING_POPUP = "sfx_winning_popup";
}

/// <summary>The playlists of <c>content/music/playlists.json</c>.</summary>
public static class SOUND_CONTENT
{
    /// <summary>
    /// Through nameof the id is the text "MAIN_MENU", so a rename here, even an automatic one, must
    /// be matched in the playlist file.
    /// </summary>
    public const string MAIN_MENU = nameof(MAIN_MENU);
    public const string IN_GAME = nameof(IN_GAME);

    /// <summary>The show at the finish line.</summary>
    public const string KORDEN = nameof(KORDEN);
    public const string SEARCHING = nameof(SEARCHING);
    public const string RESULT = nameof(RESULT);
}

/// <summary>The one channel on which the game plays its playlists.</summary>
public static class MainMusic
{
    public const string ChannelName = "MainMusic";

    /// <summary>
    /// Looked up by name on each read and not stored here, so this class holds no channel that
    /// could go stale.
    /// </summary>
    public static MusicChannel Channel => Music.Channel(ChannelName);
}
