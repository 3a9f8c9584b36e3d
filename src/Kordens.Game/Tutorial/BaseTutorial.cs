namespace Kordens.Game.Tutorial;

/// <summary>A part of a tutorial step that a director starts, holds and ends.</summary>
public interface BaseTutorial
{
    void Begin();

    void Stop();

    void Pause();

    void Resume();

    void End();

    void Reset();

    void Step(int index);

    bool IsFinish();
}

/// <summary>The base of the authored data of a tutorial step.</summary>
public abstract class TutorialStepScriptableObject
{
    public string objectName { get; init; } = "";
}
