namespace Quillocks.Engine;

/// <summary>Calls game code so that an exception in it is logged as a fault and the frame goes on.</summary>
public static class Guard
{
    /// <summary>Bad content met this early is let through to the host, which stops the start with its name.</summary>
    const int StartingFrames = 3;

    public static void Run(Action action) => Run(action, static action => action());

    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            if (World.CurrentOrNull?.Trace is { } trace)
                trace.Run(subject, action);
            else
                action(subject);
        }
        catch (Exception exception) when (exception is not ContentException || World.CurrentOrNull?.Clock.Frame > StartingFrames)
        {
            // Bad content is told by its file and its fault, which is all that the one who mends it needs.
            Log.Fault(exception is ContentException ? exception.Message : exception.ToString());
        }
    }
}
