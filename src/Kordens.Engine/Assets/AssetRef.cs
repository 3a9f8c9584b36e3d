namespace Kordens.Engine.Assets;

/// <summary>Something that is loaded over ticks when needed and released afterwards, with the art it shows.</summary>
public abstract class AssetRef(string[] artGroups)
{
    private Operation? _loading;

    public bool IsLoaded => _loading is { IsDone: true };

    /// <summary>
    /// Done on a later tick, also when the asset is already loaded. However often it is loaded, one
    /// <see cref="Release"/> lets it go.
    /// </summary>
    public Operation LoadAsync() => new Load(this, _loading ??= ArtGroups.Load(artGroups));

    /// <summary>Lets the asset and its art go. Harmless when it is not loaded.</summary>
    public void Release()
    {
        if (_loading is null)
            return;
        _loading = null;
        Forget();
        ArtGroups.Release(artGroups);
    }

    private protected abstract void Make();

    private protected abstract void Forget();

    private sealed class Load(AssetRef asset, Operation art) : Operation
    {
        protected override bool Step()
        {
            if (art.IsDone && asset._loading == art)
                asset.Make();
            return art.IsDone;
        }
    }
}

/// <summary>A reference to a <typeparamref name="T"/>. For a template, that is the function that builds a node.</summary>
/// <param name="make">Makes the asset on the main thread, once its art is ready.</param>
/// <param name="artGroups">The <see cref="ArtGroups"/> to hold while it is loaded.</param>
public sealed class AssetRef<T>(Func<T> make, params string[] artGroups) : AssetRef(artGroups)
    where T : class
{
    /// <summary>Null until it is loaded, after its release, and when making it failed.</summary>
    public T? Asset { get; private set; }

    /// <summary>Loads, and on a later tick passes on <see cref="Asset"/>.</summary>
    public Operation LoadAsync(Action<T?> whenDone)
    {
        var load = LoadAsync();
        load.WhenDone(() => whenDone(Asset));
        return load;
    }

    private protected override void Make() => Asset ??= make();

    private protected override void Forget() => Asset = null;
}
