namespace Kordens.Game.Foundation;

/// <summary>The loading screen: it runs the chain that brings the game up, and later covers changes of scene.</summary>
public sealed partial class LoadingLogoController : Singleton<LoadingLogoController>
{
    /// <summary>The art that is held for the whole run.</summary>
    internal static readonly string[] MenuArt = ["pictures/logo", "ui", "racers"];

    /// <summary>
    /// The loading steps' real time in one tick. A step that begins just inside it may take a frame's worth more, so
    /// the start keeps well below the runner's own budget: each long step gets a tick to itself, and the spinner still
    /// turns smoothly.
    /// </summary>
    private static readonly TimeSpan StepBudget = TimeSpan.FromMilliseconds(4);

    private bool splashScreenActive;

    public required Group GroupBackground { get; init; }
    public required Group GroupProgressBar { get; init; }
    public required Group GroupSpinner { get; init; }
    public required ProgressBar ProgressSplash { get; init; }
    public required Picture ProgressPercent { get; init; }
    public required Label TextPercent { get; init; }
    public required Label TextLoading { get; init; }
    public required Visual SpinnerGraphic { get; init; }

    /// <summary>Where the first-run buttons go.</summary>
    public required Frame safeRectRT { get; init; }

    /// <summary>The first-run buttons, while they exist.</summary>
    public Group? GroupTutorial { get; private set; }

    /// <summary>Whether the chain has ended. Until then the profile is not saved on leaving.</summary>
    public bool DoneLoading { get; private set; }

    /// <summary>Whether the sign-in may go on by itself, as it last reported. Nothing here depends on it.</summary>
    public bool isAllowAuto { get; private set; }

    /// <summary>The step that the sign-in last reported.</summary>
    public int loadingStep { get; private set; }

    /// <summary>Notes how far the sign-in has got. Harmless before the loading screen exists.</summary>
    public static void SetState(bool auto, int step)
    {
        if (Existing is { } loading)
            (loading.isAllowAuto, loading.loadingStep) = (auto, step);
    }

    /// <summary>Whether the game is still booting or the loading screen is up.</summary>
    public bool IsLoadingActive() => !DoneLoading || splashScreenActive;

    /// <summary>Fades the screen in, and then starts the chain.</summary>
    public void Initialize()
    {
        BootLog.Mark("LoadingLogoController Start");
        GameTime.Scale = 1;
        var runner = new LoadingRunner { Budget = StepBudget };
        runner.Register(beginLoadingEnumerator());

        HideSpinner(instant: true);
        SetProgressBar(0);
        GameLibs.HideCanvasGroup(GroupTutorial, instant: true);
        GameLibs.ShowCanvasGroup(GroupBackground, instant: false);
        GameLibs.ShowCanvasGroup(GroupProgressBar, instant: false)?.OnComplete(() => runner.Start());
    }

    public void SetProgressBar(float progress)
    {
        TextPercent.SetNumber((int)(progress * 100), suffix: "%");
        ProgressSplash.Value = progress;
        ProgressPercent.FillAmount = progress;
    }

    /// <summary>Puts the loading screen up with its spinner. Returns the spinner's fade, unless instant.</summary>
    public Tween? ShowLoadingSplash(bool instant)
    {
        splashScreenActive = true;
        Node.SetActive(true);
        GameLibs.ShowCanvasGroup(GroupBackground, instant);
        return ShowSpinner(null, instant, Palette.Ink);
    }

    /// <summary>Takes the loading screen down. Returns its fade.</summary>
    public Tween HideLoadingSplash()
    {
        splashScreenActive = false;
        HideSpinner(instant: true);
        return GameLibs.HideCanvasGroup(GroupBackground, instant: false)!;
    }

    /// <param name="str">Says what is awaited; the spinner does not show it.</param>
    /// <param name="instant">Without the fade, which is otherwise returned.</param>
    /// <param name="color">The spinner's tint. The runner is a silhouette on cream, so dark colours read best.</param>
    public Tween? ShowSpinner(string? str, bool instant, Color color)
    {
        TextLoading.Text = "";
        TextLoading.Node.SetActive(false);
        SpinnerGraphic.Color = color;
        return GameLibs.ShowCanvasGroup(GroupSpinner, instant);
    }

    public Tween? HideSpinner(bool instant) => GameLibs.HideCanvasGroup(GroupSpinner, instant);

    protected override void OnWake()
    {
        BootLog.Mark("LoadingLogoController Wake");
        base.OnWake();
    }
}
