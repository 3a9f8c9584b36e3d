namespace Kordens.Game.Characters;

/// <summary>A racer, as the rest of the game sees it. It has no tick of its own: the roster steps it.</summary>
public interface ICharacter
{
    string UserID { get; }
    string UserName { get; }
    enumCharacterType CharacterType { get; }
    enumPlayerType PlayerType { get; }
    int MaxHP { get; set; }
    int CurrentHP { get; set; }

    /// <summary>The root, at the racer's feet. The sign of its x scale is the facing.</summary>
    Node Node { get; }
    Vector2 Position { get; }

    /// <summary>The live place, 1 for the leader; -1 until the first ranking.</summary>
    int Ranking { get; }

    /// <summary>True from the moment the racer reaches the treasure.</summary>
    bool RunBack { get; }
    float SpeedRun { get; }

    /// <summary>Vertical acceleration; negative.</summary>
    float Gravity { get; }
    Vector2 Velocity { get; set; }
    Controller2Ds Controller { get; }
    CharacterModelController PlayerModel { get; }

    /// <summary>The body's sorting order; effects draw relative to it.</summary>
    int LayerIndex { get; }
    bool IsFinish { get; }

    /// <summary>1 on the way out, -1 on the way back.</summary>
    int Direction { get; }
    PlayerHPInfoController? UIHpInfo { get; }

    /// <summary>Where the racer is, from 0 at the start to 1 at the treasure.</summary>
    float PercentRun { get; set; }

    /// <summary>Orders the racers: up to 0.5 on the way out, up to 1 on the way back, and more for a better finish.</summary>
    float TotalPerRun { get; set; }

    /// <summary>The final place; -1 until there is one.</summary>
    int EndRanking { get; }

    /// <summary>How far the last step moved the racer.</summary>
    Vector2 VectorMove { get; set; }

    /// <summary>The factor on run speeds while the racer is slowed.</summary>
    float SlowPercent { get; set; }

    /// <summary>The run speed, boots included, to which effects return.</summary>
    float SpeedRunDes { get; }
    CharacterPowerUp PowerUp { get; }

    /// <summary>Also true under the healing shield.</summary>
    bool IsShield { get; }
    bool IsHealingShield { get; }
    bool IsBulldozerShield { get; }
    bool IsGodzilla { get; }
    bool IsDash { get; }
    bool IsPush { get; }

    /// <summary>Binds a pooled racer to its entry in the match set-up. Does nothing until it has been pooled again.</summary>
    void Initialize(PlayerData playerData, MapParam mapParam);
    void UpdateCharacter(float timeUpdate);
    void FixedUpdateCharacter(float timeUpdate);
    void LateUpdateCharacter(float timeUpdate);

    /// <summary>True while the racer sinks in a pit, lies knocked out or waits to be reborn.</summary>
    bool IsDie();

    /// <summary>Adds the bits, or replaces the state by them; nothing changes when they are all set already.</summary>
    void SetPlayerState(PlayerState state, bool isMerge = false);

    /// <summary>Whether all the bits are set and, with <paramref name="isOnlyState"/>, no others.</summary>
    bool HasPlayerState(PlayerState state, bool isOnlyState = false);

    /// <summary>Whether the racer is between the start and the end of the course, both included.</summary>
    bool InRun();

    /// <summary>Neither on the ground nor just under a ceiling.</summary>
    bool InAir();
    void SetPlayerFall();
    void SetPlayerIdle(bool maintainAnim);
    void SetPlayerRun();

    /// <summary>Whether this is the local player's racer.</summary>
    bool IsMain();
    bool IsPlayer();
    bool IsBot();

    /// <summary>In the air, lays a pooled platform under the racer, which the caller gives back; on the ground, null.</summary>
    Node? CheckAndAddDashPlatform();
    enumPetType GetPetTypeUsing();

    /// <summary>Asks for an animation. Without <paramref name="force"/> the one that plays is not started again.</summary>
    void SetAnimState(CharAnimState animState, bool looping, bool force = false, float timeScale = 1);

    /// <summary>Sets the run speed, less any slowing.</summary>
    void SetSpeedRun(float speed);

    /// <summary>Returns to <see cref="SpeedRunDes"/>, less any slowing.</summary>
    void RestSpeed();

    /// <summary>Heals a wounded racer by the whole amount, even beyond <see cref="MaxHP"/>.</summary>
    void AddHeal(int heal);
    void SetRanking(int rank);
    Node GetPetWinLocation();
    int GetInstanceID();

    /// <summary>Whether a hit would be accepted now.</summary>
    bool CanBeDame();

    /// <summary>A hit. The map's obstacles pass no card, an empty user id and -1.</summary>
    void InjunDamage(int damage, enumCardType byTrap, string byPlayer, int byTrapID, HitDetails details = default);

    /// <summary>Hurts at once and then every <paramref name="interval"/> seconds, immortal or not.</summary>
    void InjunDamagePerSecond(
        int dps,
        float duration,
        float interval,
        enumCardType byTrap,
        string byPlayer,
        int byTrapID
    );

    /// <summary>"Player_" and the place in the roster, from 1.</summary>
    string GetTag();

    /// <summary>The knock-back of the bulldozer shield.</summary>
    void ThrowBackPlayer();

    /// <summary>The knock-back of the push.</summary>
    void PushBackPlayer();

    /// <summary>The stun of a giant's landing.</summary>
    void BounceSlightly();
    bool IsJump();

    /// <summary>Launches the racer upwards at the y of <paramref name="force"/>; letting go does not cut this rise.</summary>
    void AddForce(Vector2 force);

    /// <summary>Points the local player's racer out, for the first seconds of a race.</summary>
    void PlayOutLinePhase();

    /// <summary>Whether the racer is at or beyond the end of the course.</summary>
    bool IsEnd();

    /// <summary>With <paramref name="force"/> a full reset; otherwise a racer that runs on the ground stands still.</summary>
    void Stop(bool force);

    /// <summary>Fades the HP bar to an opacity.</summary>
    void ShowHP(float alpha);
    void StartTracking();
    void SetStartGame();

    /// <summary>Back to where the racer began, idle and at full HP.</summary>
    void ResetAll(bool stopAI);
    void SetEndRanking(int ranking);

    /// <summary>Gives the racer a place and its final pose when a race is cut short.</summary>
    void ForceSetPlayerWinRank(int rank);
    void SetDefaultAnim();
    void ResetPet();
    void ShowBotInfo(bool enable);
    void SetPlayerType(enumPlayerType playerType);
    void SetStartPos(Vector2 position);
}
