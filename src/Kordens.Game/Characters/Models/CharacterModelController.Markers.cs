namespace Kordens.Game.Characters;

public sealed partial class CharacterModelController
{
    private readonly List<ShurikenFollow> _shurikenMarker = [];

    /// <summary>What is stuck in the body now.</summary>
    public IReadOnlyList<ShurikenFollow> Markers => _shurikenMarker;

    public void AddShuriken() =>
        Stick<ShurikenFollow>(
            MarkerTemplates.Shuriken,
            ShurikenFollow.StuckSeconds,
            marker => marker.Initialize(_characterAnim, Node)
        );

    public void AddShotgunFollow(Vector2 pos) =>
        Stick<ShurikenFollow>(
            MarkerTemplates.Shotgun,
            ShurikenFollow.StuckSeconds,
            marker => marker.InitializeShotgun(_characterAnim, pos, Node)
        );

    /// <summary>Hangs the beast on the body for <paramref name="duration"/> seconds.</summary>
    public void AddBeastFollow(float duration, float interval) =>
        Stick<BeastFollow>(
            MarkerTemplates.Beast,
            duration,
            beast =>
            {
                beast.SetData(duration, interval);
                beast.InitializeWithSkeleton(_characterAnim, Node, TrapBeast.ANIM_BITE_STICK);
            }
        );

    /// <summary>Gives every marker back to its pool.</summary>
    public void RemoveShuriken()
    {
        for (var i = _shurikenMarker.Count - 1; i >= 0; i--)
            NewTrapManager.Existing?.DespawnTrap(_shurikenMarker[i].Node);
        _shurikenMarker.Clear();
    }

    internal void Unlist(ShurikenFollow marker) => _shurikenMarker.Remove(marker);

    private void Stick<T>(string template, float seconds, Action<T> initialize)
        where T : ShurikenFollow
    {
        if (NewTrapManager.Instance.SpawnTrap(template, seconds)?.Require<T>() is not { } marker)
            return;

        initialize(marker);
        marker.SetLayer(_layer);
        _shurikenMarker.Add(marker);
    }
}
