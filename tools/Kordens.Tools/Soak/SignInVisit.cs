namespace Kordens.Tools.Soak;

/// <summary>
/// A visit to the settings from home to connect an account, or to disconnect it when it is connected: a name typed
/// into the local test account's chooser, or a change of mind, and then whatever the sign-in asks, such as which copy
/// of the profile to keep.
/// </summary>
/// <param name="accounts">Told which account is chosen, so that the books know which copies it may bring.</param>
public sealed class SignInVisit(Headless game, Dice dice, Journal journal, TestAccounts accounts)
{
    private const float CancelChance = 0.15f;
    private const double SignInSeconds = 4;

    /// <summary>Two players who take turns on one device, so that each account finds the other's uploads.</summary>
    private static readonly string[] Names = ["Ann", "Bob"];

    /// <summary>The first is the one whose sign-in brings the cloud copy; the games service's is shown more seldom.</summary>
    private static readonly string[] Accounts = ["Facebook", "Facebook", "PlayGames"];

    /// <summary>The buttons of the sign-in's own box: the first takes the cloud copy, the second keeps this one.</summary>
    private static readonly string[] Answers = ["First", "Second"];

    public void Make()
    {
        if (!TryClick("Settings"))
        {
            journal.Note("found no way to the settings");
            return;
        }

        game.Run(0.7);
        if (!TryClick(dice.Pick(Accounts)))
            return;

        game.Run(0.5);
        if (Pointers.FindReachable("SignIn") is not null)
            Choose();
        game.Run(SignInSeconds);
        if (TryClick(dice.Pick(Answers)))
            game.Run(SignInSeconds);
    }

    private void Choose()
    {
        if (dice.Chance(CancelChance))
        {
            TryClick("Cancel");
            return;
        }

        var name = dice.Pick(Names);
        TryClick("TextField");
        journal.Input($"type the name {name}");
        game.Input.Push(InputEvent.Typed(name));
        game.Tick(2);
        // Random input may have typed into the box first: the account is what the box holds.
        var typed = Pointers.FindReachable("TextField")?.Get<TextField>()?.Text;
        if (TryClick("SignIn"))
            accounts.Chosen = typed?.Trim();
    }

    private bool TryClick(string name)
    {
        if (!OrdinaryPlay.TryClick(game, journal, name))
            return false;
        game.Tick(2);
        return true;
    }
}
