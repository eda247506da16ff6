using System.Collections.Concurrent;

namespace DoughRun.Engine;

/// <summary>
/// A folder of the user's own data. A write goes to a temporary file, is flushed to disk and then renamed over the
/// old file, so a failed write or a full disk leaves the last good copy. Queued writes run in order on a worker.
/// </summary>
public sealed class DataDirectory : IDataDirectory, IDisposable
{
    private readonly BlockingCollection<(string Name, Func<byte[]> Bytes, Action<bool>? Done)> queue = [];
    private readonly ConcurrentQueue<Action> answers = new();
    private readonly Thread? worker;
    private int pending;

    /// <param name="root">The folder; made when missing.</param>
    /// <param name="background">False writes queued files at once, on the caller's thread: for tests.</param>
    public DataDirectory(string root, bool background = true)
    {
        Root = Path.GetFullPath(root);
        Directory.CreateDirectory(Root);
        if (!background) return;
        worker = new Thread(Work) { IsBackground = true, Name = "Data writer" };
        worker.Start();
    }

    public string Root { get; }

    /// <summary>Faults of the disk, for tests: names that must fail to write.</summary>
    public Func<string, bool>? FailWrite { get; set; }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            var path = PathOf(name);
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {name}: {e.Message}");
            return null;
        }
    }

    public bool WriteAtomic(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        try
        {
            if (FailWrite?.Invoke(name) == true) throw new IOException("No space left on device");
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {name}: {e.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    public void WriteLater(string name, byte[] bytes, Action<bool>? done = null) => WriteLater(name, () => bytes, done);

    public void WriteLater(string name, Func<byte[]> bytes, Action<bool>? done = null)
    {
        if (worker is null)
        {
            var ok = Write(name, bytes);
            done?.Invoke(ok);
            return;
        }
        Interlocked.Increment(ref pending);
        queue.Add((name, bytes, done));
    }

    /// <summary>Hands the answers of finished writes to their callers; run on the frame loop.</summary>
    public void DeliverAnswers()
    {
        while (answers.TryDequeue(out var answer)) answer();
    }

    public bool Flush(TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (Volatile.Read(ref pending) > 0 && DateTime.UtcNow < until) Thread.Sleep(5);
        DeliverAnswers();
        return Volatile.Read(ref pending) == 0;
    }

    public bool Delete(string name) => TryDelete(PathOf(name));

    public bool Move(string from, string to)
    {
        try
        {
            File.Move(PathOf(from), PathOf(to), overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not move {from} to {to}: {e.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        worker?.Join(TimeSpan.FromSeconds(3));
    }

    /// <summary>A name inside the folder; a name that would leave it is refused.</summary>
    private string PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Combine(Root, name));
        if (!path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"'{name}' is not a name inside the data directory.");
        return path;
    }

    private void Work()
    {
        foreach (var (name, bytes, done) in queue.GetConsumingEnumerable())
        {
            var ok = Write(name, bytes);
            if (done is not null) answers.Enqueue(() => done(ok));
            Interlocked.Decrement(ref pending);
        }
    }

    /// <summary>Makes the bytes, then writes them; bytes that cannot be made leave the file as it was.</summary>
    private bool Write(string name, Func<byte[]> bytes)
    {
        byte[] made;
        try
        {
            made = bytes();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Making the bytes of {name}");
            return false;
        }
        return WriteAtomic(name, made);
    }

    private static bool TryDelete(string path)
    {
        try
        {
            if (!File.Exists(path)) return false;
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
