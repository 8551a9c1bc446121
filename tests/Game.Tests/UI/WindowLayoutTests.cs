using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Offline;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;
using Rect = Engine.UI.Rect;

namespace Game.Tests.UI;

/// <summary>
/// How every modal window of the real scene reads once open: its title with its text close under it, and its
/// buttons inside its frame, none over another; in English and in German.
/// </summary>
public class WindowLayoutTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Back after an hour away (the offline window shows its claims), rich in gold, and holding boosters or
    /// none (the booster cards show their use buttons, or their buy and advert buttons).
    /// </summary>
    [Theory]
    [InlineData(540, 960, true, "en")]
    [InlineData(540, 960, false, "en")]
    [InlineData(540, 910, true, "en")] // the game's area above the banner's strip
    [InlineData(540, 960, true, "de")]
    [InlineData(960, 540, true, "de")] // a short wide window, drawn at its fewest units of height
    [InlineData(960, 540, false, "en")]
    public void Every_window_has_its_title_and_its_buttons_inside_its_frame_apart_from_one_another(int width, int height, bool boostersHeld, string language)
    {
        game.Store.SetString(Quenmoor.Ostravel.Services.LanguageChoice.Key, language);
        ((ScriptedInput)game.Host.Scene.Events.Input).ScreenSize = new Vector2(width, height);
        Quenmoor.Utils.SetDateTime(Quenmoor.Gen2.Model.OfflineIncome.QuitKey, game.StartUtc.AddHours(-1));
        game.Store.SetString("player_gold", "5000");
        for (var id = 1; id <= 3; id++)
        {
            game.Store.SetInt($"booster_quantity_{id}", boostersHeld ? 2 : 0);
            game.Store.SetInt($"booster_is_acquired_{id}", 1);
        }
        game.StartGame();
        var manager = game.Host.Scene.FindComponent<UIManager>()!;
        for (var i = 0; i < 20 && manager.OpenWindow == null; i++) game.RunSeconds(0.5);
        var offline = manager.OpenWindow;
        Assert.Equal(OfflineIncomeWindowBuilder.WindowName, offline?.GameObject.Name);
        game.RunSeconds(1);
        var faults = Faults(offline!).ToList();
        var claim = offline!.GameObject.GetComponentsInChildren<BaseButton>().First(b => b.GameObject.Name == OfflineIncomeWindowBuilder.ClaimName);
        ((ScriptedInput)game.Host.Scene.Events.Input).Click(RectTransform.Of(claim.GameObject).ScreenRect!.Value.Center);
        game.RunSeconds(4);
        Assert.Null(manager.OpenWindow);
        var overlays = manager.gameScreenWindows.Concat(manager.mapScreenWindows).ToHashSet();
        // The modal windows stand in the manager's window layer; sliding panels elsewhere (the reward bar) are not opened.
        var layer = UIManagerBuilder.WindowLayer(manager).Transform;
        var windows = game.Host.Scene.FindComponents<UIWindow>(includeInactive: true)
            .Where(w => !overlays.Contains(w) && InLayer(w.Transform, layer)).ToList();
        Assert.NotEmpty(windows);

        foreach (var window in windows)
        {
            if (!window.GameObject.ActiveSelf || window == offline) continue;
            // The connection window opens and closes with the connection itself.
            var byConnection = window.GameObject.Name == NoInternetWindowBuilder.WindowName;
            if (byConnection) game.Host.Scene.Application.Reachability = () => false;
            else manager.RequestOpen(window);
            game.RunSeconds(1);
            Assert.Same(window, manager.OpenWindow);
            faults.AddRange(Faults(window));
            var frame = RectTransform.Of(window.GameObject).ScreenRect!.Value;
            if (!Inside(frame, new Rect(0, 0, width, height))) faults.Add($"{window.GameObject.Name}: its frame {frame} leaves the screen");
            if (byConnection) game.Host.Scene.Application.Reachability = () => true;
            else manager.Close();
            game.RunSeconds(1);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool InLayer(Transform transform, Transform layer)
    {
        for (var t = transform.Parent; t != null; t = t.Parent)
            if (t == layer) return true;
        return false;
    }

    private static IEnumerable<string> Faults(UIWindow window)
    {
        var name = window.GameObject.Name;
        var frame = RectTransform.Of(window.GameObject).ScreenRect!.Value;
        // A lock window's title names its city or institute, filled in when its lock asks for it.
        var title = new[] { WindowBuilder.TitleName, CityViewLockButton.TitleName, InstituteViewLockButton.TitleName }
            .Select(n => window.GameObject.Find(n)).FirstOrDefault(o => o != null);
        var titled = title != null && (title.GetComponent<Text>()?.Value is { Length: > 0 } || title.GetComponent<LocalizedText>()?.key is { Length: > 0 });
        if (!titled) yield return $"{name}: no title";
        var buttons = window.GameObject.GetComponentsInChildren<Engine.Component>()
            .Where(c => c is Selectable or BaseButton && c.GameObject != window.GameObject)
            .Select(c => (c.GameObject.Name, Rect: RectTransform.Of(c.GameObject).ScreenRect!.Value))
            .Where(b => b.Rect.Width > 0 && b.Rect.Height > 0)
            .Distinct()
            .ToList();
        if (title != null && BodyTextGap(window, title) is { } gap)
            yield return $"{name}: an empty band of {gap:0} px lies between the title and the text";
        foreach (var (button, rect) in buttons)
            if (!Inside(rect, frame)) yield return $"{name}: '{button}' at {rect} leaves the frame {frame}";
        for (var i = 0; i < buttons.Count; i++)
        for (var j = i + 1; j < buttons.Count; j++)
            if (Overlap(buttons[i].Rect, buttons[j].Rect))
                yield return $"{name}: '{buttons[i].Name}' at {buttons[i].Rect} lies over '{buttons[j].Name}' at {buttons[j].Rect}";

        // Nor does a button lie over a panel of the window that does not hold it, such as a card.
        var panels = Enumerable.Range(0, window.Transform.ChildCount).Select(i => window.Transform.GetChild(i).GameObject)
            .Where(o => o.ActiveSelf && o.GetComponent<Image>() != null && o.GetComponent<Selectable>() == null && o.GetComponent<BaseButton>() == null);
        foreach (var panel in panels)
        {
            var rect = RectTransform.Of(panel).ScreenRect!.Value;
            foreach (var button in window.GameObject.GetComponentsInChildren<BaseButton>().Where(b => !IsWithin(b.GameObject, panel)))
                if (Overlap(RectTransform.Of(button.GameObject).ScreenRect!.Value, rect))
                    yield return $"{name}: '{button.GameObject.Name}' lies over the panel '{panel.Name}'";
        }

        // An icon in a button leaves its label the room beside it.
        foreach (var button in window.GameObject.GetComponentsInChildren<BaseButton>())
        {
            var label = button.GameObject.Find(ButtonBuilder.TextName);
            if (label == null || label.GetComponent<Text>()?.Value is not { Length: > 0 }) continue;
            var labelRect = RectTransform.Of(label).ScreenRect!.Value;
            foreach (var icon in button.GameObject.GetComponentsInChildren<Image>().Where(i => i.Sprite != null && i.GameObject != button.GameObject))
                if (Overlap(RectTransform.Of(icon.GameObject).ScreenRect!.Value, labelRect))
                    yield return $"{name}: the icon '{icon.GameObject.Name}' covers the label of '{button.GameObject.Name}'";
        }
    }

    /// <summary>
    /// The gap from the title's band to the first line of the window's own text, as drawn at the middle of its
    /// rectangle, when it is wider than two lines of that text; null when it is closer or the window has no text of its own.
    /// </summary>
    private static float? BodyTextGap(UIWindow window, GameObject title)
    {
        var titleBottom = RectTransform.Of(title).ScreenRect!.Value.Max.Y;
        var panel = RectTransform.Of(window.GameObject);
        var scale = panel.ScreenRect!.Value.Height / panel.SizeDelta.Y;
        var texts = Enumerable.Range(0, window.Transform.ChildCount).Select(i => window.Transform.GetChild(i).GameObject)
            .Where(o => o != title && o.ActiveSelf)
            .Select(o => o.GetComponent<Text>())
            .OfType<Text>()
            .Select(t =>
            {
                // A text filled in only when its window is asked for (a lock's reason) takes at least one line.
                var line = t.FontSize * scale * LineSpacing;
                var block = t.Value.Split('\n').Length * line;
                return (Top: t.RectTransform.ScreenRect!.Value.Center.Y - block / 2, Line: line);
            })
            .ToList();
        if (texts.Count == 0) return null;
        var first = texts.MinBy(t => t.Top);
        var gap = first.Top - titleBottom;
        return gap > 2 * first.Line ? gap : null;
    }

    /// <summary>A line of text takes a little more than its letters' height.</summary>
    private const float LineSpacing = 1.2f;

    private static bool IsWithin(GameObject o, GameObject ancestor)
    {
        for (var p = o; p != null; p = p.Parent) if (p == ancestor) return true;
        return false;
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>Closer than two pixels counts as touching: "apart" means a gap the eye sees.</summary>
    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X) > -2f && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y) > -2f;
}
