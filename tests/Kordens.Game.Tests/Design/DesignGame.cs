namespace Kordens.Game.Tests.Design;

/// <summary>A new player's profile on the game's tables, some of them replaced, with no screens.</summary>
internal sealed class DesignGame : IDisposable
{
    private readonly int _errorsAtStart;

    /// <param name="tables">Names and contents; see <see cref="Content"/>.</param>
    public DesignGame(params (string Table, string Json)[] tables)
        : this(seed: 1, tables) { }

    public DesignGame(long seed, params (string Table, string Json)[] tables)
    {
        Run = Headless.Bare(new() { Seed = seed, Content = Content(tables) });
        var managers = Stage.Spawn(new Node("Managers"));
        managers.Add(new TimeService());
        managers.Add(new GameManagerController { MainGUICamera = new(), _quitDialog = QuitLayout.Build() });
        managers.Add(new SaveManager());
        Run.Tick();
        SaveManager.Instance.LoadData();
        _errorsAtStart = Run.Log.Lines(LogLevel.Error).Count();
    }

    public static DesignParseData Tables => DesignParseData.Instance;

    public Headless Run { get; }
    public UserData Profile => SaveManager.Instance.MainData;
    public IEnumerable<string> Errors => Run.Log.Lines(LogLevel.Error).Skip(_errorsAtStart);

    /// <summary>
    /// The game's content with some tables replaced. Their JSON is written with single quotes, and names only the
    /// columns that matter to the test: each row is given the game's other columns, at zero.
    /// </summary>
    public static MemoryContent Content(params (string Table, string Json)[] tables)
    {
        var content = new MemoryContent(ContentFolder.Locate());
        foreach (var (table, json) in tables)
        {
            var file = $"{DesignFile.TablePath(table)}.json";
            content[file] = FixtureRows.Complete(
                json.Replace('\'', '"'),
                content.Exists(file) ? content.ReadText(file) : null
            );
        }
        return content;
    }

    public void Reach(string arenaID) => SaveManager.Instance.GetArea(arenaID)!.IsLock = false;

    public void SetLevel(int level, params enumCardType[] cards)
    {
        foreach (var card in cards)
            SaveManager.Instance.GetCard(card)!.Level = level;
    }

    public void Wait(double hours = 0, int seconds = 0) =>
        Run.Sleep(TimeSpan.FromHours(hours) + TimeSpan.FromSeconds(seconds)).Tick();

    /// <summary>Every result that a random rule gives in many tries, in order.</summary>
    public static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 400).Select(_ => draw()).Distinct().Order()];

    public void Dispose() => Run.Dispose();
}
