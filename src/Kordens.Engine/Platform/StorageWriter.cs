using System.Collections.Concurrent;

namespace Kordens.Engine.Platform;

/// <summary>
/// Writes whole files to the run's storage, on a thread of its own when the host has
/// <see cref="Host.WritesInBackground"/>, so that no tick waits for the disk. Writes land in the order given, and a
/// write that still waits is replaced by a newer one of the same file, so an older contents never lands over a
/// newer one. A failure is reported on the main thread at the start of a later tick. Disposing the run waits for the
/// last write, so a normal quit loses nothing.
/// </summary>
public sealed class StorageWriter : IDisposable
{
    private readonly Runtime _run = Runtime.Current;
    private readonly List<Pending> _waiting = [];
    private readonly ConcurrentQueue<Failure> _failures = new();
    private readonly Action _reportFailures;
    private Thread? _thread;
    private bool _isWriting;
    private bool _isEnding;

    public StorageWriter() => _reportFailures = ReportFailures;

    /// <summary>
    /// Has <paramref name="bytes"/>, which must not change from now on, replace <paramref name="name"/>. If the
    /// write fails, <paramref name="onFailed"/> is called on the main thread.
    /// </summary>
    public void Write(string name, byte[] bytes, Action<Exception> onFailed)
    {
        var write = new Pending(name, bytes, onFailed);
        if (!_run.Host.WritesInBackground)
        {
            Land(write);
            return;
        }

        lock (_waiting)
        {
            var older = _waiting.FindIndex(waiting => waiting.Name == name);
            if (older >= 0)
                _waiting[older] = write;
            else
                _waiting.Add(write);
            Monitor.PulseAll(_waiting);
        }
        // One thread for the whole run, started at the first write, takes every write in turn.
        if (_thread is null)
        {
            _thread = new Thread(WriteUntilEnded) { Name = "Storage writer", IsBackground = true };
            _thread.Start();
        }
    }

    /// <summary>Blocks until every write given so far has landed or failed.</summary>
    public void WaitUntilWritten()
    {
        lock (_waiting)
        {
            while (_isWriting || _waiting.Count > 0)
                Monitor.Wait(_waiting);
        }
    }

    /// <summary>Waits for the last write and reports its failure at once: there is no later tick.</summary>
    public void Dispose()
    {
        lock (_waiting)
        {
            _isEnding = true;
            Monitor.PulseAll(_waiting);
        }
        _thread?.Join();
        ReportFailures();
    }

    private void WriteUntilEnded()
    {
        while (true)
        {
            Pending next;
            lock (_waiting)
            {
                _isWriting = false;
                Monitor.PulseAll(_waiting);
                while (_waiting.Count == 0)
                {
                    if (_isEnding)
                        return;
                    Monitor.Wait(_waiting);
                }
                next = _waiting[0];
                _waiting.RemoveAt(0);
                _isWriting = true;
            }
            Land(next);
        }
    }

    private void Land(Pending write)
    {
        try
        {
            _run.Host.Storage.Write(write.Name, write.Bytes);
        }
        catch (Exception error)
        {
            _failures.Enqueue(new(write.OnFailed, error));
            _run.Post(_reportFailures);
        }
    }

    private void ReportFailures()
    {
        while (_failures.TryDequeue(out var failure))
            failure.OnFailed(failure.Error);
    }

    private sealed record Pending(string Name, byte[] Bytes, Action<Exception> OnFailed);

    private sealed record Failure(Action<Exception> OnFailed, Exception Error);
}
