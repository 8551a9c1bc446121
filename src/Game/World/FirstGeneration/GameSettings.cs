using Engine;

namespace Quenmoor.Ostravel;

/// <summary>Earlier layout: a persistent settings component kept once in the scene.</summary>
public class GameSettings : Component
{
    public static GameSettings? Instance { get; private set; }

    protected override void Awake()
    {
        if (Instance == null || Instance.IsDestroyed) Instance = this;
        else GameObject.Destroy();
    }
}
