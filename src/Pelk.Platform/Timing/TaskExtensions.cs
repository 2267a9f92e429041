namespace Pelk.Platform.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself, and logs its failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
