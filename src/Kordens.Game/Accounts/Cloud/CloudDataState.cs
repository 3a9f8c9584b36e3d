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

    /// <summary>The stored value is there but can't be read as its record; only a download of a copy answers it.</summary>
    Unreadable,
}
