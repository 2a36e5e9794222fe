using System.Runtime.InteropServices;

namespace Quillocks.Desktop;

/// <summary>The machine's clocks, with a stopwatch that runs on while the lid is shut.</summary>
sealed partial class SleepProofTime : TimeProvider
{
    const int LinuxBootTime = 7;
    const int MacMonotonic = 6;
    const long NanosecondsPerSecond = 1_000_000_000;

    /// <summary>On Windows the ordinary stopwatch already counts sleep.</summary>
    public static TimeProvider ForThisMachine =>
        OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? new SleepProofTime() : System;

    public override long TimestampFrequency => NanosecondsPerSecond;

    public override long GetTimestamp()
    {
        ReadClock(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out Reading now);
        return now.Seconds * NanosecondsPerSecond + now.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial void ReadClock(int clock, out Reading reading);

    readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
