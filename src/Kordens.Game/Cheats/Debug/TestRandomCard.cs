/*
 * Advances a counter by one per update while automatic stepping is allowed, writes it to a label,
 * and loads both save stores on the way.
 */
namespace Kordens.Game.Cheats;

/// <summary>A counter that stands in for a loading screen: it loads the saves at step 2 and counts on to 100.</summary>
public sealed class TestRandomCard : Component
{
    private const int LoadStep = 2;
    private const int LastStep = 101;
    private const int ShownMost = 100;

    public required Label percentPreloadDataText { get; init; }

    public int loadingStep { get; private set; }
    public bool isAllowAuto { get; set; }
    public bool allowTouch { get; private set; } = true;
    public bool NetworkAvailable { get; private set; } = true;

    protected override void OnStart()
    {
        isAllowAuto = true;
        loadingStep = 0;
        NetworkAvailable = TimeService.NetworkAvailable();
    }

    protected override void OnUpdate()
    {
        if (loadingStep == 1)
            allowTouch = true;
        // Tested before the increment, so the load falls in the third update: the step goes 0 to
        // 1, 1 to 2, then loads and goes to 3.
        if (loadingStep == LoadStep)
        {
            SaveManager.Instance.LoadData();
            LocalDataSave.Instance.LoadData();
        }

        // The counter comes to rest at 101, which the label clamps to 100.
        if (isAllowAuto && loadingStep < LastStep)
            loadingStep++;
        percentPreloadDataText.Text = $"{Math.Clamp(loadingStep, 0, ShownMost)}";
    }
}
