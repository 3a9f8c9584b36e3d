namespace Kordens.Game.Profile;

/// <summary>The login providers. Profiles store their names.</summary>
public enum Provider
{
    Facebook,
    GooglePlay,
    GameCenter,
    Email,

    /// <summary>The hosted authentication service's own account.</summary>
    Hosted,
    None,
}
