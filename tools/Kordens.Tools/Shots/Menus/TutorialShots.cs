/*
 * Builds two parts of the tutorials by hand over a running home screen: the guide's dialog box and
 * the first-run buttons. The box is pictured on its first dialog, touched to go on to the second,
 * and destroyed before the buttons are put up, so that the two do not overlap.
 */
namespace Kordens.Tools.Shots;

/// <summary>The parts of the tutorials.</summary>
public sealed class TutorialShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options);
        // Two dialogs are needed, since the touch below has to have a second one to move on to.
        var config = new DialogConfig
        {
            dialogs =
            [
                new Dialog { _title = Localisation.Get("TUT_GUIDE_NAME"), _dialogCodeName = "TUT_MATCH_WELCOME" },
                new Dialog { _title = Localisation.Get("TUT_GUIDE_NAME"), _dialogCodeName = "TUT_MATCH_RIVALS" },
            ],
        };
        // The order is one below the scene cover, so the cover would still draw over the box.
        var box = TutorialDialogLayout.Build(config, order: CanvasOrders.SceneCover - 1, captions: []);
        Stage.Keep(box.Node);
        game.Tick(2);
        box.Begin();
        game.Run(1);
        studio.Shoot("tutorial/dialog");
        box.OnPanelTouch();
        // The guide's touch animation is started here by hand, and 0.2 seconds later the picture
        // catches it in motion.
        box.skeletonAnim.Play(TutorialDialogLayout.GuideTouch);
        game.Run(0.2);
        studio.Shoot("tutorial/dialog-second");
        box.Node.Destroy();

        // The first-run buttons lie over the loading screen's picture; here over a backdrop of the same kind.
        Stage.Keep(
            Screens.Root("FirstRun", CanvasOrders.Loading, Backdrops.Dusk(out _), TutorialButtonGroupLayout.Build())
        );
        game.Run(0.5);
        studio.Shoot("tutorial/first-run");
    }
}
