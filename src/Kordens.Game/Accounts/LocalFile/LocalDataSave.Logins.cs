using RepeatedLogins = Google.Protobuf.Collections.RepeatedField<Kordens.Game.Profile.SocialBase>;

namespace Kordens.Game.Accounts;

// The provider queries; all but the main provider read from the front, so the newest login of a provider wins.
public sealed partial class LocalDataSave
{
    private RepeatedLogins Logins => LocalData.SocialMaps;

    public bool HasLoginSocial() => Logins.Count > 0;

    public bool IsFacebookProvider() => FindLogin(Provider.Facebook) is not null;

    public bool IsFacebookProvider(string authenID) =>
        Logins.Any(login => login.Provider == nameof(Provider.Facebook) && login.Uid == authenID);

    public bool IsGoogleProvider() => FindLogin(Provider.GooglePlay) is not null;

    public bool IsGameCenterProvider() => FindLogin(Provider.GameCenter) is not null;

    public bool IsEmailProvider() => FindLogin(Provider.Email) is not null;

    public string GetFacebookProviderID() => UidOf(Provider.Facebook);

    public string GetGameCenterProviderID() => UidOf(Provider.GameCenter);

    public string GetGoogleProviderID() => UidOf(Provider.GooglePlay);

    public string GetEmailProviderID() => UidOf(Provider.Email);

    /// <summary>Links a login at the front, unless its uid is linked already under any provider.</summary>
    public void AddSocialBase(Provider pro, string uid)
    {
        if (Logins.Any(login => login.Uid == uid))
            return;

        Logins.Insert(0, new SocialBase { Provider = pro.ToString(), Uid = uid });
        isDataDirty = true;
    }

    /// <summary>The provider of the login at that place; <see cref="Provider.None"/> past the end.</summary>
    public Provider GetProvider(int index) =>
        index < Logins.Count ? SaveManager.ProviderNamed(Logins[index].Provider) : Provider.None;

    /// <summary>
    /// The device's main login: the newest, unless that is a games service that no longer signs in by itself.
    /// </summary>
    public Provider GetMainProvider()
    {
        if (Logins.Count == 0)
            return Provider.None;

        return GetProvider(0) switch
        {
            Provider.GooglePlay => LocalData.IsLoginGooglePlay ? Provider.GooglePlay : GetProvider(1),
            Provider.GameCenter => LocalData.IsLoginGameCenter ? Provider.GameCenter : GetProvider(1),
            var newest => newest,
        };
    }

    /// <summary>
    /// Unlinks the newest login of the provider. Unlinking either games service stops the Play Games sign-in at start.
    /// </summary>
    public void RemoveProvider(Provider pro)
    {
        var login = FindLogin(pro);
        if (login is not null)
            Logins.Remove(login);
        if (pro is Provider.GooglePlay or Provider.GameCenter)
            LocalData.IsLoginGooglePlay = false;
        isDataDirty = true;
    }

    private string UidOf(Provider provider) => FindLogin(provider)?.Uid ?? "";

    private SocialBase? FindLogin(Provider provider)
    {
        var name = provider.ToString();
        return Logins.FirstOrDefault(login => login.Provider == name);
    }
}
