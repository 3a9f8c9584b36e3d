namespace Kordens.Tools.Racing;

public sealed partial class Autopilot
{
    /// <summary>It considers one slot of the deck after another, this many ticks apart.</summary>
    private const int TicksBetweenCards = 20;

    /// <summary>How near a rival must be to be worth a card.</summary>
    private const float CardRange = 9;

    /// <summary>A card that has found no use for this long is played anyway.</summary>
    private const double PatienceSeconds = 12;

    private static readonly Key[] CardKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly double[] _lastPressed = new double[CardKeys.Length];

    /// <summary>Whether it plays cards at all.</summary>
    public bool PlaysCards { get; set; } = true;

    private static bool IsUseful(enumCardType card, ICharacter player, IReadOnlyList<ICharacter> racers) =>
        CardCategory.Of(card) switch
        {
            CardCategory.Trap => HasRival(player, racers, from: -CardRange, to: -1),
            CardCategory.Weapon => HasRival(player, racers, from: 0, to: CardRange),
            CardCategory.Shield => !player.IsShield && HasRival(player, racers, from: -CardRange, to: CardRange),
            _ => true,
        };

    /// <summary>Whether a rival is within a stretch of the course, measured ahead of the player.</summary>
    private static bool HasRival(ICharacter player, IReadOnlyList<ICharacter> racers, float from, float to)
    {
        for (var i = 0; i < racers.Count; i++)
        {
            var lead = (racers[i].Position.X - player.Position.X) * player.Direction;
            if (racers[i] != player && racers[i].CanBeDame() && lead >= from && lead <= to)
                return true;
        }
        return false;
    }

    private static enumCardType CardIn(int slot)
    {
        var decks = SaveManager.Instance.MainData.BattleDeck;
        for (var i = 0; i < decks.Count; i++)
        {
            if (decks[i].IsUsing)
                return decks[i].ListCard[slot];
        }
        return enumCardType.None;
    }

    /// <summary>Presses a card's key without looking at its cool-down; the bar ignores what it can't play.</summary>
    private void PlayCards(ICharacter player, IReadOnlyList<ICharacter> racers)
    {
        if (!PlaysCards || _ticks % TicksBetweenCards != 0)
            return;

        var slot = (int)(_ticks / TicksBetweenCards % CardKeys.Length);
        if (_seconds - _lastPressed[slot] < PatienceSeconds && !IsUseful(CardIn(slot), player, racers))
            return;

        input.Stroke(CardKeys[slot]);
        _lastPressed[slot] = _seconds;
    }
}
