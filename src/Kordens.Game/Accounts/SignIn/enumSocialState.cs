namespace Kordens.Game.Accounts;

/// <summary>The states of the sign-in, the actions queued behind its waiting panel, and the kinds of its boxes.</summary>
public enum enumSocialState
{
    None = 0,
    LoginFacebookServices = 1,
    LoginGameCenterService = 2,
    LoginGooplayerService = 3,
    CloudAuthencation = 4,
    LoginServiceFailed = 5,
    LoginCloudFailed = 6,
    MappingData = 7,
    CreateNewData = 8,
    SuccessAndDownLoad = 9,
    CreateAuthenIDAndDownLoad = 10,
    CreateGameIDMapAndDownLoad = 11,
    Success = 12,
    VerifyData = 13,
    ConflictData = 14,
    UploadMapping = 15,
    NoNetwork = 16,
    TimeOut = 17,
    MapDataFaile = 18,
    LoadDataFaile = 19,
    SuccessGooglePlayServices = 20,
    SuccessGameCenterServices = 21,
}

/// <summary>The one armed time-out of the sign-in.</summary>
public enum enumStateTimeOut
{
    None = 0,

    /// <summary>The last armed time-out has fired: answers are dropped until another is armed.</summary>
    TimeOut = 1,
    LoginServices = 2,
    DownLoadData = 3,
    MapData = 4,
    LoginCloud = 5,
}
