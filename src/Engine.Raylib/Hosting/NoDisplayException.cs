namespace Engine;

/// <summary>There is no display to open a window on; nothing was opened.</summary>
public sealed class NoDisplayException(string reason) : Exception($"there is no display to open the window on ({reason})");
