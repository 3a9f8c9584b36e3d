using Kordens.Tools.Racing;

namespace Kordens.Tools.Soak;

/// <summary>
/// Plays the real game for a number of matches, with bursts of random input between the steps of ordinary play. The
/// first fifth of the matches is also broken up by restarts; the rest is one long run. From its tenth match on, its
/// heap is weighed at home every tenth match, and the last weighing is compared with the least before it: a heap that
/// drops once, as it does some hundred matches in, would otherwise hide a leak as large. The seed decides everything.
/// </summary>
public sealed partial class SoakRun(int matches, HeadlessOptions machine, Journal journal)
{
    /// <summary>Matches of the long run in which the screens are built and the content is read.</summary>
    private const int WarmUpMatches = 10;

    private const int MatchesBetweenWeighings = 10;

    /// <summary>Real seconds of undisturbed ordinary play after which it counts as stuck. A race takes about one minute.</summary>
    private const double PatienceSeconds = 400;

    private const int MostStuck = 10;
    private const int MostStepsOfMischief = 600;
    private const int MostStepsAfterMatch = 20;
    private const float HomeCheckChance = 0.4f;
    private const float ShopChance = 0.5f;
    private const float QuestVisitChance = 0.5f;
    private const float CardVisitChance = 0.5f;
    private const float SignInChance = 0.15f;
    private const float TourChance = 0.3f;
    private const double RestSeconds = 3;

    /// <summary>Factors on <see cref="BurstChance"/>; the player is in one of these moods for a whole match.</summary>
    private static readonly float[] Moods = [0.3f, 1, 1.5f];

    private readonly Dice _dice = new(machine.Seed);
    private int _matches;

    /// <summary>The buttons that the tours of the menu have pressed, in any run.</summary>
    private readonly SortedSet<string> _toured = new(StringComparer.Ordinal);

    private bool _hasTouredWhole;

    /// <summary>The menu that the last whole tour built every screen of; weak, so that the soak keeps no old menu.</summary>
    private WeakReference<GUI_MainMenuManager>? _touredMenu;

    /// <summary>The heaps weighed at home in this run of the game since its warm-up.</summary>
    private readonly List<long> _heaps = [];

    /// <summary>The engine's native bytes at the same weighings.</summary>
    private readonly List<long> _natives = [];

    /// <summary>For each step. It is low where ordinary play needs many steps, or no match would ever be run.</summary>
    private static float BurstChance =>
        Whereabouts.Now switch
        {
            Place.Race => 0.1f,
            Place.Search => 0.06f,
            Place.Result or Place.Popup or Place.Boot => 0.45f,
            _ => 0.3f,
        };

    public SoakReport Play()
    {
        try
        {
            return PlayAll();
        }
        finally
        {
            _cloud.Dispose();
        }
    }

    private SoakReport PlayAll()
    {
        Start(machine);
        while (_matches < matches && journal.Count(Mishap.Stuck) < MostStuck)
        {
            if (_matches == MatchesWithRestarts && !_hasTouredWhole)
                TourWholeMenu();
            PlayMatch();
            if (IsDueForWeighing)
            {
                _heaps.Add(HeapAtHome());
                _natives.Add(NativeBytesInUse.Bytes);
                journal.Note($"weighed the heap at {_heaps[^1]} bytes, and {_natives[^1]} native bytes");
            }
            else if (_dice.Chance(HomeCheckChance))
                GoHomeAndShop();
            if (_dice.Chance(CardVisitChance))
                VisitCards();
            if (_dice.Chance(TourChance))
                TourMenu();
            if (_dice.Chance(SignInChance))
                SignInOrOut();
        }

        journal.Note($"the tours pressed {string.Join(", ", _toured)}");
        var lastHeap = HeapAtHome();
        journal.Note(
            $"heap from {_heaps.DefaultIfEmpty().Min()} at least, in {_heaps.Count} weighings, to {lastHeap} bytes"
        );
        var growth = SoakReport.GrowthPercent(_heaps, lastHeap);
        var nativeGrowth = SoakReport.GrowthPercent(_natives, NativeBytesInUse.Bytes);
        Stop(isOrderly: true);
        return new(
            _matches,
            journal.Inputs,
            journal.Count(Mishap.Error),
            journal.Count(Mishap.Stuck),
            journal.Count(Mishap.Ledger),
            journal.Count(Mishap.ErrorLine),
            growth,
            nativeGrowth,
            journal.Reached
        );
    }

    private bool IsDueForWeighing =>
        _matches >= MatchesWithRestarts + WarmUpMatches
        && _matches < matches
        && (_matches - MatchesWithRestarts - WarmUpMatches) % MatchesBetweenWeighings == 0;

