/*
 * Drives a started game past its autosave time while the store is told to fail, and checks the
 * on-screen notice that results. Both tests start the game, run a frame and call FailAutosave,
 * which arms the failure and runs past one save period, while Notice finds the object by name. One
 * test follows the notice through failure, repeated failure and recovery. The other measures its
 * place, its letter height and what is drawn over it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.View;
using Rect = Engine.UI.Rect;

namespace Game.Tests;

/// <summary>A save that fails is logged and shown on the heads-up panel until a save succeeds again.</summary>
public sealed class SaveFailureNoticeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_failed_autosave_is_logged_and_noticed_on_the_panel_until_a_save_succeeds()
    {
        game.StartGame();
        game.RunFrame();
        var notice = Notice();
        // Waits derive from the configured save delay, so a changed delay needs no edit here. The
        // extra second used below carries the run past the moment a save falls due.
        double period = game.Game.Data.Scene.saveDelay.TotalSeconds;
        Assert.False(notice.ActiveInHierarchy);

        FailAutosave();
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal("Progress could not be saved;\nthe game tries again at the next save.", notice.GetComponentInChildren<Text>()!.Value);

        // FailAutosave leaves the store failing, so this second period checks that a further
        // failed save does not take the notice down.
        game.ExpectErrors(() => game.RunSeconds(period + 1));
        Assert.True(notice.ActiveInHierarchy);

        game.Store.FailSavesWith = null;
        game.RunSeconds(period + 1);
        Assert.False(notice.ActiveInHierarchy);
    }

    /// <summary>The notice lies on the screen with letters that read, and nothing of the heads-up display is drawn over it.</summary>
    [Theory]
    [InlineData(540, 960, "en")]
    [InlineData(540, 960, "de")]
    [InlineData(960, 540, "de")]
    [InlineData(1280, 720, "en")]
    public void The_notice_reads_whole_above_the_heads_up_panels(int width, int height, string language)
    {
        // Language and screen size must be set before StartGame, so that the game starts with
        // them.
        game.Store.SetString(Quenmoor.Ostravel.Services.LanguageChoice.Key, language);
        game.Input.ScreenSize = new Vector2(width, height);
        game.StartGame();
        game.RunFrame();
        FailAutosave();

        var notice = Notice();
        var shown = RectTransform.Of(notice).ScreenRect!.Value;
        Assert.True(shown.Min.X >= 0 && shown.Min.Y >= 0 && shown.Max.X <= width && shown.Max.Y <= height, $"the notice at {shown} leaves the screen");
        var text = notice.GetComponentInChildren<Text>()!;
        var textRect = text.RectTransform.ScreenRect!.Value;
        var letters = TextInk.LetterHeight(text, textRect, notice.GetComponentInParent<Canvas>()!.ScaleFactor);
        Assert.True(letters >= 11f, $"the notice's letters are {letters:0.#} px tall");
        // A line is allowed 1.1 times the letter height. Two lines of 11 px letters need 2 * 11 *
        // 1.1 = 24.2 px of text height.
        Assert.True(text.Value.Split('\n').Length * letters * 1.1f <= textRect.Height, $"{text.Value.Split('\n').Length} lines of {letters:0.#} px do not fit {textRect.Height:0.#} px");

        var noticeCanvas = notice.GetComponentInParent<Canvas>()!;
        // A canvas with the same sort order counts as a rival too. Nearly transparent graphics are
        // ignored: colour alpha 0.5 in a group at 0.01 gives 0.005, below the limit.
        var over = game.Host.Scene.FindComponents<Canvas>()
            .Where(c => c != noticeCanvas && c.RenderMode == CanvasRenderMode.ScreenSpaceOverlay && c.SortOrder >= noticeCanvas.SortOrder)
            .SelectMany(c => c.GameObject.GetComponentsInChildren<Graphic>())
            .Where(g => g.GameObject.ActiveInHierarchy && g.Color.A * CanvasGroup.AlphaAt(g.GameObject) > 0.01f && g.RectTransform.ScreenRect is { } r && Overlaps(r, shown))
            .Select(g => g.GameObject.Name).ToList();
        Assert.True(over.Count == 0, $"drawn over the notice: {string.Join(", ", over)}");
        var hud = game.Host.Scene.Find(Quenmoor.Startup.GameSceneBuilder.HudCanvasName)!.GetComponent<Canvas>()!;
        Assert.True(noticeCanvas.SortOrder > hud.SortOrder, "the heads-up panels are drawn over the notice");
    }

    private GameObject Notice() => game.Host.Scene.Find(HudBuilder.SaveFailedName) ?? throw new InvalidOperationException("no notice");

    /// <summary>
    /// Needs a started game, because the delay is read from its loaded data. The store stays
    /// failing afterwards until FailSavesWith is set to null.
    /// </summary>
    private void FailAutosave()
    {
        game.Store.FailSavesWith = "No space left on device";
        var logged = game.ExpectErrors(() => game.RunSeconds(game.Game.Data.Scene.saveDelay.TotalSeconds + 1));
        Assert.Contains(logged, e => e.Contains("No space left on device", StringComparison.Ordinal));
    }

    /// <summary>
    /// Strict comparisons mean that touching edges do not overlap: a rectangle ending at X 100 is
    /// clear of one starting at 100.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
