namespace Kordens.Game.Accounts;

/// <summary>The result of a cloud database operation, and of the account mapping.</summary>
public enum CloudDataState
{
    Error,
    NotData,
    Exists,
    CreateNewData,
    Success,
    CreateAuthenID,
    CreateGameIDMap,
}
