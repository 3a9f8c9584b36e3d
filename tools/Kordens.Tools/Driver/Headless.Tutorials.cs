namespace Kordens.Tools.Driver;

public sealed partial class Headless
{
    public TutorialMenuManager MenuTutorialDirector => Menu.MyTutorialMenuManager!;

    /// <summary>
    /// The game at the menu, where the menu tutorial has begun, for a player who has finished the first match and
    /// nothing more. A first run readies that profile and ends; the game returned is the second.
    /// </summary>
    public static Headless MenuTutorial(HeadlessOptions? options = null, GameServices? services = null)
    {
        options ??= new();
        using (var first = Home(options: options, services: services))
        {
            first.Profile.Meta.HasFinishGameplayTutorial = true;
            first.Profile.Meta.HasFinishMenuTutorial = false;
            first.Runtime.Quit();
        }
        return Start(options with { FirstRun = true }, services).RunUntilLoaded();
    }

    /// <summary>Whether the menu tutorial points at a control now, which a tap passes on.</summary>
    public bool TutorialPoints =>
        Menu.MyTutorialMenuManager is { Node.IsActive: true, TutorialUIListnerT1.Node.IsActive: true } director
        && director.Hand.IsActive
        && !director.BlockTouchOverlay.IsActive;

    /// <summary>
    /// Taps what the menu tutorial points at, where a player would: on the hand's control, once it has come to rest.
    /// Fails when the tap is not taken.
    /// </summary>
    public Headless TapPointed(double mostSeconds = 10)
    {
        RunUntil(() => TutorialPoints, mostSeconds, "the menu tutorial points at a control");
        var catcher = MenuTutorialDirector.TutorialUIListnerT1;
        RunUntil(() => !IsMoving(catcher), mostSeconds, "the pointed control comes to rest");
        ClickAt(catcher.CanvasCenter);
        return MenuTutorialDirector.targetTap
            ? this
            : throw new InvalidOperationException($"The tap on {MenuTutorialDirector.Target1} was not taken.");
    }

    private Vector2 _lastCatcherPlace;

    private bool IsMoving(Frame catcher)
    {
        var (place, last) = (catcher.CanvasCenter, _lastCatcherPlace);
        _lastCatcherPlace = place;
        return Vector2.Distance(place, last) > 0.5f;
    }
}
