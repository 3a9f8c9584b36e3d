using System.Globalization;

namespace Kordens.Game.Match;

/// <summary>
/// Holds the other players' racers and those of a replay, and moves them as the replayed records say: changes of
/// movement, and actions given as the text of their key and arguments.
/// </summary>
public sealed class OnlineController : Controller
{
    /// <summary>By racer, the replay's time of its last recorded place.</summary>
    private readonly Dictionary<string, float> _lastSyncTime = [];

    public override void Initialize()
    {
        base.Initialize();
        _lastSyncTime.Clear();
        AddListener<string, string>(this, MultiplayerTimeline.REPLAY_ACTION, ReplayAction);
        AddListener<string, MovementChange>(this, MultiplayerTimeline.REPLAY_POSITION, ChangePosition);
    }

    /// <summary>
    /// The feed of a replayed racer's sampled places, which say nothing of how it runs: it is eased to each over the
    /// time since its last, at most the time between two samples, and put at once at its first.
    /// </summary>
    /// <param name="keyTime">The replay's time of the sample, in seconds.</param>
    public void SyncPosition(string charID, Vector2 position, Vector2 movement, float keyTime)
    {
        if (GetCharacter(charID) is not SimulateCharacter racer)
            return;

        var since = Math.Min(keyTime - _lastSyncTime.GetValueOrDefault(charID, keyTime), CHAR_EVENT.TIME_SYNC_POSITION);
        _lastSyncTime[charID] = keyTime;
        if (since > 0)
            racer.SetMoveTarget(position, since);
        else
            racer.ChangeMove(position, movement);
    }

    /// <summary>
    /// Passes a change to the racer; one that this controller does not hold is dropped. A change of everything also
    /// keeps a replayed racer on its recorded path: a sample goes to the feed of places, and a change of how the racer
    /// runs puts it where it was, and its run goes on from there.
    /// </summary>
    public void ChangePosition(string userID, MovementChange change)
    {
        if (GetCharacter(userID) is not { } racer)
            return;

        DispatchEnum(racer, enumCharEvent.UPDATE_POSITION, change);
        if (change.Kind != enumChangePosition.All)
            return;

        if (change is { Direction: 0, Speed: 0, VelocityY: 0 })
        {
            SyncPosition(userID, change.Position, Vector2.Zero, ReplayTime);
        }
        else if (racer is SimulateCharacter replayed)
        {
            replayed.ChangeMove(change.Position, new(change.Direction * change.Speed, change.VelocityY));
            _lastSyncTime[userID] = ReplayTime;
        }
    }

    /// <summary>Sends a racer the command of an action text, such as "SET_END_RAKING,2".</summary>
    public void ReplayAction(string userID, string action)
    {
        if (GetCharacter(userID) is not { } racer)
            return;

        var fields = action.Split(',');
        if (!IsKeyName(fields[0]) || !Enum.TryParse<enumCharEvent>(fields[0], out var key))
            return;

        Log.Info($"ReplayAction: {userID} - {action}");
        if (key is < enumCharEvent.SET_START_RUN or > enumCharEvent.SET_ANIMATION or enumCharEvent.UPDATE_POSITION)
            return;

        var command = new ReplayedCommand(racer, key);
        switch (key)
        {
            case enumCharEvent.CHARACTER_DEPLOY_CARD when fields.Length >= 3:
                command.Send(Card(fields[1]), GameLibs.ToInt(fields[2]));
                break;
            case enumCharEvent.SET_PLAYER_IDLE when fields.Length >= 2:
                command.Send(Switch(fields[1]));
                break;
            case enumCharEvent.SET_PLAYER_DESTROY when fields.Length >= 4:
                command.Send(Named<enumDieBy>(fields[1]), Card(fields[2]), fields[3]);
                break;
            case enumCharEvent.SET_TROLL_ANIM when fields.Length >= 2:
                command.Send(Named<TypeRun>(fields[1]));
                break;
            case enumCharEvent.SET_ANIM_STATE when fields.Length >= 5:
                command.Send(Named<CharAnimState>(fields[1]), Switch(fields[2]), Switch(fields[3]), Number(fields[4]));
                break;
            case enumCharEvent.INJUN_DAMAGE when fields.Length >= 6:
                Call_INJUN_DAMAGE(racer, fields);
                break;
            case enumCharEvent.UPDATE_HP when fields.Length >= 4:
                command.Send(GameLibs.ToInt(fields[1]), GameLibs.ToInt(fields[2]), GameLibs.ToInt(fields[3]));
                break;
            case enumCharEvent.SET_END_RAKING when fields.Length >= 2:
                command.Send(GameLibs.ToInt(fields[1]));
                break;
            case enumCharEvent.SET_ANIMATION when fields.Length >= 4:
                command.Send(Named<CharAnimState>(fields[1]), Switch(fields[2]), Number(fields[3]));
                break;
            case enumCharEvent.CHARACTER_DEPLOY_CARD
            or enumCharEvent.SET_PLAYER_IDLE
            or enumCharEvent.SET_PLAYER_DESTROY
            or enumCharEvent.SET_TROLL_ANIM
            or enumCharEvent.SET_ANIM_STATE
            or enumCharEvent.INJUN_DAMAGE
            // Damage over time is not replayed: no racer of a replay hears it, and its record lacks the seconds.
            or enumCharEvent.INJUN_DAMAGE_DPS
            or enumCharEvent.UPDATE_HP
            or enumCharEvent.SET_END_RAKING
            or enumCharEvent.SET_ANIMATION:
                break;
            default:
                DispatchEnum(racer, key);
                break;
        }
    }

