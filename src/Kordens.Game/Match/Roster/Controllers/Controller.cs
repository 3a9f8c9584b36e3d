/*
 * Keeps a list of racers, for their order, beside a dictionary from user id to racer, for lookup;
 * adding, removing and Initialize update the two side by side. The methods that act on the group
 * send an enumCharEvent to each racer in list order. UpdateController does nothing here and is
 * left for subclasses to override.
 */
namespace Kordens.Game.Match;

/// <summary>Holds some of a Multiplay match's racers, and talks to them only by commands on the bus.</summary>
public class Controller : Component
{
    private readonly List<ICharacter> m_listCharController = [];
    private readonly Dictionary<string, ICharacter> cacheListChar = [];

    /// <summary>In the order added.</summary>
    public IReadOnlyList<ICharacter> Characters => m_listCharController;

    public int m_Counter => m_listCharController.Count;

    public virtual void Initialize()
    {
        m_listCharController.Clear();
        cacheListChar.Clear();
    }

    public virtual void AddControl(IEnumerable<ICharacter> racers)
    {
        // Goes through the single add, so a racer that is already held is skipped.
        foreach (var racer in racers)
            AddControl(racer);
    }

    public void AddControl(ICharacter racer)
    {
        if (m_listCharController.Contains(racer))
            return;
        m_listCharController.Add(racer);
        // When two racers share an id the first keeps it, so GetCharacter finds that one while
        // commands to the group still reach both.
        cacheListChar.TryAdd(racer.UserID, racer);
    }

    public void RemoveControl(ICharacter racer)
    {
        if (m_listCharController.Remove(racer))
            cacheListChar.Remove(racer.UserID);
    }

    public ICharacter? GetCharacter(string userID) => cacheListChar.GetValueOrDefault(userID);

    public void SetBeginRun()
    {
        foreach (var racer in m_listCharController)
        {
            DispatchEnum(racer, enumCharEvent.SET_START_RUN);
            DispatchEnum(racer, enumCharEvent.START_TRACKING_AI);
        }
    }

    public void ResetStateIdle()
    {
        foreach (var racer in m_listCharController)
            DispatchEnum(racer, enumCharEvent.RESET_ALL_STATE, false);
    }

    public virtual void UpdateController(float timeUpdate) { }
}

/// <summary>Holds the bots of a Multiplay match, which steer themselves.</summary>
public sealed class BotController : Controller
{
    public void PauseAllBot() { }
}
