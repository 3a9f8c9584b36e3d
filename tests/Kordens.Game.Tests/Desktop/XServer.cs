using System.Diagnostics;

namespace Kordens.Game.Tests.Desktop;

/// <summary>A display of a test's own, with no window manager; disposing it is the display going away.</summary>
internal sealed class XServer : IDisposable
{
    private readonly Process _server;
    private bool _isGone;

    private XServer(Process server, string display) => (_server, Display) = (server, display);

    /// <summary>Such as ":5".</summary>
    public string Display { get; }

    /// <summary>Skips the test on a machine without Xvfb.</summary>
    public static XServer Start()
    {
        Assert.SkipUnless(GameProcess.IsInstalled("Xvfb"), "Xvfb is not installed.");
        var start = new ProcessStartInfo(
            "Xvfb",
            ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x1024x24"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        return new XServer(server, $":{server.StandardOutput.ReadLine()}");
    }

    /// <summary>Whether anything at all is drawn on the display. Skips the test without ImageMagick.</summary>
    public bool ShowsAnything()
    {
        Assert.SkipUnless(GameProcess.IsInstalled("import"), "ImageMagick is not installed.");
        var start = new ProcessStartInfo("sh", ["-c", "import -window root png:- | identify -format %k -"])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = Display;
        using var picture = Process.Start(start)!;
        var colours = picture.StandardOutput.ReadToEnd();
        picture.WaitForExit();
        return int.TryParse(colours, out var count) && count > 1;
    }

    public void Dispose()
    {
        if (_isGone)
            return;
        _isGone = true;
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
