/*
 * Shows a rebirth in two stages that share _rebirthFade: AppearOnWings fades the body in, and
 * ShedWings fades the wings out and then hides them. In between, the wing clip restarts whenever
 * it completes, at the speed in _timeAnimWing, which QuickenWings raises and SlowWings lowers.
 * EndRebirthLooks can break off either stage.
 */
namespace Kordens.Game.Characters;

// How a rebirth looks: the body fades in on wings, which beat faster for every tap.
public abstract partial class PlayerController
{
    private const string WingBeat = "animation";
    private const float BodyFadeInSeconds = 1;
    private const float WingFadeOutSeconds = 0.5f;
    private const float SlowestWings = 1;
    private const float FirstWings = 2;
    private const float FastestWings = 3;
    /// <summary>
    /// Four taps at once take the wings from 2 to 3, while SlowWings takes off one for each unit of
    /// time, down to 1.
    /// </summary>
    private const float WingsPerTap = 0.25f;

    private Color _charColor;
    private float _timeAnimWing;
    private Tween? _rebirthFade;

    // Made once for the racer: every rebirth plays them again.
    private ReplayedTween<PlayerController>? _bodyFade,
        _wingFade;
    /// <summary>
    /// Kept so that HideWings removes the same delegate that AppearOnWings added.
    /// </summary>
    private Action<string>? _onWingBeatEnd;

    private Rig Wings => PlayerModel._animDie;

    private ReplayedTween<PlayerController> BodyFade =>
        _bodyFade ??= Tweens.Replayed(
            this,
            static racer => racer._charColor.A,
            static (racer, alpha) => racer.ChangeColor(alpha)
        );

    private ReplayedTween<PlayerController> WingFade => _wingFade ??= MakeWingFade();

    private void AppearOnWings()
    {
        // Detaches the handler of an earlier rebirth, or each beat's end would be answered twice.
        EndRebirthLooks();
        _timeAnimWing = FirstWings;
        Wings.Node.SetActive(true);
        Wings.Completed += _onWingBeatEnd ??= OnCompleteDie;
        PlayAnimWing();

        ChangeColor(0);
        _rebirthFade = BodyFade.PlayBetween(0, 1, BodyFadeInSeconds);
        PlayerModel.ChangeColorPhase(FillPhaseState.Rising);
        PlayerModel.SetFlashEff();
    }

    private void ShedWings()
    {
        // Completing the body's fade, not just stopping it, leaves the body at full alpha however
        // early the wings go.
        _rebirthFade?.Kill(complete: true);
        _rebirthFade = WingFade.PlayBetween(1, 0, WingFadeOutSeconds);
        PlayerModel.ChangeColorAlpha(AlphaState.Rising);
        PlayerModel.ChangeColorPhase(FillPhaseState.Decaying);
    }

    /// <summary>Cuts a rebirth's fades and wings short, so that they never reach into what comes next.</summary>
    private void EndRebirthLooks()
    {
        _tweener?.Kill();
        _rebirthFade?.Kill();
        HideWings();
    }

    private void HideWings()
    {
        Wings.Completed -= _onWingBeatEnd;
        Wings.Node.SetActive(false);
    }

    /// <summary>
    /// The beat under way takes the speed held so far; the raised one shows from the next tap or
    /// beat.
    /// </summary>
    private void QuickenWings()
    {
        Wings.TimeScale = _timeAnimWing;
        _timeAnimWing = MathF.Min(_timeAnimWing + WingsPerTap, FastestWings);
    }

    private void SlowWings(float timeUpdate) => _timeAnimWing = MathF.Max(_timeAnimWing - timeUpdate, SlowestWings);

    private void OnCompleteDie(string animation) => PlayAnimWing();

    private void PlayAnimWing()
    {
        Wings.TimeScale = _timeAnimWing;
        Wings.Play(WingBeat);
    }

    private ReplayedTween<PlayerController> MakeWingFade()
    {
        var fade = Tweens.Replayed(
            this,
            static racer => racer.Wings.Color.A,
            static (racer, alpha) => racer.ChangeColorWing(alpha)
        );
        fade.OnComplete(HideWings);
        return fade;
    }

    private void ChangeColorWing(float alpha) => Wings.Color = Color.White.WithAlpha(alpha);

    /// <summary>
    /// Keeps the tint and changes the alpha of body and wings together, so the wings fade in with
    /// the body; ChangeColorWing changes the wings alone.
    /// </summary>
    private void ChangeColor(float alpha)
    {
        _charColor = _charColor.WithAlpha(alpha);
        PlayerModel.SetColor(_charColor);
        Wings.Color = _charColor;
    }
}
