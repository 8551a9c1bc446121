using Engine;

namespace Quenmoor;

/// <summary>
/// A component kept once in the scene behind a static Instance: the first to wake takes the place, a later
/// one removes itself (or its whole object, where the kind says so) and leaves the first in place, and the
/// instance gives the place up when it is destroyed. GameStatics forgets the place between scenes.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T? Instance { get; private set; }

    internal static void ForgetInstance() => Instance = null;

    /// <summary>A second one removes its whole object rather than only itself.</summary>
    protected virtual bool SecondRemovesItsObject => false;

    protected override void Awake()
    {
        if (Instance == null) Instance = (T)this;
        else if (SecondRemovesItsObject) GameObject.Destroy();
        else Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
