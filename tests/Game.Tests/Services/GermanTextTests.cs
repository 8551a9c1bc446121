/*
 * Starts the real scene under a German locale, opens its windows in turn and collects the texts on
 * screen. The two language tables give the set of English texts that German words differently, and
 * a collected text found in that set is a fault. Faults are gathered over the whole walk and
 * reported together with the window they came from.
 */
using System.Text.Json;
using Engine;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.Offline;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.Services;

/// <summary>
/// In German, no text the player sees is the English one: every window of the real scene, the heads-up
/// display and the connection window show the German table's words where it has its own.
/// </summary>
public class GermanTextTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private static Dictionary<string, string> Table(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(DataFolder.Path, "lang", language + ".json")))!;

    [Fact]
    public void No_window_nor_the_heads_up_display_shows_an_english_text_in_german()
    {
        var english = Table("en");
        var german = Table("de");
        // English texts that the German table words differently: one of these on screen is an untranslated text.
        var foreign = english.Where(e => german.TryGetValue(e.Key, out var de) && de != e.Value)
            .Select(e => e.Value).ToHashSet();
        Quenmoor.Utils.SetDateTime(Quenmoor.Gen2.Model.OfflineIncome.QuitKey, game.StartUtc.AddHours(-1));
        game.Store.SetString("player_gold", "5000");
        // The locale is replaced only while the game starts, which is when the language is chosen.
        using (SystemLocale.Use("de_DE.UTF-8")) game.StartGame();
        game.RunSeconds(3);
        var manager = game.Host.Scene.FindComponent<UIManager>()!;
        var layer = UIManagerBuilder.WindowLayer(manager);
        var shown = new List<(string Where, string Text)>();
        // A text counts as seen when its object is active, its group's alpha is above 0.01 and it
        // is not empty, so faded-out windows are left out.
        void Look(string where) => shown.AddRange(game.Host.Scene.FindComponents<Text>()
            .Where(t => t.GameObject.ActiveInHierarchy && CanvasGroup.AlphaAt(t.GameObject) > 0.01f && t.Value.Length > 0)
            .Select(t => (where, t.Value)));

        Look("the game");
        manager.Close();
        game.RunSeconds(1);
        // Closed windows may be inactive, so these are included. ToList fixes the set before
        // opening and closing changes the scene.
        foreach (var window in game.Host.Scene.FindComponents<UIWindow>(includeInactive: true).Where(w => IsWithin(w.GameObject, layer)).ToList())
        {
            var byConnection = window.GameObject.Name == NoInternetWindowBuilder.WindowName;
            // The connection window is brought up by cutting the connection, not by a request, and
            // goes away when the connection returns.
            if (byConnection) game.Host.Scene.Application.Reachability = () => false;
            else manager.RequestOpen(window);
            game.RunSeconds(1);
            if (manager.OpenWindow == window) Look(window.GameObject.Name);
            if (byConnection) game.Host.Scene.Application.Reachability = () => true;
            else manager.Close();
            game.RunSeconds(1);
        }

        var faults = shown.Where(s => foreign.Contains(s.Text)).Select(s => $"{s.Where}: '{s.Text}'").Distinct().ToList();
        Assert.True(faults.Count == 0, "English in German:\n" + string.Join("\n", faults));
        // Finding the German title proves that the walk did read texts; an empty list would
        // otherwise pass.
        Assert.Contains(shown, s => s.Text == german[NoInternetWindowBuilder.TitleKey]);
    }

    /// <summary>
    /// The search begins at the parent, so an object is not within itself.
    /// </summary>
    private static bool IsWithin(GameObject o, GameObject ancestor)
    {
        for (var p = o.Parent; p != null; p = p.Parent) if (p == ancestor) return true;
        return false;
    }
}
