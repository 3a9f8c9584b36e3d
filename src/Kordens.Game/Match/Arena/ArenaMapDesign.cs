namespace Kordens.Game.Match;

/// <summary>A template that is loaded when a match needs it.</summary>
public sealed record PoolAssetRef(
    AssetRef<Func<Node>>? SourceAssetRef,
    string itemName = "",
    bool isTutorialMap = false
);

/// <summary>The pieces of decor that one background layer draws from.</summary>
public sealed record BackgroudLayerDesign(IReadOnlyList<PoolAssetRef> ListDecor_)
{
    public PoolAssetRef? GetRandomDecor() => ListDecor_.Count == 0 ? null : Dice.Looks.Pick(ListDecor_);
}

/// <summary>Everything that one arena's matches are built from.</summary>
/// <param name="Arena">The arena.</param>
/// <param name="ListLayer">The decor sets, by background layer.</param>
/// <param name="ListMap_">The maps; number 1 comes first.</param>
/// <param name="Background_">The background.</param>
public sealed record ArenaMapDesign(
    enumArena Arena,
    IReadOnlyList<BackgroudLayerDesign> ListLayer,
    IReadOnlyList<PoolAssetRef> ListMap_,
    PoolAssetRef Background_
)
{
    /// <inheritdoc cref="ArenaTheme.SplashTint"/>
    public Color SplashTint { get; init; } = Color.White;

    /// <summary>The entry of an arena that has a theme, with the maps in its folder.</summary>
    public static ArenaMapDesign Load(string arenaId)
    {
        var theme = ArenaTheme.Load(arenaId);
        return new(
            DesignContainer.ConvertArenaByID(arenaId),
            [.. ArenaBackground.DecorSets(theme).Select(DecorSet)],
            [.. MapFile.AllOf(arenaId).Select(Map)],
            new(Template(() => ArenaBackground.Build(theme)))
        )
        {
            SplashTint = theme.SplashTint,
        };

        AssetRef<Func<Node>> Template(Func<Node> build) => new(() => build, theme.Art);

        PoolAssetRef Map(MapFile file) => new(Template(() => MapBuilder.Build(file)), file.Title, file.IsTutorial);

        // Decor needs no art of its own: the background holds it.
        static BackgroudLayerDesign DecorSet(Func<Node>[] pieces) =>
            new([.. pieces.Select(piece => new PoolAssetRef(new(() => piece)))]);
    }

    /// <summary>An index of <see cref="ListMap_"/>, no lower than <paramref name="minRange"/>.</summary>
    public int GetRandomMap(int minRange) => Dice.Game.Range(minRange, ListMap_.Count);

    public PoolAssetRef? GetRandomDecor(int layer)
    {
        if (layer >= 0 && layer < ListLayer.Count)
            return ListLayer[layer].GetRandomDecor();
        Log.Error($"GetRandomDecor fail layer:{layer}");
        return null;
    }
}
