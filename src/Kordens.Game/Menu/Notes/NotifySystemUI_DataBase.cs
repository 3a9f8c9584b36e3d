namespace Kordens.Game.Menu;

/// <summary>The keys of things that are new, and which of them the player has seen. Nothing of it is saved.</summary>
public sealed class NotifySystemUI_DataBase : Singleton<NotifySystemUI_DataBase>
{
    private readonly HashSet<string> DataString = [];
    private readonly HashSet<string> DataRead = [];

    public void AddKeyNotify(string Key) => DataString.Add(Key);

    public bool CheckHaveKeyNotify(string Key) => DataString.Contains(Key);

    public int CheckContaintKeyNotify(string keyContain) => DataString.Count(key => key.Contains(keyContain));

    public void ClearAllDataContainThisStringNotify(string content) =>
        DataString.RemoveWhere(key => key.Contains(content));

    public void AddKeyRead(string Key) => DataRead.Add(Key);

    public bool CheckHaveKeyRead(string Key) => DataRead.Contains(Key);

    public int CheckContaintKeyRead(string keyContain) => DataRead.Count(key => key.Contains(keyContain));

    public void ClearAllDataContainThisStringRead(string content) => DataRead.RemoveWhere(key => key.Contains(content));

    /// <summary>Forgets having seen what is no longer new, and refreshes every <see cref="RectNoteAuto"/>.</summary>
    public void HeyIAnountUpdateAllNow()
    {
        DataRead.IntersectWith(DataString);
        DispatchAll(EVENT_NAME.UPDATE_NOTIFY_STATUS);
    }
}
