using ClosingTime.Engine;

namespace ClosingTime.Game.State;

/// <summary>
/// Keeps the disk's waits off the game thread: one thread writes the saves handed to it, one at a time and in
/// the order made. Each save is the whole record, so of several still waiting only the newest is written.
/// It touches nothing but the bytes and paths it is given.
/// </summary>
static class SaveWriter
{
    sealed record Job(string Folder, string Path, byte[] Bytes, Action<bool> Done);

    static readonly object Gate = new();
    static Job? waiting;
    static bool writing;
    static Thread? thread;

    /// <param name="done">Told on the writer's thread whether the bytes reached the disk.</param>
    public static void Hand(string folder, string path, byte[] bytes, Action<bool> done)
    {
        lock (Gate)
        {
            // A save for another file never takes the place of one still waiting for its own.
            while (waiting != null && waiting.Path != path) Monitor.Wait(Gate);
            waiting = new Job(folder, path, bytes, done);
            if (thread == null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = "Save writer" };
                thread.Start();
            }
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>
    /// Returns once every save handed over has reached the disk or failed. A save still waiting is written
    /// by the caller, who waits anyway, rather than woken up for on the writer's thread.
    /// </summary>
    public static void Flush()
    {
        while (true)
        {
            Job job;
            lock (Gate)
            {
                while (writing) Monitor.Wait(Gate);
                if (waiting == null) return;
                job = Take();
            }
            Complete(job);
        }
    }

    static void Run()
    {
        while (true)
        {
            Job job;
            lock (Gate)
            {
                while (waiting == null || writing) Monitor.Wait(Gate);
                job = Take();
            }
            Complete(job);
        }
    }

    // One save is written at a time, whichever thread writes it, so they reach the disk in order.
    static Job Take()
    {
        var job = waiting!;
        (waiting, writing) = (null, true);
        return job;
    }

    static void Complete(Job job)
    {
        var ok = Write(job);
        lock (Gate)
        {
            job.Done(ok);
            writing = false;
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>The new file, with its folder made again if someone took it away.</summary>
    static FileStream Create(string folder, string path)
    {
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
    }

    static bool Write(Job job)
    {
        // A name of its own: a failed save deletes only the file it made, never another copy's.
        string tmp = $"{job.Path}.{Guid.NewGuid():N}.tmp";
        var made = false;
        try
        {
            // Write aside and rename, so a kill mid-write leaves the old file or the new one, never half of one.
            using (var fs = Create(job.Folder, tmp))
            {
                made = true;
                fs.Write(job.Bytes);
                fs.Flush(true);
            }
            File.Move(tmp, job.Path, overwrite: true);
            made = false;
            Folders.Sync(job.Folder);
            return true;
        }
        catch (Exception e)
        {
            // The game goes on from memory and the card says so; the next change saves again. A fault that is
            // not the disk's is said too, since nothing on this thread would show it.
            if (e is not (IOException or UnauthorizedAccessException))
                Console.Error.WriteLine($"the save could not be written: {e.GetType().Name}: {e.Message}");
            if (made) SaveLoadSystem.TryDelete(tmp);
            return false;
        }
    }
}
