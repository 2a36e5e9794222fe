using SkiaSharp;
using Svg.Skia;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Pictures as read from their sources, kept for their next rastering, on any thread. A picture is rastered anew for each size
/// and colour that it is shown in, and reading its source was most of that work and nearly all of its garbage: a first
/// battle and chest read their 111 sources 352 times, and the collections that the garbage set off held up the chest's
/// frames. The pictures used least lately go once all hold more than a bound.
/// </summary>
/// <remarks>
/// Each is kept written out in one block, and made again from it for each use: for all the game's pictures, that took 2% of
/// the time that reading them took. Kept as made, a picture's commands lie in many small blocks among those that the
/// screens free, and kept the C allocator from handing their pages back: the game held some 10 MB more after every screen.
/// </remarks>
sealed class ReadPictures(long mostBytes)
{
    /// <summary>
    /// All 541 of the game's pictures take 6 MB written out, the largest 0.13 MB; a first battle and chest, kept within
    /// this, read each of theirs once.
    /// </summary>
    const long SharedBytes = 2L << 20;

    readonly Lock gate = new();
    readonly Dictionary<string, LinkedListNode<(string Source, SKData? Written)>> entries = new(StringComparer.Ordinal);

    /// <summary>The most lately used first.</summary>
    readonly LinkedList<(string Source, SKData? Written)> recent = [];

    long bytes;

    public static ReadPictures Shared { get; } = new(SharedBytes);

    /// <summary>How many sources have been read, for a test to tell a reading from a picture kept.</summary>
    internal int Reads { get; private set; }

    /// <summary>The picture of a source, which the caller owns; none where it draws nothing.</summary>
    public SKPicture? Picture(string source)
    {
        lock (gate)
        {
            if (entries.TryGetValue(source, out var kept))
            {
                recent.Remove(kept);
                recent.AddFirst(kept);
                return kept.Value.Written is { } data ? SKPicture.Deserialize(data) : null;
            }
        }

        // Read outside the lock, so that other threads raster meanwhile; two that read one source at once keep the first.
        var written = Read(source);
        lock (gate)
        {
            Reads++;
            bool keep = !entries.ContainsKey(source);
            if (keep)
            {
                entries.Add(source, recent.AddFirst((source, written)));
                bytes += written?.Size ?? 0;
                DropOldest();
            }

            var picture = written is null ? null : SKPicture.Deserialize(written);
            if (!keep)
                written?.Dispose();
            return picture;
        }
    }

    /// <summary>Keeps the most lately used picture even when it alone holds more than the bound.</summary>
    void DropOldest()
    {
        while (bytes > mostBytes && recent.Last is { } oldest && oldest != recent.First)
        {
            recent.RemoveLast();
            entries.Remove(oldest.Value.Source);
            bytes -= oldest.Value.Written?.Size ?? 0;
            oldest.Value.Written?.Dispose();
        }
    }

    /// <summary>Null where the source draws nothing.</summary>
    static SKData? Read(string source)
    {
        using var svg = new SKSvg();
        return svg.FromSvg(source)?.Serialize();
    }
}
