namespace Kordens.Game.Menu;

/// <summary>A badge that counts keys of <see cref="NotifySystemUI_DataBase"/>: the unseen ones or, once all are seen, all.</summary>
public sealed class RectNoteAuto : RectNote
{
    private bool UseKeyExactly = true;
    private string KeyCheckExactly = "";
    private string KeyCheckFilter = "";

    /// <summary>Chooses one key, or all that contain a text. The badge changes at its next refresh.</summary>
    public void SetKey(bool useExactly, string keyExactly, string keyFilter) =>
        (UseKeyExactly, KeyCheckExactly, KeyCheckFilter) = (useExactly, keyExactly, keyFilter);

    public void UpdateContent()
    {
        var keys = NotifySystemUI_DataBase.Instance;
        var (notified, read) = UseKeyExactly
            ? (keys.CheckHaveKeyNotify(KeyCheckExactly) ? 1 : 0, keys.CheckHaveKeyRead(KeyCheckExactly) ? 1 : 0)
            : (keys.CheckContaintKeyNotify(KeyCheckFilter), keys.CheckContaintKeyRead(KeyCheckFilter));
        SetNotifi(read == notified ? -notified : Math.Max(0, notified - read));
    }

    protected override void OnWake() => AddListener(this, EVENT_NAME.UPDATE_NOTIFY_STATUS, UpdateContent);

    protected override void OnStart() => UpdateContent();

    protected override void OnDestroy() => RemoveListener(this, EVENT_NAME.UPDATE_NOTIFY_STATUS, UpdateContent);
}
