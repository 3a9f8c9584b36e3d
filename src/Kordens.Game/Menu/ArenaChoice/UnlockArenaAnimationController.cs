namespace Kordens.Game.Menu;

/// <summary>
/// Celebrates a new arena on its card: the card is bared, its padlock rattles and bursts, and its contents zoom back
/// one after another.
/// </summary>
public sealed class UnlockArenaAnimationController : Component
{
    public const string LockRig = "menu/arena-lock";
    public const string ANIM_LOCKED = "locked";
    public const string ANIM_IDLE = "01_idle";
    public const string ANIM_BURST = "02_anim";

    private const float ZoomEff_TimeAppend = 0.1f;
    private const float ZoomEff_ScaleMax = 1.25f;
    private const float ZoomEff_TimeScaleToMax = 0.25f;
    private const float ZoomEff_TimeScaleBack = 0.75f;
    private const float ShowTime_WaitIdle = 1;
    private const float ShowTime_WaitFireParticle = 0.1f;
    private const float ShowTime_WaitZoomInOut = 0.3f;

    private readonly List<Tween> _listSequencesAnim = [];

    public required Rig AnimExplore { get; init; }
    public required ParticleEffect FireExploreParticleSystem { get; init; }

    /// <summary>Fills the card while its contents are away.</summary>
    public required Node News { get; init; }

    /// <summary>What is hidden and then zoomed back in, in that order.</summary>
    public required IReadOnlyList<Node> ListTransformWillDoZoom { get; init; }

    /// <summary>Plays the celebration from its start.</summary>
    public void ShowTime_Fire()
    {
        Clear_Fire();
        StartRoutine(ShowTime());
    }

    /// <summary>Stops at once and leaves the card whole, so that its arena can still be entered.</summary>
    public void Clear_Fire()
    {
        StopRoutines();
        foreach (var sequence in _listSequencesAnim)
            sequence.Kill(complete: true);
        _listSequencesAnim.Clear();

        ShowContents(true);
        AnimExplore.Node.SetActive(false);
        FireExploreParticleSystem.Node.SetActive(false);
    }

    protected override void OnDisable() => Clear_Fire();

    private IEnumerator<Wait> ShowTime()
    {
        ShowContents(false);
        Sounds.Play(SOUND_ID_CALL.SFX_UNLOCK_MAP_STEP1);
        yield return Wait.Tick;
        yield return Wait.Tick;

        AnimExplore.Node.SetActive(true);
        AnimExplore.Play(ANIM_IDLE, loop: true);
        yield return Wait.Seconds(ShowTime_WaitIdle);

        Sounds.Play(SOUND_ID_CALL.SFX_UNLOCK_MAP_STEP2);
        AnimExplore.Play(ANIM_BURST);
        yield return Wait.Seconds(ShowTime_WaitFireParticle);

        FireExploreParticleSystem.Node.SetActive(true);
        yield return Wait.Seconds(ShowTime_WaitZoomInOut);

        ShowContents(true);
        yield return Wait.Tick;
        yield return Wait.Tick;

        DoEffectZoomList();
    }

    private void DoEffectZoomList()
    {
        foreach (var (i, element) in ListTransformWillDoZoom.Index())
        {
            _listSequencesAnim.Add(
                Tweens
                    .Sequence()
                    .Pause(i * ZoomEff_TimeAppend)
                    .Then(element.ScaleTo(ZoomEff_ScaleMax, ZoomEff_TimeScaleToMax).Eased(Ease.Linear))
                    .Then(element.ScaleTo(1, ZoomEff_TimeScaleBack).Eased(Ease.OutBack))
            );
        }
    }

    private void ShowContents(bool areShown)
    {
        foreach (var element in ListTransformWillDoZoom)
            element.SetActive(areShown);
        News.SetActive(!areShown);
    }
}
