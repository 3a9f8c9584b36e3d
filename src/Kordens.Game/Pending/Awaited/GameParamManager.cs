/*
 * Makes itself reachable through Instance once awake; a read before OnWake or after OnDestroy gets
 * null.
 */
namespace Kordens.Game.Match;

public sealed class GameParamManager : Component
{
    public static GameParamManager Instance { get; private set; } = null!;

    public void Initialize() { }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;

    public void SetRewardEnd() { }

    public void AddMoreRewardEnd() { }
}
