namespace Kordens.Engine.Scenes;

/// <summary>A scene on its way in: one tick to get ready, and a later one to activate.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>Where the progress of a held load stops.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly string _name;
    private readonly bool _replaceAll;

    internal SceneLoad(string name, bool replaceAll) => (_name, _replaceAll) = (name, replaceAll);

    /// <summary>While set, nothing of the scene exists yet.</summary>
    public bool IsHeld { get; set; }

    protected override bool Step()
    {
        var wasReady = Progress >= ReadyProgress;
        Progress = ReadyProgress;
        if (!wasReady || IsHeld)
            return false;

        if (_replaceAll)
            Stage.UnloadAll();
        Stage.LoadNow(_name);
        return true;
    }
}
