// The cheat tools' own class, whose offer resets every build needs: buying a pet or boots on sale ends the offer.
namespace Kordens.Game.Cheats;

public sealed partial class CheatGameUtils
{
    /// <summary>Ends the pet offer's window now: the next look at the offer starts the pause before a new one.</summary>
    public void ResetPetOffer()
    {
        var track = SaveManager.Instance.MainData.ShopTrackData;
        track.EndTimePetOffer = track.BeginTimePetOffer;
        SaveManager.Instance.SetDataDirty(true);
    }

    /// <inheritdoc cref="ResetPetOffer"/>
    public void ResetShoeOffer()
    {
        var track = SaveManager.Instance.MainData.ShopTrackData;
        track.EndTimeShoeOffer = track.BeginTimeShoeOffer;
        SaveManager.Instance.SetDataDirty(true);
    }
}
