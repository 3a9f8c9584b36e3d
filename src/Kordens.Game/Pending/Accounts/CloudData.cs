namespace Kordens.Game.Pending;

/// <summary>Stands in for the uploader of the profile's cloud copy; it uploads nothing.</summary>
public static class CloudData
{
    public const string UPLOAD_DATA_TO_CLOUD = nameof(UPLOAD_DATA_TO_CLOUD);

    public static void SetIsDirty(bool value, bool force) { }
}