    /// <summary>Plays until the player has one more place, and then on into whatever follows it.</summary>
    private void PlayMatch()
    {
        var (goal, mood) = (_matches + 1, _dice.Pick(Moods));
        for (var step = 0; step < MostStepsOfMischief && _matches < goal; step++)
            StepRestlessly(mood);
        Persist(StepTowardsRace, () => _matches >= goal, "through a match");

        for (var step = 0; step < MostStepsOfMischief && Whereabouts.Now == Place.Race; step++)
            StepRestlessly(mood);
        for (var left = _dice.Range(0, MostStepsAfterMatch); left > 0; left--)
            StepRestlessly(mood);
    }

    private void StepRestlessly(float mood)
    {
        if (_dice.Chance(mood * BurstChance))
            _fidget.Burst();
        else
            StepTowardsRace();
        RestartIfDue();
    }

    private void StepTowardsRace()
    {
        if (Whereabouts.Now == Place.ArenaChoice)
            _ledger?.RescueIfBroke();
        _ordinary.StepTowardsRace();
    }

    /// <summary>Goes home, and now and then on to the quests and back, so that each visit from home starts there.</summary>
    private void GoHome()
    {
        ReturnHome();
        if (!OrdinaryPlay.IsHome || !_dice.Chance(QuestVisitChance))
            return;

        _questVisit.Make();
        ReturnHome();
    }

    private void ReturnHome()
    {
        // Twice, because a pop-up may still come while the counters settle.
        for (var i = 0; i < 2; i++)
        {
            Persist(() => _ordinary.StepTowardsHome(), () => OrdinaryPlay.IsHome, "home");
            _game.Run(RestSeconds);
        }

        if (OrdinaryPlay.IsHome)
            _ledger?.AuditTopBar(_game.Menu);
    }

    private void GoHomeAndShop()
    {
        GoHome();
        if (OrdinaryPlay.IsHome && _dice.Chance(ShopChance))
            _shopper.Visit();
    }

    /// <summary>Goes home, plays with the cards, and comes back home to check the counters.</summary>
    private void VisitCards()
    {
        GoHome();
        _cards.Visit();
        GoHome();
    }

    /// <summary>At the start of the long run, so that its warm-up builds every screen that a tour may open.</summary>
    private void TourWholeMenu()
    {
        _hasTouredWhole = true;
        GoHome();
        _tour.MakeWhole();
        GoHome();
        _touredMenu = new(_game.Menu);
    }

    /// <summary>
    /// Whether the menu is the one that the whole tour went through. A reload of the profile (a sign-in that takes
    /// over a cloud copy) builds a new menu, whose screens are built only as they are first opened: weighed before
    /// that, it would read low, and the screens' first opening after it as growth.
    /// </summary>
    private bool IsMenuToured => _touredMenu?.TryGetTarget(out var menu) == true && ReferenceEquals(menu, _game.Menu);

    private void TourMenu()
    {
        GoHome();
        _tour.Make();
        GoHome();
    }

    private void SignInOrOut()
    {
        GoHome();
        _signIn.Make();
        GoHome();
    }

    /// <summary>Repeats a step until it has led somewhere. A player who is stuck restarts the game.</summary>
    private void Persist(Action step, Func<bool> hasArrived, string where)
    {
        var deadline = GameTime.RealNow + PatienceSeconds;
        while (!hasArrived())
        {
            if (_game.Runtime.HasQuit)
            {
                Restart(isOrderly: true);
                deadline = GameTime.RealNow + PatienceSeconds;
            }
            else if (GameTime.RealNow > deadline)
            {
                var player = GamePlayController.Existing?.MainPlayer as PlayerController;
                journal.Report(Mishap.Stuck, $"Ordinary play does not get {where}. {player?.State} {player?.Position}");
                Restart(isOrderly: true);
                return;
            }
            step();
        }
    }

    private long HeapAtHome()
    {
        _game.Resize(_windowSize);
        GoHome();
        if (_hasTouredWhole && !IsMenuToured)
            TourWholeMenu();

        // Its memory of the last race is not the game's.
        _pilot.Node.DestroyNow();
        _pilot = Autopilot.Engage(_game.Input);
        _game.Tick();
        return GameHeap(machine.Storage);
    }

    /// <summary>
    /// The managed heap without the files that the game has written, which the make-believe machine keeps there: a
    /// shared screenshot alone comes to a megabyte at some window sizes, and on a real machine it lies on the disk.
    /// </summary>
    internal static long GameHeap(MemoryStorage disk) =>
        GC.GetTotalMemory(forceFullCollection: true) - disk.Files.Values.Sum(bytes => (long)bytes.Length);
}
