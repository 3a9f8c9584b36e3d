/*
 * Carries out the states of the sign-in once the delay given by SetState has run down:
 * RunPendingState calls RunState, which picks the work for the state. MapLogin sends a new login
 * to the mapping; other states create the cloud records, download the cloud copy, or compare it
 * with the live profile and keep one of them. The steps share currentAuthenID, currentGameID,
 * gameIDsMap and cloudData, so an earlier step must have filled what a later one reads. _inGame
 * decides how an attempt ends: with the panel and its boxes, or silently by letting the loading
 * screen go on.
 */
namespace Kordens.Game.Accounts;

// What each pending state does when it runs.
public sealed partial class SocialManagerController
{
    private const string NoteTitle = "Note!";
    private const string MapFailedText = "Failed to map data";
    private const string RequestFailedText = "Failed to request data";

    /// <summary>
    /// RunPendingState sets passState to true before this call and clears the state afterwards,
    /// unless passState was turned off or another state was set meanwhile. A state with no case
    /// here, such as ConflictData, is simply cleared.
    /// </summary>
    private void RunState(enumSocialState state)
    {
        switch (state)
        {
            // The box shows boxMess, so that text must be set before this state runs. In a silent
            // attempt only Facebook releases the loading screen; a failed games-service login
            // changes nothing.
            case enumSocialState.LoginServiceFailed:
                if (_inGame)
                    ShowBoxConfirm(Texts.LocalizedString_Social_Title_Login_Fail.CacheString, boxMess, state);
                else if (_provider == Provider.Facebook)
                    LetLoadingGoOn();
                break;
            case enumSocialState.LoginCloudFailed:
                // LoginCloudAccount can set this state right after arming the time-out, with no
                // answer to disarm it; left counting, it would fire later on top of this failure.
                // A time-out that has already fired keeps its mark, so AcceptAnswer goes on
                // dropping late answers.
                if (stateTimeOut is not (enumStateTimeOut.None or enumStateTimeOut.TimeOut))
                    stateTimeOut = enumStateTimeOut.None;
                if (_inGame)
                    ShowBoxConfirm(
                        Texts.LocalizedString_Social_Title_Login_Fail.CacheString,
                        Texts.LocalizedString_Social_Login_Fail.CacheString,
                        enumSocialState.LoginServiceFailed
                    );
                else
                    LetLoadingGoOn();
                break;
            case enumSocialState.MappingData:
                MapLogin();
                break;
            case enumSocialState.CreateNewData:
                CreateCloudRecords();
                break;
            case enumSocialState.SuccessAndDownLoad
            or enumSocialState.CreateAuthenIDAndDownLoad
            or enumSocialState.CreateGameIDMapAndDownLoad:
                DownloadUserData(currentGameID);
                break;
            case enumSocialState.Success
            or enumSocialState.SuccessGooglePlayServices
            or enumSocialState.SuccessGameCenterServices:
                if (_inGame)
                    HideAll();
                else
                    LetLoadingGoOn();
                break;
            case enumSocialState.VerifyData:
                VerifyData();
                break;
            case enumSocialState.UploadMapping:
                UploadMappingAfterConflict();
                break;
            case enumSocialState.MapDataFaile:
                FailWith(MapFailedText, state);
                break;
            case enumSocialState.LoadDataFaile:
                FailWith(RequestFailedText, state);
                break;
        }
    }

    private void MapLogin()
    {
        AddSocialLogin(_authenUser, _provider);
        // Armed before the request, because arming it after an answer that came at once would
        // leave it counting with nothing to wait for.
        CheckTimeOut(enumStateTimeOut.MapData, CloudTimeOut);
        var store = SaveManager.Instance;
        gameIDsMap = new GameIDMap
        {
            authFacebook = store.GetFacebookProviderID(),
            authGameCenter = store.GetGameCenterProviderID(),
            authGooglePlay = store.GetGoogleProviderID(),
            authEmail = store.GetEmailProviderID(),
        };
        // The login just made maps, not the oldest of its provider that the profile lists.
        gameIDsMap[_provider] = currentAuthenID;
        Mapping.Mapping(_provider, currentAuthenID, store.MainData.GameID, gameIDsMap, OnMappingAnswer);
    }

