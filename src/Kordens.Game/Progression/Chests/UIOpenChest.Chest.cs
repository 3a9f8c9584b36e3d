/*
 * Runs the chest's part of the screen as steps of _state. Appear resets the chest and plays its
 * entrance, a press in state 0 squeezes it and ends in SetState(1), and Open plays the opening.
 * When an animation completes in state 1, OnChestCompleted moves on to state 2.
 */
namespace Kordens.Game.Progression;

// The chest itself: it drops in, gives a little under a press, and bursts open.
public sealed partial class UIOpenChest
{
    private const float SqueezeScale = 0.9f;
    private const float SqueezeSeconds = 0.075f;
    private const float OpenSoundDelay = 0.1f;
    private const float OpenBurstDelay = 0.4f;

    private bool _listensToChest;
    /// <summary>
    /// Ignores further presses during the squeeze, which would restart the tween; Appear and Open
    /// reset it.
    /// </summary>
    private bool _isSqueezing;

    /// <summary>The chest comes in, and may be pressed open at once.</summary>
    private void Appear()
    {
        _isSqueezing = false;
        Tweens.Kill(_animChest.Node);
        // The squeeze ends at 0.9 and Open leaves it so, hence the reset before the next chest.
        _animChest.Node.LocalScale = Vector2.One;
        _animChest.Node.SetActive(true);
        SkeletonUtil.SetData(_animChest, GetSkeletonDataByType(_chestType), LookOf(), forceReload: true);
        ListenToChest(true);
        _animChest.TimeScale = 1;
        _animChest.Play(ANIM_APPEAR);
        _light.Node.SetActive(false);
        _chestTitle.SetActive(true);
        _txt_ChestName.Text = Localisation.Get(ChestNameKey(_chestType));
        _img_Remaining.Sprite = ResourceManager.Instance.GetChestIcon(_chestType) ?? _img_Remaining.Sprite;
        ShowHint("CHEST_TAP_TO_OPEN");
    }

    /// <summary>A press in state 0: the chest gives a little, then opens.</summary>
    private void OpenChest()
    {
        if (_isSqueezing)
            return;

        _isSqueezing = true;
        Tweens.Kill(_animChest.Node);
        _animChest.Node.ScaleTo(SqueezeScale, SqueezeSeconds).Eased(Ease.OutQuart).OnComplete(() => SetState(1));
    }

    private void Open()
    {
        _isSqueezing = false;
        Track(StartRoutine(OpenParticles()));
        CanTap = false;
        _animChest.Play(ANIM_OPEN);
        _stateTouch = StateTouch.None;
        _chestTitle.SetActive(false);
        _txt_Hint.Node.SetActive(false);
    }

    private IEnumerator<Wait> OpenParticles()
    {
        // The sound comes 0.1 seconds after opening starts and the burst 0.4 later, at 0.5.
        yield return Wait.Seconds(OpenSoundDelay);
        Sounds.Play(SOUND_ID_CALL.SFX_CHEST_UNLOCKED);
        yield return Wait.Seconds(OpenBurstDelay);
        _partOpen.Node.SetActive(true);
        _partOpen.Restart();
    }

    private void OnChestCompleted(string animation)
    {
        // The animation's name is not looked at; the state alone decides what its end means.
        if (_state == 1)
            SetState(2);
        else if (_state == 0)
            CanTap = true;
    }

    private void OnChestEvent(string name)
    {
        if (name == ChestRigEvents.Land)
            Sounds.Play(SOUND_ID_CALL.SFX_CHEST_LAND);
    }

    private void ListenToChest(bool listens)
    {
        // Appear runs for each chest, and a second subscription would make one completion call the
        // handler twice.
        if (listens == _listensToChest)
            return;

        _listensToChest = listens;
        if (listens)
            _animChest.Completed += OnChestCompleted;
        else
            _animChest.Completed -= OnChestCompleted;
    }
}
