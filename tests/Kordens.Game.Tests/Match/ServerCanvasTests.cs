/*
 * Walks one server canvas through its life in a single test, from registering itself as Existing,
 * through showing, hiding and moving its waiting panel, to clearing Existing when its node is
 * destroyed.
 */
namespace Kordens.Game.Tests.Match;

public sealed class ServerCanvasTests
{
    [Fact]
    public void The_server_canvas_shows_hides_and_puts_away_its_waiting_panel_while_it_is_the_one_canvas()
    {
        using var game = Headless.Bare();
        var root = Stage.Spawn(new Node("CanvasServer"));
        var panel = new Node("Waiting");
        var debug = new Node("Debug").Add(new Label());
        root.AddChild(panel);
        root.AddChild(debug.Node);
        panel.SetActive(false);
        var canvas = root.Add(new GUI_CanvasServer { CanvasWaitting = panel, txtDebug = debug });
        Assert.Same(canvas, GUI_CanvasServer.Existing);

        canvas.ActiveWaitting();
        // Called twice so that a toggle or a count would be caught: the panel stays shown, and one
        // DisActiveWaitting is enough to hide it.
        canvas.ActiveWaitting();
        Assert.True(panel.IsActiveSelf);
        canvas.DisActiveWaitting();
        Assert.False(panel.IsActiveSelf);
        canvas.OutCanvas();
        canvas.ShowTextDebug("Waiting for the other side");
        // OutCanvas puts the panel away by moving it to x 2000.
        Assert.Equal((new Vector2(2000, 0), "Waiting for the other side"), (panel.LocalPosition, debug.Text));

        canvas.Node.DestroyNow();
        Assert.Null(GUI_CanvasServer.Existing);
    }
}
