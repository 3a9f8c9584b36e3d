namespace Kordens.Game.Menu;

/// <summary>Keeps the pictures of the arena cards ready while it exists, so that none appears late behind Play.</summary>
public sealed class ArenaPictures : Component
{
    /// <summary>Each picture is an art group of its own.</summary>
    private readonly string[] _groups =
    [
        .. SaveManager
            .Instance.MainData.ListArena.Where(arena => arena.IsActive)
            .Select(arena => ResourceManager.Instance.GetMapIcon(arena.ArenaID)?.Id)
            .OfType<string>(),
    ];

    protected override void OnWake() => ArtGroups.Load(_groups);

    protected override void OnDestroy() => ArtGroups.Release(_groups);
}
