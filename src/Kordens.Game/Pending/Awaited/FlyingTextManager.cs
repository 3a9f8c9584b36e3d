/*
 * Publishes itself as Instance from wake to destruction; outside that span Instance is null,
 * despite its non-nullable type.
 */
namespace Kordens.Game.Shop;

public sealed class FlyingTextManager : Component
{
    public static FlyingTextManager Instance { get; private set; } = null!;

    public void AddTextFly(Vector2 position, bool worldPos, int height, float time, TextConfig text) { }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;
}
