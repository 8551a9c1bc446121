/*
 * Plays a whole tester session in the real window: it seeds a save folder, launches the game on
 * it, adds a save slot through the tester windows, then plays that slot and checks that a new
 * scene runs in the same host. Each Click turns a scene element into a screen point for the X
 * pointer and runs frames around the press, so the game sees real mouse input. Every step depends
 * on the windows opened by the one before.
 */
using Engine;
using Engine.UI;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Saves;
using Quenmoor.Ostravel.Tools;
using Quenmoor.Ostravel.UI;
using Quenmoor.Startup;
using static Raylib_cs.Raylib;

namespace Desktop.Tests;

/// <summary>The tester's save slots in the program's own window, started and restarted by the launcher.</summary>
[Collection(WindowCollection.Name)]
public sealed class SlotRestartTests : IDisposable
{
    private readonly TempFiles files = new();

    public void Dispose()
    {
        // The test's own `using` locals, the game and the pointer, are already disposed here, so
        // the folder is deleted only after the game has been shut down.
        GameStatics.Reset();
        files.Dispose();
    }

    [WindowFact]
    public void Playing_a_slot_starts_the_game_again_on_it_in_the_same_window_with_the_slots_money()
    {
        var seed = ProgramRun.Save(files.Folder);
        // This amount is what the new slot has to carry through the restart.
        seed.SetString("player_money", "4321");
        seed.Save();
        var (options, _) = CommandLine.Parse(["--tools", "--ad-policy", "never", "--data-dir", files.Folder]);
        using var game = GameLauncher.Start(options!);
        var host = (DesktopHost)game.Host;
        using var pointer = new XPointer();
        // The splash screen covers the game, and takes its clicks, until the game has started.
        for (var i = 0; i < 1200 && host.Scene.FindComponent<UISplashScreen>() != null; i++) Assert.True(host.RunFrame());

        Click(host, pointer, host.Scene.Find(TesterToolsBuilder.SlotsButtonName)!);
        Click(host, pointer, host.Scene.Find(SaveSlotWindowBuilder.WindowName)!.Find(SaveSlotWindowBuilder.AddName)!);
        Click(host, pointer, host.Scene.Find(SaveSlotWindowBuilder.AddWindowName)!.Find(SaveSlotWindowBuilder.SaveName)!);
        var list = host.Scene.FindComponent<UiPrefsSavesStorage>(includeInactive: true)!;
        // The slot may take some frames to appear. The loop itself does not fail; if 300 frames
        // pass without one, the Single below does.
        for (var i = 0; i < 300 && list.Slots.Count == 0; i++) host.RunFrame();
        var slot = Assert.Single(list.Slots);
        // Changed after the slot was stored, so a final 4321 has to come from the slot and not
        // from money left over in memory.
        GameModel.Player.Money.Value = 7;
        var before = host.Scene;

        Click(host, pointer, slot._playButton!.GameObject);
        RunFrames(host, 30);

        Assert.NotSame(before, host.Scene);
        Assert.Same(host, game.Host);
        Assert.True(host.RunFrame(), "the restarted game does not run");
        Assert.Equal(4321, GameModel.Player.Money.Value);
        Assert.Equal(Utils.MoneyFormat(4321), GameView.TopPanel!.money!.Value);
    }

    private static void RunFrames(DesktopHost host, int count)
    {
        for (var i = 0; i < count; i++) Assert.True(host.RunFrame(), $"the game stopped at frame {host.Frames}");
    }

    /// <summary>Clicks the middle of the element with the X server's pointer, as a tester's mouse does.</summary>
    private static void Click(DesktopHost host, XPointer pointer, GameObject target)
    {
        var point = RectTransform.Of(target).ScreenRect ?? throw new InvalidOperationException($"'{target.Name}' is not on screen");
        // Sums three offsets: with the window at (100, 50), the game area at (20, 0) inside it and
        // the element's centre at (200, 300), the pointer goes to (320, 350).
        pointer.MoveTo(GetWindowPosition() + host.Layout.Game.Min + point.Center);
        // Lets the game see the pointer in its new place before the button goes down.
        RunFrames(host, 3);
        pointer.Click();
        RunFrames(host, 5);
    }
}
