namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>The player's game id; empty before a profile is live.</summary>
    public static string GetMainID() => Existing?._mainData?.Meta.ID ?? "";

    public bool HasLoginSocial() => MainData.Meta.SocialMaps.Count > 0;

    public bool IsFacebookProvider() => FindLogin(Provider.Facebook) is not null;

    public bool IsGoogleProvider() => FindLogin(Provider.GooglePlay) is not null;

    public bool IsGameCenterProvider() => FindLogin(Provider.GameCenter) is not null;

    public bool IsEmailProvider() => FindLogin(Provider.Email) is not null;

    public string GetFacebookProviderID() => UidAt(Provider.Facebook);

    public string GetGoogleProviderID() => UidAt(Provider.GooglePlay);

    public string GetGameCenterProviderID() => UidAt(Provider.GameCenter);

    public string GetEmailProviderID() => UidAt(Provider.Email);

    /// <summary>Links a login, unless its uid is linked already under any provider.</summary>
    public void AddSocialBase(Provider pro, string uid)
    {
        var logins = MainData.Meta.SocialMaps;
        if (logins.Any(login => login.Uid == uid))
            return;

        logins.Add(new SocialBase { Provider = pro.ToString(), Uid = uid });
        SetDataDirty();
    }

    /// <summary>The provider of the linked login at that place in the list.</summary>
    public Provider GetProvider(int index) => ProviderNamed(MainData.Meta.SocialMaps[index].Provider);

    /// <summary>The provider whose name a linked login stores; <see cref="Provider.None"/> for any other text.</summary>
    public static Provider ProviderNamed(string name) =>
        name switch
        {
            nameof(Provider.Facebook) => Provider.Facebook,
            nameof(Provider.GooglePlay) => Provider.GooglePlay,
            nameof(Provider.GameCenter) => Provider.GameCenter,
            nameof(Provider.Email) => Provider.Email,
            _ => Provider.None,
        };

    /// <summary>
    /// The login to present first. A leading e-mail login is unlinked when another follows it, and a leading
    /// Game Center login gives way to the next.
    /// </summary>
    public Provider GetFirstProvider()
    {
        var logins = MainData.Meta.SocialMaps;
        if (logins.Count == 0)
            return Provider.None;

        if (logins.Count > 1 && GetProvider(0) == Provider.Email)
            logins.RemoveAt(0);
        return GetProvider(logins.Count > 1 && GetProvider(0) == Provider.GameCenter ? 1 : 0);
    }

    private string UidAt(Provider provider) => FindLogin(provider)?.Uid ?? "";

    private SocialBase? FindLogin(Provider provider) =>
        MainData.Meta.SocialMaps.FirstOrDefault(login => login.Provider == provider.ToString());
}
