/*
 * Builds the quest screen's fixed parts, which are the back button, ribbon, timer and an empty
 * list, and hands them to a UIQuest that fills the list.
 */
namespace Kordens.Game.Menu;

/// <summary>The quest screen: a ribbon and the time until new quests under the top bar, over a list of rows.</summary>
public static class QuestLayout
{
    /// <summary>
    /// Also passed to UIQuest as _listTop, so the widget and the layout agree on where the list
    /// begins. It has to stay below the timer, which is anchored at -338.
    /// </summary>
    private const float ListTop = 400;
    private const float RowGap = 26;

    public static UIQuest Build()
    {
        var back = Buttons.Back();
        var timer = Labels.Title("", 38);
        var rows = Layouts.Column(RowGap);
        rows.Padding = new(0, 56);
        var list = Lists.Vertical(rows).Pinned(Anchor.Top, 0, -ListTop);

        var screen = Screens.Modal(
            "QuestScreen",
            back.Anchored(Anchor.TopLeft, 92, -228).Scaled(0.86f),
            Panels.Ribbon(Labels.Title(Localisation.Get("QUESTS_TITLE"), 66), 600).Anchored(Anchor.Top, 0, -222),
            Bars.Well(560, 70)
                .With(Icons.Beside(Icons.Of("clock", 62), timer.Fitted()).At(0, 2))
                .Anchored(Anchor.Top, 0, -338),
            list
        );
        // _rowTemplate receives the Build method itself and not a built row, so the widget can
        // make a new row whenever it calls it.
        var quests = screen.Add(
            new UIQuest
            {
                TimeTxt = timer,
                _RectContent = rows.Node.Frame,
                _list = list.Node.Frame,
                _listTop = ListTop,
                _rowTemplate = QuestRowLayout.Build,
            }
        );
        back.Clicked += quests.OnButtonBack;
        return quests;
    }
}
