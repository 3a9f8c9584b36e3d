namespace Kordens.Tools.Soak;

/// <summary>
/// A second set of books for one run of the game. It watches the matches, works out their fees and rewards from the
/// design tables alone, and compares the result with the profile after every tick.
/// </summary>
public sealed partial class Ledger
{
    /// <summary>Game seconds of bookings that a power cut may lose.</summary>
    private const double MostSecondsUnsaved = SaveManager.AUTO_SAVE_TIME + 1;

    private readonly Journal _journal;
    private readonly Queue<(Holdings Holdings, double Until)> _earlier = new();
    private readonly HashSet<Holdings> _everBooked;
    private readonly TestAccounts _accounts;
    private Holdings _booked;
    private Holdings _audited;
    private UserData _profile;

    /// <summary>Opens the books on the live profile.</summary>
    /// <param name="journal">Where mishaps go.</param>
    /// <param name="everBooked">What the books of this soak have held, which this one adds to.</param>
    /// <param name="accounts">Which copies a sign-in may bring; without it, any that the books have held.</param>
    public Ledger(Journal journal, HashSet<Holdings> everBooked, TestAccounts? accounts = null)
    {
        (_journal, _everBooked, _accounts, _profile) = (journal, everBooked, accounts ?? new(), Profile);
        _booked = _audited = Holdings.Of(Profile);
        ReadProfile();
        FollowShop();
    }

    /// <summary>The player has got a place in a match.</summary>
    public event Action? MatchPaid;

    private static UserData Profile => SaveManager.Instance.MainData;

    /// <summary>What the next start may find, if the run ends now.</summary>
    public List<Holdings> Survivors(bool isOrderly) =>
        [
            _booked,
            .. from entry in _earlier
            where !isOrderly && entry.Until >= GameTime.Now - MostSecondsUnsaved
            select entry.Holdings,
        ];

    /// <summary>Books what has happened since the last call. A difference is reported once, and then taken over.</summary>
    public void Audit()
    {
        // A copy first, so that nothing is followed from one profile into another; the match last, as its fee is told
        // by the coins that no other booking of the tick explains.
        TakeOverCloudCopy();
        FollowChests();
        FollowQuests();
        FollowMatch();
        SettleExpected(Holdings.Of(Profile));
        FollowUpgrades();
        TakeOverNewId(Holdings.Of(Profile));
        TakeOverCheats();
        if (Holdings.Of(Profile) is var held && held != _booked)
        {
            _journal.Report(Mishap.Ledger, $"The profile has {held}, but the books say {_booked}.");
            _booked = held;
        }

        if (_booked != _audited)
            _earlier.Enqueue((_audited, GameTime.Now));
        _audited = _booked;
        while (_earlier.TryPeek(out var oldest) && oldest.Until < GameTime.Now - MostSecondsUnsaved)
            _earlier.Dequeue();
    }

    /// <summary>
    /// The testers' console, in the builds that carry it, gives and takes whatever it is asked to: while its page is
    /// open, the books take over what the profile holds.
    /// </summary>
    private void TakeOverCheats()
    {
        if (DebugConsoleGate.Console is { IsOpen: true })
            _booked = Holdings.Of(Profile);
    }

    /// <summary>
    /// A sign-in may replace the profile with its cloud copy: an upload of this player's profile, so of holdings that
    /// the books have held before, and of the account signed in to or this device's own.
    /// </summary>
    private void TakeOverCloudCopy()
    {
        _everBooked.Add(_booked);
        if (ReferenceEquals(Profile, _profile))
            return;

        _profile = Profile;
        ReadProfile();
        var restored = Holdings.Of(Profile);
        if (!_everBooked.Contains(restored) || !_accounts.MayBring(restored, _booked.Owner))
            return;
        _journal.Note($"took over the cloud copy, with {restored}");
        if (restored.Owner != _booked.Owner)
            _accounts.Learn(restored.Owner);
        _booked = restored;
    }

    /// <summary>
    /// A sign-in that keeps this device's copy gives it the account's id; the holdings are the same, as is the profile
    /// itself, or a copy of it that the sign-in reloads.
    /// </summary>
    private void TakeOverNewId(Holdings held)
    {
        if (held.Owner == _booked.Owner || held != _booked with { Owner = held.Owner })
            return;

        _journal.Note($"took over the id {held.Owner}");
        _accounts.Learn(held.Owner);
        _booked = held;
    }

    /// <summary>What the books follow of the live profile beyond its holdings, read afresh for each copy.</summary>
    private void ReadProfile()
    {
        _trophiesByArena = Profile.ListArena.ToDictionary(arena => arena.ArenaID, arena => arena.Trophy);
        _quotaFullAt = Profile.TimeCollectChest;
        _quests = QuestBook.Of(Profile);
        // The cards of another copy are compared with nothing: an older copy may hold lower levels.
        _cards = null;
    }

    /// <summary>For a menu at rest, whose counters have had time to arrive.</summary>
    public void AuditTopBar(GUI_MainMenuManager menu)
    {
        var shown = (
            Coins: menu.Coins.Text.Text,
            Trophies: NumberOn(menu.Trophies._txt_Trophy),
            Gems: menu.Gems.Text.Text
        );
        // The balances are shown in their short form, which from a million on drops the last digits.
        if (shown != (BalanceText(_booked.Coins), _booked.Trophies, BalanceText(_booked.Gems)))
            _journal.Report(Mishap.Ledger, $"The top bar shows {shown}, but the books say {_booked}.");
    }

    /// <summary>Gives a player who can't pay for any race enough to go on.</summary>
    public void RescueIfBroke()
    {
        if (_booked.Coins >= DesignContainer.GetArea(DesignContainer.FirstArenaID)!.Fee)
            return;

        var gift = DesignContainer.GetDesignNumber(DESIGN_PARAM.COIN_DEFAULT);
        BookCoins(gift, "a gift");
        SaveManager.Instance.AddCoin(gift);
        SaveGameHelper.AddGold_UI(gift, instant: false, delay: 0, time: 0);
    }

    private static string BalanceText(long balance) => GameLibs.ShortText(int.CreateSaturating(balance));

    private static long NumberOn(Label label) => long.Parse([.. label.Text.Split('/')[0].Where(char.IsAsciiDigit)]);

    private void BookCoins(int coins, string reason)
    {
        if (coins == 0)
            return;

        _booked = _booked with { Coins = _booked.Coins + coins };
        _journal.Note($"booked {coins} coins: {reason}");
    }
}
