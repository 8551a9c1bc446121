namespace Engine;

public static class TaskOutcome
{
    /// <summary>
    /// Waits for the work and gives its result, or throws the very exception it threw (not wrapped): waiting
    /// for several in a fixed order gives the first fault in that order, whichever ended first.
    /// </summary>
    public static T Outcome<T>(this Task<T> work) => work.GetAwaiter().GetResult();
}
