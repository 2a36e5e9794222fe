using System.Runtime.InteropServices;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Gives the system back the memory that the C allocator holds free. Pictures, textures and their drawings come and go in
/// blocks of hundreds of kilobytes, and the allocator keeps what they leave between the blocks still in use: after some
/// screens it held about twice what the game used. Where the allocator offers no such call, nothing is done.
/// </summary>
static class FreedMemory
{
    static int returning, unsupported;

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
}
