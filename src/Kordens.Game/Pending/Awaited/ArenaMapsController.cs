/*
 * Answers each decor lookup with null and each map lookup with a new reference that has no source.
 */
namespace Kordens.Game.Match;

public sealed class ArenaMapsController : Component
{
    public static ArenaMapsController Instance => null!;

    public PoolAssetRef? GetLayerDecor(int layer) => null;

    public PoolAssetRef GetMap(string arenaID, int mapID) => new(null);
}

public sealed record PoolAssetRef(AssetRef<Func<Node>>? SourceAssetRef);
