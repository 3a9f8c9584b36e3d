namespace Kordens.Tools.Soak;

/// <summary>
/// Counts, for one run of the game, the steps that show only in the profile: a tutorial finished on it, and an account
/// connected or disconnected. A profile replaced by another copy is compared with nothing.
/// </summary>
public sealed class Milestones(Journal journal)
{
    private UserData? _profile;
    private (bool FirstMatch, bool MenuLesson) _tutorials;
    private bool? _isSignedIn;

    /// <summary>After every tick of a run whose profile has loaded.</summary>
    public void Watch()
    {
        var profile = SaveManager.Instance.MainData;
        var tutorials = (profile.Meta.HasFinishGameplayTutorial, profile.Meta.HasFinishMenuTutorial);
        if (ReferenceEquals(profile, _profile))
        {
            if (tutorials.HasFinishGameplayTutorial && !_tutorials.FirstMatch)
                journal.Reach("first_match_tutorials_finished");
            if (tutorials.HasFinishMenuTutorial && !_tutorials.MenuLesson)
                journal.Reach("menu_lessons_finished");
        }
        (_profile, _tutorials) = (profile, tutorials);

        var isSignedIn = SaveManager.Instance.HasLoginSocial();
        if (_isSignedIn is { } was && was != isSignedIn)
            journal.Reach(isSignedIn ? "sign_ins" : "sign_outs");
        _isSignedIn = isSignedIn;
    }
}