    /// <summary>Nothing is known of the login: writes its mapping and uploads the live profile, then succeeds.</summary>
    private void CreateCloudRecords()
    {
        // With passState off, RunPendingState leaves the state alone, so it is emptied here by
        // hand; otherwise CreateNewData would run again on the next frame and start both writes
        // twice.
        passState = false;
        _stateSocial = enumSocialState.None;
        var pending = 2;
        var allWritten = true;
        // Called once by each of the two writes, in either order. If the first reports false and
        // the second true, allWritten stays false, pending goes 2, 1, 0, and the second call sets
        // MapDataFaile.
        void Ended(bool written)
        {
            allWritten &= written;
            if (--pending > 0)
                return;
            if (allWritten)
                SetState(enumSocialState.Success);
            else
                SetState(enumSocialState.MapDataFaile);
        }

        Mapping.UpdateMapping(currentAuthenID, currentGameID, gameIDsMap, Ended);
        CloudData.Instance.SyncDataToCloudNewGameID(currentGameID, Ended);
        CloudData.Instance.SetUseCloud(true);
    }

    /// <summary>
    /// Needs cloudData to hold the downloaded copy. The mapping and upload calls in these cases
    /// take no callback, so Success is set without waiting for their result.
    /// </summary>
    private void VerifyData()
    {
        var state = SaveManager.Instance.CompareDataMeta(cloudData!);
        SocialStatic.DEBUG($"StateVerify: {state}");
        var cloud = CloudData.Instance;
        switch (state)
        {
            case enumStateVerify.None:
                cloud.SetUseCloud(true);
                Mapping.UpdateMapping(currentAuthenID, currentGameID, gameIDsMap);
                MoveOn(enumSocialState.Success);
                break;
            case enumStateVerify.LocalNew:
                cloud.SetUseCloud(true);
                cloud.SyncDataToCloudNewGameID(currentGameID);
                Mapping.UpdateMapping(currentAuthenID, currentGameID, gameIDsMap);
                MoveOn(enumSocialState.Success);
                break;
            case enumStateVerify.ServerNew:
                // The live profile is replaced first, since ReloadGameData below rebuilds the menu
                // from it.
                SaveManager.Instance.RestoreData(cloudData!);
                cloud.SetUseCloud(true);
                Mapping.UpdateMapping(currentAuthenID, currentGameID, gameIDsMap);
                ReloadGameData();
                MoveOn(enumSocialState.Success);
                break;
            default:
                // Neither copy wins by itself, so the player sees the cloud trophies as the first
                // value and the live ones as the second. No next state is set and cloud use is not
                // switched on here; the attempt rests until the box is answered.
                ShowBoxConfirm(
                    Texts.LocalizeConfirm.CacheString,
                    string.Format(
                        Texts.LocalizedString_Social_Conflict_Data.CacheString,
                        cloudData!.CritData.Trophy,
                        SaveManager.Instance.MainData.CritData.Trophy
                    ),
                    enumSocialState.ConflictData
                );
                break;
        }
    }

    /// <summary>
    /// Turning passState off tells RunPendingState not to clear the state set here, which then runs
    /// after a fresh StateDelay.
    /// </summary>
    private void MoveOn(enumSocialState next)
    {
        passState = false;
        SetState(next);
    }

    /// <summary>
    /// Completes gameIDsMap before writing it, so that ids known only to the profile or the device
    /// are mapped too. Sets no next state.
    /// </summary>
    private void UploadMappingAfterConflict()
    {
        var store = SaveManager.Instance;
        FillEmpty(Provider.Facebook, store.GetFacebookProviderID(), Logins.GetFacebookProviderID());
        FillEmpty(Provider.GameCenter, store.GetGameCenterProviderID(), Logins.GetGameCenterProviderID());
        FillEmpty(Provider.GooglePlay, store.GetGoogleProviderID(), Logins.GetGoogleProviderID());
        FillEmpty(Provider.Email, store.GetEmailProviderID(), Logins.GetEmailProviderID());
        Mapping.UpdateMapping(currentAuthenID, currentGameID, gameIDsMap);
    }

    /// <summary>
    /// An id already in the map is kept, then the profile's is preferred to the device's. With an
    /// empty map entry, an empty profile id and "A7" on the device, the entry becomes "A7"; if all
    /// three are empty it stays empty.
    /// </summary>
    private void FillEmpty(Provider provider, string fromProfile, string fromDevice)
    {
        if (gameIDsMap[provider].Length == 0)
            gameIDsMap[provider] = fromProfile.Length > 0 ? fromProfile : fromDevice;
    }

    /// <summary>
    /// boxMess is stored even when no box opens. A silent attempt with a provider other than
    /// Facebook does nothing more.
    /// </summary>
    private void FailWith(string message, enumSocialState kind)
    {
        boxMess = message;
        if (_inGame)
            ShowBoxConfirm(NoteTitle, message, kind);
        else if (_provider == Provider.Facebook)
            LetLoadingGoOn();
    }

    /// <summary>Rebuilds the menu from the live profile, so that nothing shows the profile that was replaced.</summary>
    private static void ReloadGameData() => GameManagerController.UIMainMenu?.ReloadLogo();
}
