using System.Runtime.InteropServices;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Gives the system back the memory that the C allocator holds free. Pictures, textures and their drawings come and go in
/// blocks of hundreds of kilobytes, and the allocator keeps what they leave between the blocks still in use: after some
/// screens it held about twice what the game used. Where the allocator offers no such call, nothing is done.
/// </summary>
static class FreedMemory
{
    /// <summary>The allocator's setting for the size from which a block is mapped by itself.</summary>
    const int MmapThreshold = -3;

    const int LargeBlockBytes = 256 << 10;

    static int returning, unsupported;

    /// <summary>
    /// Has the allocator map each block of a quarter megabyte or more by itself, so that it goes back to the system as soon
    /// as it is freed. Left to itself, it raises that size each time such a block is freed, until the pixels of pictures
    /// and textures are carved from its heap like small blocks, and lie there freed until the next return.
    /// </summary>
    public static void GiveLargeBlocksTheirOwnPages()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                _ = mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another allocator, which manages its blocks its own way.
        }
    }

    /// <summary>Hands it back on another thread, which the frame does not wait for; a return still under way is enough.</summary>
    public static void ReturnSoon()
    {
        if (Volatile.Read(ref unsupported) == 1 || Interlocked.Exchange(ref returning, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Return(), null);
    }

    static void Return()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                _ = malloc_trim(0);
            else
                unsupported = 1;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            unsupported = 1;
        }
        finally
        {
            Volatile.Write(ref returning, 0);
        }
    }

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint keep);

    [DllImport("libc.so.6")]
    static extern int mallopt(int parameter, int value);
}
