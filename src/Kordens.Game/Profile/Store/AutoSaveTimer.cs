namespace Kordens.Game.Profile;

/// <summary>When a store's autosave checks for changes: once a period of game time, or at the next tick when forced.</summary>
internal struct AutoSaveTimer(float period)
{
    private float _elapsed;

    public void Force() => _elapsed = period;

    /// <summary>Counts the tick; true when more than a period has passed, which starts the next one.</summary>
    public bool IsDue()
    {
        _elapsed += GameTime.Delta;
        if (_elapsed <= period)
            return false;
        _elapsed = 0;
        return true;
    }
}
