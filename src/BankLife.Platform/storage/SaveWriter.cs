namespace BankLife.Platform.Storage;

/// <summary>
/// Writes an <see cref="AtomicFile"/> off the frame: the bytes are made on the frame thread, and writing, flushing
/// and replacing the file run on one writer thread, one write at a time. A write asked for while another is on its
/// way replaces any that is still waiting: the newest state wins and the file is never written twice at once. A write
/// may bring a <see cref="Companion"/>, a second file written in the same job just before the file (the game's
/// history beside its save), whose failure is told on its own and never stops the file's write. What
/// became of each write is told back on the frame thread (<see cref="DeliverFinished"/>), only once the file is on
/// the disk or the write has failed. Inline, every write is done and told at once, on the caller's thread. The
/// writer thread lives only while there is something to write, so a writer needs no closing.
/// </summary>
public sealed class SaveWriter
{
    private readonly AtomicFile file;
    private readonly bool inBackground;
    private readonly object gate = new();
    private readonly object fileLock = new();
    private readonly Queue<(Action<Exception?> Done, Exception? Error)> finished = new();
    private (byte[] Content, Action<Exception?> Done, Companion? With)? waiting;
    private bool writing;
    private Thread? thread;

    /// <param name="inBackground">False: each write is done at once on the thread that asks (deterministic tests).</param>
    public SaveWriter(AtomicFile file, bool inBackground)
    {
        this.file = file;
        this.inBackground = inBackground;
    }

    /// <summary>A write is waiting or on its way.</summary>
    public bool Busy
    {
        get
        {
            lock (gate)
            {
                return waiting is not null || writing;
            }
        }
    }

    /// <summary>
    /// Writes <paramref name="content"/> as the file's new content; <paramref name="done"/> is told with null once it
    /// is on the disk, or with what went wrong. A write replaced by a newer one before it began is never told.
    /// </summary>
    public void Write(byte[] content, Action<Exception?> done, Companion? with = null)
    {
        if (!inBackground)
        {
            var companionError = WriteCompanion(with);
            with?.Done(companionError);
            done(WriteFile(content));
            return;
        }

        lock (gate)
        {
            waiting = (content, done, with);
            if (thread is null)
            {
                thread = new Thread(WriteWhatWaits) { IsBackground = true, Name = "save writer" };
                thread.Start();
            }

            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Writes now on this thread, after the write on its way; throws what went wrong with the file. The companion's
    /// failure is told to it, and the file is written all the same.
    /// </summary>
    public void WriteNow(byte[] content, bool keepBackup = true, Companion? with = null)
    {
        WaitUntilIdle();
        with?.Done(WriteCompanion(with));
        lock (fileLock)
        {
            file.Write(content, keepBackup);
        }
    }

    /// <summary>Waits for every write asked for to reach the disk (or fail), then tells what became of them.</summary>
    public void WaitUntilIdle()
    {
        lock (gate)
        {
            while (waiting is not null || writing)
            {
                Monitor.Wait(gate);
            }
        }

        DeliverFinished();
    }

    /// <summary>Tells, on the calling thread (the frame's), what became of the writes finished since the last call.</summary>
    public void DeliverFinished()
    {
        while (true)
        {
            (Action<Exception?> Done, Exception? Error) next;
            lock (gate)
            {
                if (!finished.TryDequeue(out next))
                {
                    return;
                }
            }

            next.Done(next.Error);
        }
    }

    private void WriteWhatWaits()
    {
        while (true)
        {
            (byte[] Content, Action<Exception?> Done, Companion? With) job;
            lock (gate)
            {
                if (waiting is not { } next)
                {
                    // Nothing more to write: the next write starts a thread again.
                    thread = null;
                    return;
                }

                job = next;
                waiting = null;
                writing = true;
            }

            var companionError = WriteCompanion(job.With);
            var error = WriteFile(job.Content);
            lock (gate)
            {
                writing = false;
                if (job.With is { } with)
                {
                    finished.Enqueue((with.Done, companionError));
                }

                finished.Enqueue((job.Done, error));
                Monitor.PulseAll(gate);
            }
        }
    }

    private Exception? WriteCompanion(Companion? with)
    {
        if (with is null)
        {
            return null;
        }

        try
        {
            lock (fileLock)
            {
                with.Write();
            }

            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private Exception? WriteFile(byte[] content)
    {
        try
        {
            lock (fileLock)
            {
                file.Write(content);
            }

            return null;
        }
        catch (Exception error)
        {
            // Told on the frame thread, which decides what the player hears of it.
            return error;
        }
    }
}

/// <summary>
/// A second file written in the same job as a save, just before it, on the same thread: <see cref="Write"/> does the
/// writing, and <see cref="Done"/> is told on the frame thread with null or what went wrong.
/// </summary>
public sealed record Companion(Action Write, Action<Exception?> Done);
