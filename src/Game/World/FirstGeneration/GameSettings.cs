namespace Quenmoor.Ostravel;

/// <summary>Earlier layout: a persistent settings component kept once in the scene.</summary>
public class GameSettings : SceneSingleton<GameSettings>
{
    protected override bool SecondRemovesItsObject => true;
}
