using System.Globalization;

namespace Engine;

/// <summary>Work handed to a pool thread under the caller's cultures, which format the numbers and messages it makes.</summary>
public static class WorkerThread
{
    public static Task<T> Run<T>(Func<T> work)
    {
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        return Task.Run(() =>
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
            return work();
        });
    }

    /// <summary>The work's result, or the very exception it threw; wait for several in a fixed order to get the first fault in that order.</summary>
    public static T Result<T>(this Task<T> work) => work.GetAwaiter().GetResult();
}
