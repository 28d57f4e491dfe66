using System.Runtime.ExceptionServices;

namespace Zelko.Engine.Timing;

/// <summary>Lets a routine wait for work on another thread.</summary>
public static class Offloading
{
    /// <summary>The work's result, or its exception, back on the frame thread.</summary>
    public static async Task<T> Offload<T>(this Wait wait, Func<T> work)
    {
        (T Value, Exception? Error)? outcome = null;
        Runtime.Current.Queue.Offload(work, value => outcome = (value, null), error => outcome = (default!, error));
        await wait.Until(() => outcome is not null);

        var (result, failure) = outcome.GetValueOrDefault();
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
        return result;
    }
}
