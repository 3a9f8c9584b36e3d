/*
 * Records the component and pool callbacks it receives as single words, in order, so that a test
 * can compare a stretch of a life cycle with one string. Take joins the words with spaces and
 * empties the list, so the next call starts afresh.
 */
namespace Kordens.Engine.Tests.Scenes;

/// <summary>Writes down the callbacks it gets.</summary>
internal sealed class Witness : Component, IPooled
{
    private readonly List<string> _calls = [];

    public Action? Updating { get; init; }

    public Action? Destroying { get; init; }

    /// <summary>The callbacks since the last time of asking.</summary>
    public string Take()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    public void OnTaken() => _calls.Add("taken");

    public void OnReturned() => _calls.Add("returned");

    protected override void OnWake() => _calls.Add("wake");

    protected override void OnEnable() => _calls.Add("enable");

    protected override void OnStart() => _calls.Add("start");

    protected override void OnFixedStep() => _calls.Add("fixed");

    protected override void OnUpdate()
    {
        // Written down before the hook runs, so that a hook that throws still leaves its word.
        _calls.Add("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => _calls.Add("late");

    protected override void OnDisable() => _calls.Add("disable");

    protected override void OnDestroy()
    {
        _calls.Add("destroy");
        Destroying?.Invoke();
    }
}