    protected override void OnDestroy()
    {
        RemoveListener<string, string>(this, MultiplayerTimeline.REPLAY_ACTION, ReplayAction);
        RemoveListener<string, MovementChange>(this, MultiplayerTimeline.REPLAY_POSITION, ChangePosition);
    }

    /// <summary>A hit: the beast's bite carries its length and interval, the shotgun's the point that it struck.</summary>
    private static void Call_INJUN_DAMAGE(ICharacter racer, string[] fields)
    {
        var (damage, card, attacker) = (GameLibs.ToInt(fields[1]), Card(fields[2]), fields[3]);
        var trapID = GameLibs.ToInt(fields[4]);
        if (card == enumCardType.Beast)
        {
            if (fields.Length >= 7)
                racer.InjunDamage(
                    damage,
                    card,
                    attacker,
                    trapID,
                    new HitDetails(BiteDuration: Number(fields[5]), BiteInterval: Number(fields[6]))
                );
        }
        else if (card == enumCardType.ShotGun && fields.Length >= 7)
            racer.InjunDamage(
                damage,
                card,
                attacker,
                trapID,
                new HitDetails(GameLibs.ToVector2(fields[5].Replace("(", ""), fields[6].Replace(")", "")))
            );
        else if (fields[4] == "null" || fields[5] == "null")
            racer.InjunDamage(damage, card, attacker, trapID);
    }

    /// <summary>An action names its key; a number in its place is no key.</summary>
    private static bool IsKeyName(string text) => Enum.GetNames<enumCharEvent>().Contains(text, StringComparer.Ordinal);

    private static float ReplayTime => MultiplayerTimeline.Existing?.m_ReplayTimer.Value ?? 0;

    private static enumCardType Card(string id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? (enumCardType)number
            : DesignContainer.ConvertTrapType(id);

    private static float Number(string text) => GameLibs.ToFloat(text);

    /// <summary>A recorded switch is a whole number, 1 for on; a written one is "True" or "False".</summary>
    private static bool Switch(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? GameLibs.IntToBool(number)
            : GameLibs.ToBool(text);

    private static T Named<T>(string text)
        where T : struct, Enum => Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : default;

    /// <summary>A command for one racer, sent aimed at it under the key's name.</summary>
    private readonly record struct ReplayedCommand(ICharacter Racer, enumCharEvent Key)
    {
        public void Send<T1>(T1 a) => DispatchEnum(Racer, Key, a);

        public void Send<T1, T2>(T1 a, T2 b) => DispatchEnum(Racer, Key, a, b);

        public void Send<T1, T2, T3>(T1 a, T2 b, T3 c) => DispatchEnum(Racer, Key, a, b, c);

        public void Send<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d) => Dispatch(Racer, Key.ToString(), a, b, c, d);
    }
}
