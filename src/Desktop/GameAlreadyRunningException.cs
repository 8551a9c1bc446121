namespace Desktop;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class GameAlreadyRunningException(string folder)
    : Exception($"the game is already running in the data folder '{folder}'; close it first");
