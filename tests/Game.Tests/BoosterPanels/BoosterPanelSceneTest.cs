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

    /// <summary>Builds the panel before the start, with its system right after the booster system; the setup runs on the loaded model.</summary>
    protected void PlayWithPanel(Action? setup = null)
    {
        PlayWithBoosters(() =>
        {
            var manager = Host.Scene.Roots.SelectMany(root => root.GetComponentsInChildren<UIManager>(true)).First();
            var hud = Host.Scene.Roots.First(root => root.Name == Quenmoor.Startup.GameSceneBuilder.HudCanvasName).GetComponent<Canvas>()!;
            panel = BoosterPanelBuilder.Build(manager, hud, Game.Boosters, BoosterPanelData.Load(DataFolder.Path),
                WindowsData.Load(DataFolder.Path), ButtonsData.Load(DataFolder.Path), new ButtonSounds(null, null), Publisher);
            Game.Boosters.System._boosterToolsButton = panel.ToolButton;
            var systems = Controller.systems.ToList();
            systems.Insert(systems.IndexOf(Game.Boosters.System) + 1, panel.System);
            Controller.systems = systems.ToArray();
        });
        setup?.Invoke();
    }

    protected UseBoosterView Card(Quenmoor.Gen2.SOData.BoosterType type) => Panel.Cards.Single(card => card.ID == type);

    protected void Click(Component widget)
    {
        var input = (ScriptedInput)Host.Scene.Events.Input;
        input.Click(RectTransform.Of(widget.GameObject).ScreenRect.Value.Center);
        RunFrame();
    }

    protected void OpenWindow()
    {
        Click(Panel.ToolButton);
        RunSeconds(1);
    }
}
