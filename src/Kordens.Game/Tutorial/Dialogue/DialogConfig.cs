namespace Kordens.Game.Tutorial;

/// <summary>The authored dialogue of a box, with the box's options.</summary>
public sealed class DialogConfig : TutorialStepScriptableObject
{
    public DialogConfig() => Wake();

    /// <summary>Copied to the box. Messages are shown whole, so it changes nothing on screen.</summary>
    public float textSpeed { get; private set; }

    /// <summary>Seconds before the box advances by itself, when the box is set to.</summary>
    public float timeout { get; init; }

    public float delayBeforeTyingText { get; private set; }

    public bool isSkippable { get; private set; }

    /// <summary>The box opens and closes without its animations.</summary>
    public bool isInstantly { get; private set; }

    public string configName { get; private set; } = "";

    public List<Dialog> dialogs { get; init; } = [];

    /// <summary>What a configuration becomes when it is made or loaded; the time-out and the dialogue stay as stored.</summary>
    private void Wake()
    {
        isSkippable = true;
        textSpeed = 0.02f;
        delayBeforeTyingText = 0;
        configName = nameof(DialogConfig);
        isInstantly = false;
    }
}
