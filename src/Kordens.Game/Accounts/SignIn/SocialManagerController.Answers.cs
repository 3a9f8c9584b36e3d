namespace Kordens.Game.Accounts;

// The answers of the providers, the mapping and the download. Each first passes AcceptAnswer.
public sealed partial class SocialManagerController
{
    private void OnLoginFacebookCallback(bool success, SocialUser? user, Provider pro)
    {
        if (!AcceptAnswer())
            return;

        if (success)
        {
            _provider = Provider.Facebook;
            LoginCloudAccount(Provider.Facebook);
        }
        else
        {
            boxMess = Texts.LocalizedString_Social_Login_Fail.CacheString;
            SetState(enumSocialState.LoginServiceFailed);
        }
    }

    private void OnLoginGoogleCallback(bool success, SocialUser? user, Provider pro)
    {
        SocialStatic.DEBUG("OnLoginGoogleCallback");
        if (!AcceptAnswer())
            return;

        Logins.LocalData.IsLoginGooglePlay = success;
        if (success && _inGame && !UseGooglePlay)
            SetState(enumSocialState.SuccessGooglePlayServices);
        else if (success && _inGame)
        {
            _provider = Provider.GooglePlay;
            LoginCloudAccount(Provider.GooglePlay);
        }
        else
        {
            boxMess = Texts.LocalizedString_Social_GooglePlay_Fail.CacheString;
            SetState(enumSocialState.LoginServiceFailed);
        }
    }

    private void OnLoginCloudCallback(bool success, SocialUser? user, Provider pro)
    {
        SocialStatic.DEBUG($"LoginCloud {pro} : {success} - id: {_authenUser.UserID}");
        if (!AcceptAnswer())
            return;

        if (success && user is not null)
        {
            _authenUser = user;
            currentAuthenID = user.UserID;
            SetState(enumSocialState.MappingData);
        }
        else
        {
            boxMess = Texts.LocalizedString_Social_Login_Fail.CacheString;
            SetState(enumSocialState.LoginCloudFailed);
        }
    }

    private void OnMappingAnswer(CloudDataState state, string gameID, GameIDMap maps)
    {
        SocialStatic.DEBUG($"Mapping_Data: {state}");
        if (!AcceptAnswer())
            return;

        var next = state switch
        {
            CloudDataState.CreateNewData => enumSocialState.CreateNewData,
            CloudDataState.Success => enumSocialState.SuccessAndDownLoad,
            CloudDataState.CreateAuthenID => enumSocialState.CreateAuthenIDAndDownLoad,
            CloudDataState.CreateGameIDMap => enumSocialState.CreateGameIDMapAndDownLoad,
            _ => enumSocialState.MapDataFaile,
        };
        // A game id that is not one of ours never reaches the profile.
        if (next != enumSocialState.MapDataFaile && !GameIds.IsGameID(gameID))
        {
            Log.Warning("The mapping answered a game id of the wrong form");
            next = enumSocialState.MapDataFaile;
        }
        if (next != enumSocialState.MapDataFaile)
        {
            currentGameID = gameID;
            gameIDsMap = maps;
        }
        SetState(next);
    }

    private void DownloadUserData(string gameID)
    {
        CheckTimeOut(enumStateTimeOut.DownLoadData, CloudTimeOut);
        CloudData.Instance.DownloadData(gameID, OnDownloaded);
    }

    /// <summary>
    /// A mapped game id without a copy gets the live profile, as a new mapping does; so does one whose copy is damaged,
    /// since nothing in it can be compared or taken over, and keeping it would stop this profile's uploads for good.
    /// A read that failed changes nothing.
    /// </summary>
    private void OnDownloaded(CloudDataState state, CloudUserData? record)
    {
        if (!AcceptAnswer())
            return;

        cloudData = record?.ReadProfile();
        if (cloudData is not null)
            SetState(enumSocialState.VerifyData);
        else if (state == CloudDataState.NotData)
            SetState(enumSocialState.CreateNewData);
        else if (record is not null || state == CloudDataState.Unreadable)
        {
            if (record is not null)
                Log.Error($"The cloud copy of {currentGameID} holds no whole profile");
            SocialStatic.DEBUG("The cloud copy can't be read, so this device's profile replaces it");
            SetState(enumSocialState.CreateNewData);
        }
        else
            SetState(enumSocialState.LoadDataFaile);
    }

    /// <summary>
    /// Links the cloud login in the profile and on this device, and takes over the account's name and picture. The uid
    /// linked is the cloud account's authen id, never the platform's own id.
    /// </summary>
    private void AddSocialLogin(SocialUser user, Provider pro)
    {
        switch (pro)
        {
            case Provider.Facebook:
                TakeOverFacebookLooks();
                Link(user, pro);
                break;
            case Provider.GooglePlay or Provider.GameCenter when !HasLogin(pro):
                if (user.UserName.Length > 0)
                    SaveManager.Instance.MainData.Meta.UserName = user.UserName;
                Link(user, pro);
                break;
            case Provider.Email when !Logins.IsEmailProvider():
                Link(user, pro);
                break;
        }
        Logins.SaveData();
    }

    private void TakeOverFacebookLooks()
    {
        var meta = SaveManager.Instance.MainData.Meta;
        var name = GetFBUserName();
        var gamesServicesInUse = UseGameCenter || UseGooglePlay;
        if (name.Length > 0 && (!gamesServicesInUse || Logins.GetMainProvider() == Provider.Facebook))
            meta.UserName = name;
        meta.UserAvatar = GetFBAvatar();
    }

    private static bool HasLogin(Provider pro) =>
        pro == Provider.GooglePlay ? Logins.IsGoogleProvider() : Logins.IsGameCenterProvider();

    private static void Link(SocialUser user, Provider pro)
    {
        SocialStatic.DEBUG($"AddSocialLogin : {pro}");
        SaveManager.Instance.AddSocialBase(pro, user.UserID);
        Logins.AddSocialBase(pro, user.UserID);
        SocialStatic.DEBUG($"AddSocialBase Success: {pro}");
    }
}
