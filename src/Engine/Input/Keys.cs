namespace Engine.Input;

/// <summary>Names of the keys the engine itself reads; letters and digits are their own characters ("A", "7").</summary>
public static class Keys
{
    public const string Enter = "Enter";
    public const string Backspace = "Backspace";
    public const string Escape = "Escape";
}
