namespace Kordens.Game.Pending;

/// <summary>Stands in for the local account file; it lists no login.</summary>
public sealed class LocalDataSave
{
    public static LocalDataSave Instance => Runtime.Get<LocalDataSave>();

    public LocalData LocalData { get; } = new();

    public void LoadData() { }

    public bool IsFacebookProvider() => false;

    public bool IsGoogleProvider() => false;

    public bool IsGameCenterProvider() => false;
}
