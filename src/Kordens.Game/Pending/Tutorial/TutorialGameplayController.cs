namespace Kordens.Game.Pending;

/// <summary>Stands in for the runner of the scripted first match. There never is one.</summary>
public sealed class TutorialGameplayController
{
    public static TutorialGameplayController? Instance => null;

    public required CameraFollow _cameraFollow { get; init; }

    public MapModelDesign? _mapModel => null;

    public IReadOnlyList<ICharacter> Racers => [];

    public void StartGame() { }

    public ICharacter? GetPlayerControllerByTag(string tag) => null;

    public void LockControl(bool val, bool showLockInHP, bool showLockCard, StateCard state) { }
}
