namespace Kordens.Engine.Assets;

/// <summary>Sprites that are prepared together and dropped together.</summary>
internal sealed class ArtGroup(string name)
{
    private ArtGroupJob? _job;

    public string Name => name;

    public List<string> SpriteIds { get; } = [];

    /// <summary>How many loads have not been released.</summary>
    public int Holders { get; set; }

    /// <summary>The number of the last frame that showed any of it.</summary>
    public int LastDrawn { get; set; } = -1;

    public bool IsLoading => _job is { IsDone: false };

    /// <summary>True while the art may yet come from the disk cache, which is far quicker than reading any SVG.</summary>
    public bool IsRestoring => _job is { IsDone: false, HasMissedCache: false };

    /// <summary>Starts preparing the sprites, unless that has been done or nobody is watching.</summary>
    public void EnsureLoading()
    {
        if (_job is not null || !Runtime.Current.Host.Display.IsWatched)
            return;
        _job = new ArtGroupJob(this, Detail.LevelOf(Screen.Scale));
        Runtime.Get<ImageStore>().Restock();
        Runtime.Get<Workers>().Start(_job);
    }

    /// <summary>Frees the pixels, unless the group is in use. Its sprites stay valid, and load again when drawn.</summary>
    public bool TryDrop()
    {
        var store = Runtime.Get<ImageStore>();
        if (Holders > 0 || IsLoading || LastDrawn == store.Frame)
            return false;

        _job?.ForgetPictures();
        _job = null;
        store.Drop(this);
        return true;
    }
}
