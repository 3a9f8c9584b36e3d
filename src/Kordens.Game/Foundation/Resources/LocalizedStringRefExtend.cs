namespace Kordens.Game.Foundation;

/// <summary>A text reference that keeps the last text it received, so that a screen can read it at once.</summary>
public sealed class LocalizedStringRefExtend : TextReference
{
    private bool flagCache;
    private string _cachedKey = "";
    private Action<LocalizedStringRefExtend, string, bool>? CallBackStringCachedComplete;

    public LocalizedStringRefExtend(string key = "") => (Table, Key) = (LOCALIZE_CONSTANT.TABLE_STRINGUI, key);

    /// <summary>The last text received; empty before the first. A change of key or locale does not clear it.</summary>
    /// <remarks>After a change of <see cref="TextReference.Key"/> the next request looks the new key up.</remarks>
    public string CacheString { get; private set; } = "";

    /// <summary>Delivers the cached text at once if there is one, and looks it up if there is none or when forced.</summary>
    /// <param name="quickCallback">Gets the text for this request only; twice when a cached text is reloaded.</param>
    /// <param name="extendCallback">Stays registered for every later delivery. Its flag is true for a fresh or forced one.</param>
    /// <param name="forceReload">Look the text up even if it is cached.</param>
    /// <param name="plural">From 2 on, the count whose plural form is wanted.</param>
    public void GetCacheString(
        Action<string>? quickCallback = null,
        Action<LocalizedStringRefExtend, string, bool>? extendCallback = null,
        bool forceReload = false,
        int plural = 1
    )
    {
        CallBackStringCachedComplete += extendCallback;
        if (flagCache && _cachedKey == Key)
        {
            Deliver(quickCallback, forceReload);
            if (!forceReload)
                return;
        }

        flagCache = false;
        var key = Key;
        Lookup(
            text =>
            {
                CacheString = text;
                _cachedKey = key;
                Deliver(quickCallback, isFresh: true);
                flagCache = true;
            },
            plural
        );
    }

    private void Deliver(Action<string>? quickCallback, bool isFresh)
    {
        CallBackStringCachedComplete?.Invoke(this, CacheString, isFresh);
        quickCallback?.Invoke(CacheString);
    }
}
