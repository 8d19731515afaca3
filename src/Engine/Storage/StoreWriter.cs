namespace Birchwick.Engine;

/// <summary>
/// Writes store snapshots off the caller's thread. Only the newest waiting snapshot is
/// written (older ones are dropped unwritten), one write at a time on a pool thread that
/// exists only while there is work. A write the disk refuses is retried with growing
/// pauses until it succeeds, a newer snapshot arrives or the writer is closed; the files
/// on disk stay as they were meanwhile.
/// </summary>
sealed class StoreWriter
{
    static readonly int[] RetryMilliseconds = { 250, 1000, 2000, 5000 };

    /// <summary>Writes one snapshot; returns null on success or the reason it failed.</summary>
    readonly Func<byte[], long, string?> commit;
    readonly object gate = new();
    byte[]? pending;
    long pendingSequence;
    bool running, closed;

    public StoreWriter(Func<byte[], long, string?> commit) => this.commit = commit;

    /// <summary>The reason the last write failed; null once a write succeeds.</summary>
    public string? Problem { get; private set; }

    /// <summary>Writes that failed in a row (0 after a success).</summary>
    public int FailuresInARow { get; private set; }

    /// <summary>True while a snapshot waits to be written.</summary>
    public bool HasPending
    {
        get { lock (gate) return pending != null; }
    }

    public void Enqueue(byte[] bytes, long sequence)
    {
        lock (gate)
        {
            if (closed) return;
            pending = bytes;
            pendingSequence = sequence;
            // Wakes a worker that waits to retry, so the newest snapshot goes out at once.
            Monitor.PulseAll(gate);
            if (running) return;
            running = true;
        }
        Task.Run(Work);
    }

    /// <summary>Drops a waiting snapshot that a direct write has already covered.</summary>
    public void Covered(long sequence)
    {
        lock (gate)
        {
            if (pending != null && pendingSequence <= sequence) pending = null;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every snapshot is written; false when the time ran out first (a failing disk).</summary>
    public bool Flush(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (gate)
        {
            // A worker pausing before a retry tries again now.
            Monitor.PulseAll(gate);
            while (pending != null && running)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(gate, left);
            }
            return pending == null;
        }
    }

    /// <summary>Stops writing: whatever waits now is never written.</summary>
    public void Close()
    {
        lock (gate)
        {
            closed = true;
            pending = null;
            Monitor.PulseAll(gate);
        }
    }

    void Work()
    {
        while (true)
        {
            byte[] bytes;
            long sequence;
            lock (gate)
            {
                if (pending == null || closed)
                {
                    running = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                bytes = pending;
                sequence = pendingSequence;
            }

            string? error;
            try { error = commit(bytes, sequence); }
            catch (Exception e) { error = e.Message; }

            lock (gate)
            {
                Report(error);
                if (error == null)
                {
                    if (pendingSequence == sequence) pending = null;
                }
                else if (pendingSequence == sequence && !closed)
                {
                    int pause = RetryMilliseconds[Math.Min(FailuresInARow, RetryMilliseconds.Length) - 1];
                    Monitor.Wait(gate, pause);
                }
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Keeps the outcome of a write (direct or in the background) and logs what changed.</summary>
    public void Report(string? error)
    {
        lock (gate)
        {
            if (error == null)
            {
                if (FailuresInARow > 0) Log.Info($"Store: saved again after {FailuresInARow} failed attempt(s)");
                FailuresInARow = 0;
                Problem = null;
                return;
            }
            FailuresInARow++;
            // One line per kind of failure, not one per retry.
            if (error != Problem) Log.Error($"Store: could not save: {error}; the previous copy stays, retrying");
            Problem = error;
        }
    }
}
