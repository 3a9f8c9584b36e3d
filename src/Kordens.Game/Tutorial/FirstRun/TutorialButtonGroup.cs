namespace Kordens.Game.Tutorial;

/// <summary>What a new player sees when loading ends: Play, which starts the first match, and the privacy policy.</summary>
public sealed class TutorialButtonGroup : Component
{
    public void OnPlayButtonClick() => LoadingLogoController.Existing?.FunctionPlay();

    public void OnTermOfServiceClick() => UISetting.OpenPrivacyPolicy();
}

public static class TutorialButtonGroupLayout
{
    public static Node Build()
    {
        var play = Buttons.Primary(Localisation.Get("HOME_PLAY"), new(560, 200)).Named("Play");

        // Space is the finger of the race, and so it presses Play too.
        play.Shortcut = Key.Space;
        var policy = Buttons.Around(Labels.Caption(Localisation.Get("SETTINGS_PRIVACY"), 36)).Named("PrivacyPolicy");
        var group = Layouts.Holder("FirstRun", play.At(0, 130), policy.At(0, -10)).Anchored(Anchor.Bottom, y: 250);
        var buttons = group.Node.Add(new TutorialButtonGroup());
        play.Clicked += buttons.OnPlayButtonClick;
        policy.Clicked += buttons.OnTermOfServiceClick;
        return Layouts.Layer("TutorialButtons", group).Node;
    }
}
