using Engine;
using Engine.Input;
using Engine.UI;
using Game.Tests.Boosters;
using Game.Tests.Harness;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Game.Tests.BoosterPanels;

/// <summary>The real scene with the booster window, tool button and indicator row built over its booster system and played by clicks.</summary>
public abstract class BoosterPanelSceneTest : BoosterSceneTest
{
    private BoosterPanel? panel;

    protected BoosterPanel Panel => panel ?? throw new InvalidOperationException("the panel has not been built");

    /// <summary>Plays the scene with its booster window; the setup runs on the loaded model.</summary>
    protected void PlayWithPanel(Action? setup = null)
    {
        PlayWithBoosters(() => panel = Game.BoosterPanel);
        setup?.Invoke();
    }

    protected UseBoosterView Card(Quenmoor.Gen2.SOData.BoosterType type) => Panel.Cards.Single(card => card.ID == type);

    /// <summary>Waits for the tool button to finish appearing, clicks it and lets the window slide in.</summary>
    protected void OpenWindow()
    {
        RunSeconds(1);
        Click(Panel.ToolButton);
        RunSeconds(1);
    }
}
