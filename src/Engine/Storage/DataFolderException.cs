namespace Engine.Storage;

/// <summary>The data folder, or a file in it, is something the game must not use (not a folder, a link, a FIFO, a device).</summary>
public sealed class DataFolderException(string message) : Exception(message);
