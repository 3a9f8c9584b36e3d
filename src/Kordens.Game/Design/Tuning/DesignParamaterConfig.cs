namespace Kordens.Game.Design;

/// <summary>The tuning of movement, rebirth, powers and obstacles, in world units and seconds.</summary>
public sealed record DesignParamaterConfig
{
    public required CharacterParam _characterParam { get; init; }
    public required BotAI _botAI { get; init; }

    /// <summary>The dash and the bulldozer shield.</summary>
    public required PowerDash _powerDash { get; init; }

    /// <summary>Only its top speed is read, for the push card's statistics.</summary>
    public required PowerDash _powerPush { get; init; }
    public required PowerGodzilla _powerGodzilla { get; init; }
    public required ObstacleConfig _obstacle { get; init; }

    /// <param name="_speedRun">Run speed before boots.</param>
    /// <param name="_speedRunJump">Forward speed while a jump is held.</param>
    /// <param name="_maxJumpHeight">Height of a held jump. With the time to its top, it fixes gravity.</param>
    /// <param name="_minJumpHeight">Height of a jump that is released at once.</param>
    /// <param name="_timeToJumpApex">From take-off to the top of a held jump.</param>
    /// <param name="_timeRollFall">A longer fall ends in a roll. A late jump is taken while over 0.075 s of it remain.</param>
    /// <param name="_durationStunMain">The player's wait for rebirth.</param>
    /// <param name="_durationStunPlayer">Every other racer's wait for rebirth.</param>
    /// <param name="_timeImmortal">Protection after rebirth.</param>
    /// <param name="_maxTimeTap">Seconds that a tap takes off that wait in each tick, at the peak of its boost.</param>
    /// <param name="_timeTapInQuad">Rise time of a tap's boost.</param>
    /// <param name="_timeTapOutQuad">Fall time of a tap's boost.</param>
    public sealed record CharacterParam(
        float _speedRun,
        float _speedRunJump,
        float _maxJumpHeight,
        float _minJumpHeight,
        float _timeToJumpApex,
        float _timeRollFall,
        float _durationStunMain,
        float _durationStunPlayer,
        float _timeImmortal,
        float _maxTimeTap,
        float _timeTapInQuad,
        float _timeTapOutQuad
    );

    /// <param name="_delayJumpFree">Time between a bot's jumps for no reason.</param>
    /// <param name="_minDelayDashJump">Shortest wait from a jump at a ledge to the dash that follows it.</param>
    /// <param name="_maxDelayDashJump">Longest such wait.</param>
    public sealed record BotAI(float _delayJumpFree, float _minDelayDashJump, float _maxDelayDashJump);

    /// <summary>A card's duration is cut into <c>_numTimes</c> parts, which three phases share.</summary>
    /// <param name="_rateStart">Parts spent speeding up.</param>
    /// <param name="_rateDash">Parts spent at top speed.</param>
    /// <param name="_rateEnd">Parts spent slowing down.</param>
    public abstract record SpeedPhases(int _numTimes, int _rateStart, int _rateDash, int _rateEnd);

    /// <param name="_maxSpeed">Top speed, as a factor on the run speed.</param>
    /// <param name="_sizeBox">The platform that a dashing racer lays under itself.</param>
    public sealed record PowerDash(
        int _numTimes,
        int _rateStart,
        int _rateDash,
        int _rateEnd,
        float _maxSpeed,
        Vector2 _sizeBox
    ) : SpeedPhases(_numTimes, _rateStart, _rateDash, _rateEnd);

    /// <summary>The giant form.</summary>
    /// <param name="_stun_height">Upward speed added to a racer that the giant's landing stuns.</param>
    /// <param name="_stun_speed_decrease_multiply">Factor on that racer's run speed from the stun's end to its next jump.</param>
    /// <param name="_stun_anim_time">How long the stun lasts.</param>
    /// <param name="_add_hp">Hit points added while giant.</param>
    /// <param name="_add_speed">Added to the base run speed for the giant's top speed.</param>
    /// <param name="_add_stun_range">Added to the width of the area that a landing stuns.</param>
    public sealed record PowerGodzilla(
        int _numTimes,
        int _rateStart,
        int _rateDash,
        int _rateEnd,
        float _stun_height,
        float _stun_speed_decrease_multiply,
        float _stun_anim_time,
        float _shake_effect_duration,
        float _shake_effect_strength,
        float _shake_effect_vibrato_x,
        float _shake_effect_vibrato_y,
        bool _shake_effect_useVibrate,
        int _add_hp,
        float _add_speed,
        float _add_stun_range
    ) : SpeedPhases(_numTimes, _rateStart, _rateDash, _rateEnd);

    /// <summary>The range of the one delay that a race adds to all its spikes.</summary>
    public sealed record ObstacleConfig(float _minDelaySpike, float _maxDelaySpike);
}
