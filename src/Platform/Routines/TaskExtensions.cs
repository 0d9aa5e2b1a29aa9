namespace Fivefold.Platform.Routines;

public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
