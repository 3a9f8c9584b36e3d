namespace Kordens.Game.Pending;

/// <summary>Stands in for the video ads; it has none to show.</summary>
public sealed class AdsManager
{
    public static AdsManager instance => Runtime.Get<AdsManager>();

    public void Init() { }

    public void ShowReward() { }
}
