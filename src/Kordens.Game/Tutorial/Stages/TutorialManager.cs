namespace Kordens.Game.Tutorial;

/// <summary>
/// Keeps the number of the tutorial stage that the player has reached, and announces the next stage when one ends.
/// Stages below the stored number count as completed.
/// </summary>
public sealed class TutorialManager : Component
{
    public const string LogTag = "TutorialManagerService";
    public const string EVENT_TUTORIALMANGER_NEXTSTAGE = "TutorialManager.NextStage";
    public const string EVENT_TUTORIALMANGER_NEXTSTAGEREADY = "TutorialManager.NextStageReady";
    public const string CurrentStageNumberKey = "CurrentStageNumber";
    public const string IsFinishedKey = "IsFinished";

    private static TutorialManager? _instance;

    /// <summary>The last service that woke, even once its node is gone.</summary>
    public static TutorialManager? Instance => _instance;

    public int currentStage { get; private set; }

    public int isFinished { get; private set; }

    public static int StoredStage => Preferences.GetInt(CurrentStageNumberKey);

    protected override void OnWake() => _instance = this;

    public static string GetName() => "Tutorial Manager Service";

    public static string GetId() => "velmor.service.tutorialmanager";

    public bool IsActive() => Node.IsActive;

    public void Preload()
    {
        currentStage = StoredStage;
        isFinished = Preferences.GetInt(IsFinishedKey);
        if (currentStage == 0)
            Preferences.Set(CurrentStageNumberKey, 0);
        if (isFinished == 0)
            AddListener<int>(this, EVENT_TUTORIALMANGER_NEXTSTAGE, OnNextStage);
    }

    /// <summary>
    /// The stages keep their progress in the preferences, which <see cref="Preload"/> has read, so a load has nothing
    /// left to do; the service's contract still gives it a warning line, and nothing places this service yet.
    /// </summary>
    public void Load() => Log.Warning("[" + LogTag + "] NEED TODO LOAD!");

    public void Unload() => RemoveListener<int>(this, EVENT_TUTORIALMANGER_NEXTSTAGE, OnNextStage);

    public static void ResetTutorialProgress() => Preferences.Set(CurrentStageNumberKey, 0);

    /// <summary>A stage has ended: when it is the stored one, the next becomes current and is announced.</summary>
    public void OnNextStage(int stageNumber)
    {
        if (!Node.IsActive)
            return;
        currentStage = StoredStage;
        if (stageNumber != currentStage)
        {
            Log.Info("Invalid stage.\nCurrentStage: " + currentStage + "- Stage Number: " + stageNumber);
            return;
        }

        currentStage = stageNumber + 1;
        Preferences.Set(CurrentStageNumberKey, currentStage);
        DispatchAll(EVENT_TUTORIALMANGER_NEXTSTAGEREADY, currentStage);
    }
}

/// <summary>A component of the tutorial scenes that has no behaviour of its own.</summary>
public sealed class TutorialTrapManager : Component;
