using Engine;

namespace Quenmoor.Ostravel;

/// <summary>Earlier layout: a persistent settings component kept once in the scene.</summary>
public class GameSettings : Component
{
    public static GameSettings? Instance { get; private set; }

    internal static void ForgetInstance() => Instance = null;

    protected override void Awake()
    {
        if (Instance == null || Instance.IsDestroyed) Instance = this;
        else GameObject.Destroy();
    }
}
