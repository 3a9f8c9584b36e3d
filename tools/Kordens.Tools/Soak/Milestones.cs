namespace Kordens.Tools.Soak;

/// <summary>
/// Counts, for one run of the game, the steps that show only in what it keeps: a tutorial finished on the profile, and
/// an account connected or disconnected on the device. A profile replaced by another copy is compared with nothing.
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

        // The device's own record of its sign-ins, which a copy of the profile does not bring.
        var isSignedIn = LocalDataSave.Instance.HasLoginSocial();
        if (_isSignedIn is { } was && was != isSignedIn)
            journal.Reach(isSignedIn ? "sign_ins" : "sign_outs");
        _isSignedIn = isSignedIn;
    }
}
