using Kordens.Tools.Racing;

namespace Kordens.Tools.Soak;

// One run of the game after another, on the same storage and clock.
public sealed partial class SoakRun
{
    // For each step. A restart in a race costs the match, and the boot is over in a few steps.
    private const float RestartChanceInRace = 0.004f;
    private const float RestartChanceInMenu = 0.02f;
    private const float RestartChanceInBoot = 0.1f;

    /// <summary>
    /// For each restart in the first half of those due: the machine is wiped, and the next player starts afresh and
    /// meets both tutorials again, under the same restarts.
    /// </summary>
    private const float FreshStartChance = 0.05f;

    /// <summary>
    /// A frame is drawn once in so many ticks while restarts are due, if the display can draw. Never later: the game
    /// drops art unused for a number of frames, so frames this rare would keep it all and the long run's heap would grow.
    /// </summary>
    private const int TicksBetweenFrames = 240;

    private readonly Vector2 _windowSize = machine.Display.Size;
    private Headless _game = null!;
    private Autopilot _pilot = null!;
    private Fidget _fidget = null!;
    private OrdinaryPlay _ordinary = null!;
    private Shopper _shopper = null!;
    private QuestVisit _questVisit = null!;
    private CardPlay _cards = null!;
    private SignInVisit _signIn = null!;
    private MenuTour _tour = null!;
    private Milestones _milestones = null!;

    /// <summary>Null until this run has loaded the profile.</summary>
    private Ledger? _ledger;

    /// <summary>What the last run may have left on disk; null before the first.</summary>
    private List<Holdings>? _survivors;

    private int _ticksSinceFrame;

    /// <summary>The sign-in's services, whose cloud keeps its copies across restarts.</summary>
    private readonly LocalCloudDevice _cloud = new();

    /// <summary>Every holding that the books have held, in any run: all that a cloud copy can bring back.</summary>
    private readonly HashSet<Holdings> _everBooked = [];

    private readonly TestAccounts _accounts = new();

    private static readonly TestVideoFill[] VideoFills =
    [
        TestVideoFill.fill,
        TestVideoFill.fill,
        TestVideoFill.fill,
        TestVideoFill.nofill,
        TestVideoFill.hang,
    ];

    private int MatchesWithRestarts => matches / 5;

    private bool MayRestart => _matches < MatchesWithRestarts;

    private bool MayStartAfresh => _matches < MatchesWithRestarts / 2;

    private void Start(HeadlessOptions options)
    {
        // Now and then the test advert service has no video, or never answers.
        var fill = _dice.Pick(VideoFills);
        var videos = new TestVideoNetwork(fill);
        _game = Headless.Start(
            // A new player's profile, which meets the first match, and then the menu's lesson until a run gets
            // through it.
            options with
            {
                Seed = _dice.Range(0, int.MaxValue),
                ToleratesExceptions = true,
                FirstRun = true,
            },
            run =>
                _cloud.Services(
                    run,
                    new()
                    {
                        Settings = new() { TestStore = true },
                        Store = new TestStore(),
                        VideoAds = videos,
                    }
                )
        );
        _game.Ticked += Inspect;
        (_fidget, _ordinary, _ledger) = (new(_game, _dice, journal), new(_game, _dice, journal), null);
        _shopper = new(_game, _dice, journal);
        _questVisit = new(_game, _dice, journal, fill);
        _cards = new(_game, _dice, journal, () => _ledger);
        _signIn = new(_game, _dice, journal, _accounts);
        _tour = new(_game, _dice, journal, _toured);
        _milestones = new(journal);
        if (options.Storage.Files.Count == 0)
            journal.Reach("fresh_profiles");
        _pilot = Autopilot.Engage(_game.Input);
    }

    private void Stop(bool isOrderly)
    {
        if (isOrderly)
            _game.Runtime.Quit();
        Inspect();
        _survivors = _ledger?.Survivors(isOrderly) ?? _survivors;
        _game.Dispose();
        ReportExceptions();
    }

    private void Restart(bool isOrderly)
    {
        var isFresh = MayStartAfresh && _dice.Chance(FreshStartChance);
        journal.Input(
            (isOrderly ? "quit and restart" : "cut the power and restart") + (isFresh ? " on a wiped machine" : "")
        );
        journal.Reach(isOrderly ? "restarts" : "power_cuts");
        if (isFresh)
            journal.Reach("machines_wiped");
        Stop(isOrderly);
        if (isFresh)
            WipeMachine();
        Start(machine with { StartTime = _game.Clock.Now });
        _heaps.Clear();
        _natives.Clear();
    }

    /// <summary>The saves and the device's sign-ins go; the cloud keeps its records, which a sign-in may bring back.</summary>
    private void WipeMachine()
    {
        machine.Storage.Files.Clear();
        _cloud.ForgetDevice();
        _accounts.Chosen = null;
        _survivors = null;
    }

    private void RestartIfDue()
    {
        var chance = Whereabouts.Now switch
        {
            Place.Race or Place.FirstMatch => RestartChanceInRace,
            Place.Boot => RestartChanceInBoot,
            _ => RestartChanceInMenu,
        };
        if (_game.Runtime.HasQuit)
            Restart(isOrderly: true);
        else if (MayRestart && _dice.Chance(chance))
            Restart(isOrderly: _dice.Chance(0.5f));
    }

    private void Inspect()
    {
        DrawNowAndThen();
        ReportExceptions();
        if (_ledger is not null)
        {
            _ledger.Audit();
            _milestones.Watch();
        }
        else if (LoadingLogoController.Existing is { DoneLoading: true })
            OpenBooks();
    }

    /// <summary>A failure to draw is logged, and so counted, like any other.</summary>
    private void DrawNowAndThen()
    {
        if (!MayRestart || ++_ticksSinceFrame < TicksBetweenFrames)
            return;
        _ticksSinceFrame = 0;
        Log.Guard(() => Runtime.Get<Renderer>().Draw());
    }

    private void ReportExceptions()
    {
        foreach (var exception in _game.Log.Exceptions.Count > 0 ? _game.Log.TakeExceptions() : [])
            journal.Report(Mishap.Error, exception);
        foreach (var error in _game.Log.TakeErrors())
            journal.Report(Mishap.ErrorLine, error);
    }

    private void OpenBooks()
    {
        var found = Holdings.Of(_game.Profile);
        if (_survivors?.Contains(found) == false)
            journal.Report(Mishap.Ledger, $"The restart found {found}, not {string.Join(" or ", _survivors)}.");

        _ledger = new(journal, _everBooked, _accounts);
        _ledger.MatchPaid += CountMatch;
        GuardLongRun();
    }

    private void CountMatch()
    {
        journal.Note($"match {++_matches} is over");
        GuardLongRun();
    }

    /// <summary>A stray click on the quit box must not end it.</summary>
    private void GuardLongRun()
    {
        if (!MayRestart)
            GameManagerController.Instance._quitDialog._txtButton1.Node.GetInParents<Button>()!.Interactable = false;
    }
}
