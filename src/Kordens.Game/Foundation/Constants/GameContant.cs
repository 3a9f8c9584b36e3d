namespace Kordens.Game.Foundation;

/// <summary>The game's shared vocabulary: limits, scene names, tags, layers and keys.</summary>
public static class GameContant
{
    /// <summary>The most racers in a match, the player included.</summary>
    public const int MAX_PLAYER = 10;
    public const float CAMERA_ORTHOGRAPHIC_SIZE = 7;

    /// <summary>Hours between two showings of the rating prompt.</summary>
    public const int HOUR_RESET_RATING = 24;

    /// <summary>The width of a map cell, in world units.</summary>
    public const float CELL_WIDTH = 1.2f;

    /// <summary>Seconds between the staged steps of a match's set-up.</summary>
    public const float WAITING_TIME_DEFAULT = 0.1f;

    public const string DESIGN_PATH = "DesignResources/NewTool";

    /// <summary>The sub id of a chest whose contents are drawn from the chest table.</summary>
    public const string CHEST_IN_GAME = "InGame";
    public const string CARD_SLOT = nameof(CARD_SLOT);
    public const string DRAGGABLE_CARD = nameof(DRAGGABLE_CARD);

    public const string SCENE_SPLASH_CONTROLLER = "SceneSplash";
    public const string SCENE_GAME_MANAGER = "SceneGameManager";
    public const string SCENE_LOADING_LOGO = "SceneLoadingLogo";
    public const string SCENE_LOADING_LOGO_EMPTY = "SceneLoadingLogo_empty";
    public const string SCENE_FAKE_LOADING = "SceneFakeLoading";
    public const string SCENE_MAIN_MENU = "SceneMainMenu";
    public const string SCENE_POOL_LOCAL = "ScenePoolLocal";
    public const string SCENE_GAME_PLAY = "SceneGamePlay";
    public const string SCENE_GAMEPLAY_TUTORIAL = "SceneGameplayTutorial";

    public const string Tag_Player = "Player";
    public const string Tag_Ground_Platform = "GroundPlatform";
    public const string Tag_Jump_Platform = "JumpPlatform";
    public const string Tag_Curve_Platform = "CurvePlatform";
    public const string Tag_Dash_Platform = "DashPlatform";
    public const string Tag_Hole = "Hole";
    public const string Tag_JumpMarker = "JumpMarker";
    public const string Tag_Beast = "TrapBeast";
    public const string Tag_Obstacle = "Obstacle";
    public const string Tag_Trap = "Trap";
    public const string Tag_InjurableObject = "Injurable";

    public const string CheckPlatformlayer = "CheckPlatformPlayer";
    public const string CurvePlatformlayer = "CurvePlatform";
    public const string JumpPlatformlayer = "JumpPlatform";

    public const string CHAR_BOY_1 = DefaultSkin;
    public const string CHAR_BOY_2 = DefaultSkin;
    public const string CHAR_BOY_3 = DefaultSkin;
    public const string CHAR_BOY_4 = DefaultSkin;
    public const string CHAR_GRIL_1 = DefaultSkin;
    public const string CHAR_GRIL_2 = DefaultSkin;
    public const string CHAR_GRIL_3 = DefaultSkin;
    public const string CHAR_GRIL_4 = DefaultSkin;

    // The leading blank is part of these stored preference keys.
    public const string TIME_LEAVE_APP = " TIME_LEAVE_APP";
    public const string TIME_RESUME_APP = " TIME_RESUME_APP";

    public const string ANIM_SAFE_IRON_ANIMATION_IDLE = "idle";
    public const string ANIM_SAFE_IRON_ANIMATION_OPEN = "open";
    public const string ANIM_SAFE_IRON_ANIMATION_OPEN_HOLD = "open_hold";
    public const string ANIM_SAFE_IRON_ANIMATION_CLOSE = "open_hold2";

    public const string CLOUD_SOCIAL_MAP = "SOCIAL_MAP";
    public const string CLOUD_GAME_MAP = "GAME_MAP";
    public const string CLOUD_USER_DATA = "USER_DATA";

    private const string DefaultSkin = "blue";
    private const int HighestPlayerNumber = 20;

    public static string? CLOUD_DATABASE_URL => GameServices.Current.Settings.CloudDatabaseUrl;

    /// <summary>The pass phrase of the text cipher; null unless the settings supply one.</summary>
    public static string? PASSWORD => GameServices.Current.Settings.CipherPassPhrase;

    /// <summary>The tag of the racer at a roster index: "Player_1" for index 0.</summary>
    public static string GetPlayerTagByIndex(int index) => $"{Tag_Player}_{index + 1}";

    /// <summary>
    /// "Player", or "Player_" and a number up to 20 written as <see cref="GetPlayerTagByIndex"/> writes it. Read off the
    /// tag alone, with no table to fetch: the relays ask it of every contact with a racer on every step.
    /// </summary>
    public static bool IsPlayerTag(string? tag) =>
        tag is not null
        && tag.StartsWith(Tag_Player, StringComparison.Ordinal)
        && (tag.Length == Tag_Player.Length || IsPlayerNumber(tag.AsSpan(Tag_Player.Length)));

    private static bool IsPlayerNumber(ReadOnlySpan<char> suffix) =>
        suffix switch
        {
            ['_', var ones] => char.IsAsciiDigit(ones),
            ['_', not '0' and var tens, var ones] => char.IsAsciiDigit(tens)
                && char.IsAsciiDigit(ones)
                && 10 * (tens - '0') + (ones - '0') <= HighestPlayerNumber,
            _ => false,
        };
}
