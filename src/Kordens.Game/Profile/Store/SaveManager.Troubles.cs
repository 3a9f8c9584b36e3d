namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    private bool _hasSaveFailed;
    private bool _isToldOfSetAside;
    private bool _isToldOfFailedSave;

    /// <summary>
    /// The text of something that the player has yet to be told about the profile's file, and counts it as told: that
    /// an unreadable one was moved aside and a new one begun, or that saves are failing. Each is told once a run.
    /// </summary>
    public LocalizedStringRefExtend? TakeUntoldTrouble()
    {
        var texts = ResourceManager.Instance;
        if (_file.HasSetAside && !_isToldOfSetAside)
        {
            _isToldOfSetAside = true;
            return texts.LocalizeProfileSetAside;
        }
        if (_hasSaveFailed && !_isToldOfFailedSave)
        {
            _isToldOfFailedSave = true;
            return texts.LocalizeSavesFailing;
        }
        return null;
    }
}
