namespace Engine.Rendering;

/// <summary>
/// The scene's components of one kind that are enabled on active objects, kept as they are switched on and
/// off, so a renderer walks these instead of every one in the scene (most lie in parts of the world that are
/// switched off). The order is not the scene's: one taken out leaves the last in its place.
/// </summary>
public sealed class ActiveComponents<T> where T : Component
{
    private readonly List<T> running = new();
    private readonly Dictionary<T, int> places = new();

    public static ActiveComponents<T> Of(Scene scene) => scene.GetService<ActiveComponents<T>>();

    public ListView<T> All => new(running);

    internal void Add(T component)
    {
        places[component] = running.Count;
        running.Add(component);
    }

    internal void Remove(T component)
    {
        if (!places.Remove(component, out var place)) return;
        var last = running[^1];
        running.RemoveAt(running.Count - 1);
        if (place == running.Count) return;
        running[place] = last;
        places[last] = place;
    }
}
