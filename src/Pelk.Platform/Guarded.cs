namespace Pelk.Platform;

/// <summary>Calls game code so that its exception is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Run<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Run(Action? call) => Run(call, static action => action?.Invoke());
}
