namespace Kordens.Engine.Timing;

/// <summary>A routine's steps together with the steps nested in them, walked depth first.</summary>
internal struct StepStack(IEnumerator<Wait> steps)
{
    private IEnumerator<Wait> _innermost = steps;
    private Stack<IEnumerator<Wait>>? _callers;

    /// <summary>Runs one step. False when the outermost steps have ended, or one threw, which is logged.</summary>
    /// <param name="wait">What the step yielded; null when it only entered or left nested steps.</param>
    public bool TryStep(out Wait? wait)
    {
        wait = null;
        try
        {
            if (!_innermost.MoveNext())
                return _callers is not null && _callers.TryPop(out _innermost!);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }

        if (_innermost.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
        {
            (_callers ??= new()).Push(_innermost);
            _innermost = nested;
        }
        else
        {
            wait = _innermost.Current;
        }
        return true;
    }
}
