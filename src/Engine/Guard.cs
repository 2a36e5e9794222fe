namespace Quillocks.Engine;

/// <summary>Calls game code so that an exception in it is logged as a fault and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static action => action());

    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Fault(exception.ToString());
        }
    }
}
