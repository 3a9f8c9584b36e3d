/*
 * Checks the tuning asset, then the ParamConfig table, then the bot asset. Each part first names
 * its source, so that its faults carry the right path. The run speed links the first two: the
 * table must repeat the value that the asset holds.
 */
using System.Globalization;

namespace Kordens.Tools.Checks;

/// <summary>The tuning asset has nothing that the game would divide by zero, and the bot asset covers every card.</summary>
public sealed class TuningCheck : TableCheck
{
    protected override void Check()
    {
        var tuning = DesignParamController.Instance._paramater;
        var racer = tuning._characterParam;

        InFile(DesignParamController.AssetPath);
        // The five values share one requirement, so a single fault appears however many of them
        // are zero or negative.
        Require(
            racer
                is {
                    _speedRun: > 0,
                    _speedRunJump: > 0,
                    _timeToJumpApex: > 0,
                    _durationStunMain: > 0,
                    _durationStunPlayer: > 0
                },
            nameof(tuning._characterParam),
            "speeds, apex time and waits for rebirth must be positive"
        );
        // These ranges start from the default least of 0, so 0 to 0 passes.
        RequireRange(nameof(racer._minJumpHeight), racer._minJumpHeight, racer._maxJumpHeight);
        RequireRange(nameof(tuning._botAI), tuning._botAI._minDelayDashJump, tuning._botAI._maxDelayDashJump);
        RequireRange(nameof(tuning._obstacle), tuning._obstacle._minDelaySpike, tuning._obstacle._maxDelaySpike);
        CheckPhases(nameof(tuning._powerDash), tuning._powerDash);
        CheckPhases(nameof(tuning._powerGodzilla), tuning._powerGodzilla);

        In("ParamConfig");
        // The comparison is between strings, so the culture must not matter: 7.5 has to become
        // "7.5" and not "7,5". For the same reason "7.50" in the table would not match.
        var speed = racer._speedRun.ToString(CultureInfo.InvariantCulture);
        Require(
            DesignContainer.GetDesignParam(DESIGN_PARAM.SPEED_RUN) == speed,
            DESIGN_PARAM.SPEED_RUN,
            $"must show the real run speed, {speed}"
        );

        InFile(AIDesign.AssetPath);
        var bots = AIDesign.Load();
        // A card listed with numAvailable 0 counts as missing here, although it has a row.
        RequireAll(
            AllCards,
            bots._CardRates.Where(rate => rate.numAvailable > 0).Select(rate => rate.type),
            "is not in _CardRates"
        );
        // Looks at all the rows, including those with nothing available, which the requirement
        // above leaves out.
        RequireDistinct(bots._CardRates.Select(rate => rate.type));
        RequireAll(
            Enum.GetValues<enumAIJumpType>(),
            bots._listJumpAI.Select(jump => jump.AIType),
            "is not in _listJumpAI"
        );
        Require(bots._AI_Trap is not null, nameof(bots._AI_Trap), "names no tree");
    }

    /// <summary>
    /// For a _numTimes of 10, rates of 2, 6 and 2 pass. Three zeros add up to a _numTimes of 0 but
    /// fail, because it must also be positive.
    /// </summary>
    private void CheckPhases(string field, DesignParamaterConfig.SpeedPhases phases) =>
        Require(
            phases._numTimes > 0 && phases._rateStart + phases._rateDash + phases._rateEnd == phases._numTimes,
            field,
            "the three rates must add up to a positive _numTimes"
        );
}
