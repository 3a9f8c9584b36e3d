namespace Kordens.Tools.Driver;

public sealed partial class Headless
{
    /// <summary>Whether the run in progress is in a race, past its GO.</summary>
    public static bool IsRacing => GamePlayController.Existing is { _isPlayGame: true, _isAvailable: true };

    public GamePlayController Runner => GamePlayController.Instance;

    public PlayerController Player => (PlayerController)Runner.MainPlayer!;

    /// <summary>In start order.</summary>
    public IReadOnlyList<ICharacter> Racers => Runner.Roster.GetCharacterList();

    public IReadOnlyList<PlayerBotController> Bots => [.. Racers.OfType<PlayerBotController>()];

    public UIGamePlayManagerController Hud => Runner.UIGameplayManager;

    public UserData Profile => SaveManager.Instance.MainData;

    /// <summary>A race at GO on a map given as text. Its bots only run: they never jump or play a card.</summary>
    public static Headless Race(string mapText, int racers = 1, params enumCardType[] deck) =>
        Race(
            new RaceOptions
            {
                MapText = mapText,
                Racers = racers,
                Deck = deck,
                PausesBots = true,
            }
        );

    /// <summary>A race at GO.</summary>
    public static Headless Race(RaceOptions race, HeadlessOptions? options = null) =>
        BootForRace(race, options).EnterRace(race).RunUntilGo(race.PausesBots);

    /// <summary>The booted game, with the race's map among its content and the race's profile. No match has begun.</summary>
    public static Headless BootForRace(RaceOptions race, HeadlessOptions? options = null)
    {
        options ??= new();
        if (race.MapText is not null)
        {
            var content = new MemoryContent(options.Content)
            {
                [new MapFile(race.Arena, race.Map!.Value).Path] = race.MapText,
            };
            options = options with { Content = content };
        }

        var game = Boot(options);
        RaceProfile.Prepare(game.Profile, race);
        return game;
    }

    /// <inheritdoc cref="RaceOptions.Enter"/>
    public Headless EnterRace(RaceOptions race)
    {
        race.Enter();
        return this;
    }

    /// <summary>Runs through the set-up and the countdown.</summary>
    public Headless RunUntilGo(bool pausesBots = false)
    {
        RunUntil(() => IsRacing);
        foreach (var bot in pausesBots ? Bots : [])
            bot.RemoveModules();
        return this;
    }
}
