/*
 * Turns a pet's mood into an animation on its rig and, after a win, into a short walk. SetPetState
 * stores the mood and picks one of the setters, which can also be called alone and then leave
 * _petState as it was. The win walk is a routine that steers OnUpdate through Target2 and _isStop,
 * and Release clears both when the pet is bound again or returned.
 */
namespace Kordens.Game.Characters;

public sealed partial class PetFollow
{
    public const string ANIM_IDLE = "idle";
    public const string ANIM_JUMP = "jump";
    public const string ANIM_ROLL = ANIM_JUMP;
    public const string ANIM_LOSE = "lose";
    public const string ANIM_WIN = "win";

    private const float WinWalkLegSeconds = 1;

    private Routine? _winWalk;

    public PetState _petState { get; private set; }

    public void SetPetState(PetState state)
    {
        _petState = state;
        // csharpier-ignore
        switch (state)
        {
            case PetState.IDLE: SetPetIdle(); break;
            case PetState.WIN: SetPetWin(); break;
            case PetState.JUMP: SetPetJump(); break;
            case PetState.ROLL: SetPetRoll(); break;
            case PetState.LOSE or PetState.DEATH: SetPetLose(); break;
        }
    }

    public void SetPetIdle() => Show(ANIM_IDLE, loop: true);

    public void SetPetLose() => Show(ANIM_LOSE, loop: true);

    public void SetPetRoll() => Show(ANIM_ROLL, loop: false);

    public void SetPetJump() => PlayAnim(ANIM_JUMP);

    /// <summary>Cheers, and a second later goes to the spot beside its master and stays there.</summary>
    public void SetPetWin()
    {
        Show(ANIM_WIN, loop: true);
        // A second win during the walk would otherwise leave two routines writing Target2.
        StopWinWalk();
        if (Master?.GetPetWinLocation() is { } spot)
            _winWalk = StartRoutine(WalkTo(spot));
    }

    public void PlayAnim(string animation) => _petAnim.Play(animation, loop: true);

    /// <summary>The pets share one rig, which has a skin for each pet id.</summary>
    internal static void Dress(Rig pet, string petID)
    {
        if (!pet.SetSkin(petID))
            pet.SetSkin(Skeleton.DefaultSkin);
    }

    private void Show(string animation, bool loop)
    {
        SkeletonUtil.SetColorAlpha(_petAnim, 1);
        _petAnim.TimeScale = 1;
        _petAnim.Play(animation, loop);
    }

    /// <summary>
    /// For the first second Target2 is null and the pet still trails its master; for the next,
    /// Trail queues the spot behind the points already waiting. Then _isStop ends movement in
    /// OnUpdate until Release clears it.
    /// </summary>
    private IEnumerator<Wait> WalkTo(Node spot)
    {
        yield return Wait.Seconds(WinWalkLegSeconds);
        Target2 = spot;
        yield return Wait.Seconds(WinWalkLegSeconds);
        (Target2, _isStop) = (null, true);
    }

    private void StopWinWalk()
    {
        _winWalk?.Kill();
        Target2 = null;
    }
}
