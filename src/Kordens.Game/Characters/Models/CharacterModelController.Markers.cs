namespace Kordens.Game.Characters;

public sealed partial class CharacterModelController
{
    private readonly List<ShurikenFollow> _shurikenMarker = [];

    /// <summary>What is stuck in the body now.</summary>
    public IReadOnlyList<ShurikenFollow> Markers => _shurikenMarker;

    public void AddShuriken()
    {
        if (Spawn<ShurikenFollow>(MarkerTemplates.Shuriken, ShurikenFollow.StuckSeconds) is not { } marker)
            return;
        marker.Initialize(_characterAnim, Node);
        Keep(marker);
    }

    public void AddShotgunFollow(Vector2 pos)
    {
        if (Spawn<ShurikenFollow>(MarkerTemplates.Shotgun, ShurikenFollow.StuckSeconds) is not { } marker)
            return;
        marker.InitializeShotgun(_characterAnim, pos, Node);
        Keep(marker);
    }

    /// <summary>Hangs the beast on the body for <paramref name="duration"/> seconds.</summary>
    public void AddBeastFollow(float duration, float interval)
    {
        if (Spawn<BeastFollow>(MarkerTemplates.Beast, duration) is not { } beast)
            return;
        beast.SetData(duration, interval);
        beast.InitializeWithSkeleton(_characterAnim, Node, TrapBeast.ANIM_BITE_STICK);
        Keep(beast);
    }

    /// <summary>Gives every marker back to its pool.</summary>
    public void RemoveShuriken()
    {
        for (var i = _shurikenMarker.Count - 1; i >= 0; i--)
            NewTrapManager.Existing?.DespawnTrap(_shurikenMarker[i].Node);
        _shurikenMarker.Clear();
    }

    internal void Unlist(ShurikenFollow marker) => _shurikenMarker.Remove(marker);

    private static T? Spawn<T>(string template, float seconds)
        where T : ShurikenFollow => NewTrapManager.Instance.SpawnTrap(template, seconds)?.Require<T>();

    /// <summary>Sets a marker, once it is placed, just over the body, and lists it.</summary>
    private void Keep(ShurikenFollow marker)
    {
        marker.SetLayer(_layer);
        _shurikenMarker.Add(marker);
    }
}
