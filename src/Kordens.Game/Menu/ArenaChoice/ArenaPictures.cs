namespace Kordens.Game.Menu;

/// <summary>Keeps the pictures of the arena cards ready while it exists, so that none appears late behind Play.</summary>
public sealed class ArenaPictures : Component
{
    /// <summary>
    /// Each picture is an art group of its own, named as the sprite; an arena without one names no art. The sprites
    /// are opened as their groups load, away from the frame that builds the home screen.
    /// </summary>
    private readonly string[] _groups =
    [
        .. SaveManager
            .Instance.MainData.ListArena.Where(arena => arena.IsActive)
            .Select(arena => ResourceManager.MapIconId(arena.ArenaID)),
    ];

    protected override void OnWake() => ArtGroups.Load(_groups);

    protected override void OnDestroy() => ArtGroups.Release(_groups);
}
