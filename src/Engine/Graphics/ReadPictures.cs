using SkiaSharp;
using Svg.Skia;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Pictures as read from their sources, kept for their next rastering, on any thread. A picture is rastered anew for each size
/// and colour that it is shown in, and reading its source was most of that work and nearly all of its garbage: a first
/// battle and chest read their 111 sources 352 times, and the collections that the garbage set off held up the chest's
/// frames. The pictures used least lately go once all hold more than a bound, as soon as nothing rasters them.
/// </summary>
sealed class ReadPictures(long mostBytes)
{
    /// <summary>
    /// Of what Skia counts pictures to take: all 541 of the game's take 4.9 MB, the largest 0.1 MB. A first battle and
    /// chest, kept within this, read each of their sources once.
    /// </summary>
    const long SharedBytes = 2L << 20;

    readonly Lock gate = new();
    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);

    /// <summary>The most lately used first.</summary>
    readonly LinkedList<Entry> recent = [];

    long bytes;

    public static ReadPictures Shared { get; } = new(SharedBytes);

    /// <summary>How many sources have been read, for a test to tell a reading from a picture kept.</summary>
    internal int Reads { get; private set; }

    /// <summary>The picture of a source, none where it draws nothing, for as long as the lease is held.</summary>
    public Lease Use(string source)
    {
        lock (gate)
        {
            if (entries.TryGetValue(source, out var kept))
                return Lend(kept);
        }

        // Read outside the lock, so that other threads raster meanwhile; two that read one source at once keep the first.
        var read = Read(source);
        lock (gate)
        {
            Reads++;
            if (entries.TryGetValue(source, out var first))
            {
                read.Picture?.Dispose();
                return Lend(first);
            }

            entries.Add(source, read);
            read.Place = recent.AddFirst(read);
            bytes += read.Bytes;
            var lease = Lend(read);
            DropOldest();
            return lease;
        }
    }

    /// <summary>A picture in use, which stays whole until it is let go even when it is dropped meanwhile.</summary>
    public readonly struct Lease : IDisposable
    {
        readonly ReadPictures owner;
        readonly Entry entry;

        internal Lease(ReadPictures owner, Entry entry) => (this.owner, this.entry) = (owner, entry);

        public SKPicture? Picture => entry.Picture;

        public void Dispose() => owner.Release(entry);
    }

    internal sealed class Entry(string source, SKPicture? picture)
    {
        public string Source { get; } = source;
        public SKPicture? Picture { get; } = picture;
        public long Bytes { get; } = picture?.ApproximateBytesUsed ?? 0;
        public int Users { get; set; }
        public bool Dropped { get; set; }
        public LinkedListNode<Entry>? Place { get; set; }
    }

    Lease Lend(Entry entry)
    {
        entry.Users++;
        recent.Remove(entry.Place!);
        recent.AddFirst(entry.Place!);
        return new Lease(this, entry);
    }

    void Release(Entry entry)
    {
        lock (gate)
        {
            if (--entry.Users == 0 && entry.Dropped)
                entry.Picture?.Dispose();
        }
    }

    /// <summary>Keeps the most lately used picture even when it alone holds more than the bound.</summary>
    void DropOldest()
    {
        while (bytes > mostBytes && recent.Last is { } oldest && oldest != recent.First)
        {
            var entry = oldest.Value;
            recent.RemoveLast();
            entries.Remove(entry.Source);
            bytes -= entry.Bytes;
            entry.Dropped = true;
            if (entry.Users == 0)
                entry.Picture?.Dispose();
        }
    }

    /// <summary>
    /// Recorded again on its own: the reader's picture lasts only as long as the reader, whose model of the source is far
    /// larger than the commands it drew.
    /// </summary>
    static Entry Read(string source)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(source) is not { } drawn)
            return new Entry(source, null);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        return new Entry(source, recorder.EndRecording());
    }
}
