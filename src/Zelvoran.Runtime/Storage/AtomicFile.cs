using System.Buffers;

namespace Zelvoran.Runtime;

/// <summary>
/// Writes files so that a crash or a full disk leaves either the old content or the new, never a mix. Files can also be handed to a
/// thread of their own, so that the frame that saves only takes their bytes; every write or read through here waits for those first.
/// </summary>
public static class AtomicFile
{
    /// <summary>A file taken for a later write, and what to do on the calling thread when that write fails.</summary>
    readonly record struct Taken(string Path, Pooled Bytes, bool OwnerOnly, Action? Failed);

    sealed record Batch(List<Taken> Files, Action<Exception> Failed);

    [ThreadStatic] static List<Taken>? taking;
    static readonly object gate = new();
    static readonly Queue<Batch> queued = new();
    static readonly List<(Action? File, Action<Exception>? Batch, Exception Error)> failures = [];
    static bool writing, started;
    static ArrayPool<byte> buffers = NewBuffers();

    // The shared pool keeps the arrays given back on the writing thread in stores for each core, as many as the writes that ever
    // waited at once; a pool of the saves' own keeps a few of each size, enough for a lap's save and the one before it.
    static ArrayPool<byte> NewBuffers() => ArrayPool<byte>.Create(maxArrayLength: 1 << 24, maxArraysPerBucket: 12);

    /// <summary>
    /// Lets go of the arrays kept for the bytes of later writes: a prestige asks for this, as the run that follows saves at other
    /// sizes. The writes still waiting give theirs back to the pool that lent them.
    /// </summary>
    public static void LetGoOfBuffers() => buffers = NewBuffers();

    public static void Write(string path, ReadOnlyMemory<byte> bytes, bool ownerOnly = false, Action? failedLater = null) =>
        Write(path, stream => stream.Write(bytes.Span), ownerOnly, failedLater);

    /// <summary>
    /// Writes the file now, after every write handed over before it. Inside <see cref="WriteLater"/> the bytes are only taken, and
    /// <paramref name="failedLater"/> runs on the saving thread if their write fails.
    /// </summary>
    public static void Write(string path, Action<Stream> write, bool ownerOnly = false, Action? failedLater = null)
    {
        if (taking is { } files)
        {
            var bytes = new Pooled();
            try
            {
                write(bytes);
            }
            catch
            {
                bytes.Return();
                throw;
            }
            files.Add(new Taken(path, bytes, ownerOnly, failedLater));
            return;
        }
        WaitForWrites();
        WriteNow(path, write, ownerOnly);
    }

    /// <summary>
    /// Runs the saves, taking the bytes of every file they write, and hands the files to the writing thread, which writes them in
    /// that order and stops at the first that fails. Returns once the bytes are taken. A save that throws hands over the files taken
    /// before it, and the exception goes on to the caller. A failed write is told on this thread by the next call that writes or
    /// waits, through <paramref name="failed"/> and the file's own <c>failedLater</c>.
    /// </summary>
    public static void WriteLater(Action saves, Action<Exception> failed)
    {
        TellFailures();
        var files = new List<Taken>();
        taking = files;
        try
        {
            saves();
        }
        finally
        {
            taking = null;
            // The files taken before a save that throws are still written, as saves made at once write those ahead of the one that
            // fails.
            if (files.Count > 0)
            {
                lock (gate)
                {
                    queued.Enqueue(new Batch(files, failed));
                    if (!started)
                        Start();
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    /// <summary>
    /// Whether files handed to the writing thread are still waiting or being written. A save that can wait is not taken while they
    /// are, so that a disk that does not answer holds up one save, not a pile of them.
    /// </summary>
    public static bool IsWriting
    {
        get
        {
            lock (gate)
                return writing || queued.Count > 0;
        }
    }

    /// <summary>
    /// Returns once every file handed to the writing thread is written or has failed, and tells the failures. Inside
    /// <see cref="WriteLater"/> it waits for the saves handed over before, so that a read made there finds what they wrote.
    /// </summary>
    public static void WaitForWrites()
    {
        lock (gate)
        {
            while (writing || queued.Count > 0)
                Monitor.Wait(gate);
        }
        TellFailures();
    }

    public static void Copy(string from, string to)
    {
        WaitForWrites();
        Write(to, File.ReadAllBytes(from));
    }

    /// <summary>Renames a non-empty file that cannot be read, so that the next save does not destroy it.</summary>
    public static void SetAside(string path)
    {
        WaitForWrites();
        try
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 })
                return;
            string aside = path + ".damaged";
            for (int i = 2; File.Exists(aside); i++)
                aside = $"{path}.damaged{i}";
            File.Move(path, aside);
            Log.Error($"{Path.GetFileName(path)} cannot be read and was kept as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read or set aside: {e.Message}");
        }
    }

    static void WriteNow(string path, Action<Stream> write, bool ownerOnly)
    {
        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    // Called with the gate held.
    static void Start()
    {
        started = true;
        new Thread(WriteQueued) { IsBackground = true, Name = "Save writer" }.Start();
        // The process waits for what was handed over, so that an ordinary exit never drops a save.
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            lock (gate)
            {
                while (writing || queued.Count > 0)
                    Monitor.Wait(gate);
            }
        };
    }

    static void WriteQueued()
    {
        while (true)
        {
            Batch batch;
            lock (gate)
            {
                while (queued.Count == 0)
                    Monitor.Wait(gate);
                batch = queued.Dequeue();
                writing = true;
            }
            List<(Action?, Action<Exception>?, Exception)> failed = [];
            for (int i = 0; i < batch.Files.Count; i++)
            {
                var file = batch.Files[i];
                try
                {
                    WriteNow(file.Path, file.Bytes.WriteTo, file.OwnerOnly);
                }
                catch (Exception e)
                {
                    // The files after a failed one are not written, as a save that throws writes no further.
                    failed.Add((file.Failed, batch.Failed, e));
                    for (int j = i + 1; j < batch.Files.Count; j++)
                    {
                        if (batch.Files[j].Failed is { } later)
                            failed.Add((later, null, e));
                    }
                    break;
                }
            }
            foreach (var file in batch.Files)
                file.Bytes.Return();
            lock (gate)
            {
                failures.AddRange(failed);
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    static void TellFailures()
    {
        List<(Action? File, Action<Exception>? Batch, Exception Error)> told;
        lock (gate)
        {
            if (failures.Count == 0)
                return;
            told = [.. failures];
            failures.Clear();
        }
        foreach (var (file, batch, error) in told)
        {
            file?.Invoke();
            batch?.Invoke(error);
        }
    }

    /// <summary>The bytes of a file taken for a later write, in arrays lent by a pool, so that a save makes no garbage.</summary>
    sealed class Pooled : Stream
    {
        readonly ArrayPool<byte> pool = buffers;
        byte[] bytes;
        int length;

        public Pooled() => bytes = pool.Rent(1 << 16);

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => length;

        public override long Position
        {
            get => length;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (length + buffer.Length > bytes.Length)
            {
                var larger = pool.Rent(Math.Max(length + buffer.Length, 2 * bytes.Length));
                bytes.AsSpan(0, length).CopyTo(larger);
                pool.Return(bytes);
                bytes = larger;
            }
            buffer.CopyTo(bytes.AsSpan(length));
            length += buffer.Length;
        }

        public override void WriteByte(byte value) => Write(new ReadOnlySpan<byte>(in value));

        public void WriteTo(Stream stream) => stream.Write(bytes, 0, length);

        public void Return()
        {
            if (bytes.Length > 0)
                pool.Return(bytes);
            bytes = [];
            length = 0;
        }

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
