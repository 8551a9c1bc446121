using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.View;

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
        var notice = game.Host.Scene.Find(HudBuilder.SaveFailedName) ?? throw new InvalidOperationException("no notice");
        double period = game.Game.Data.Scene.saveDelay.TotalSeconds;
        Assert.False(notice.ActiveInHierarchy);

        game.Store.FailSavesWith = "No space left on device";
        var logged = game.ExpectErrors(() => game.RunSeconds(period + 1));
        Assert.Contains(logged, e => e.Contains("No space left on device", StringComparison.Ordinal));
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal("Progress could not be saved; the game tries again at the next save.", notice.GetComponentInChildren<Text>()!.Value);

        game.ExpectErrors(() => game.RunSeconds(period + 1));
        Assert.True(notice.ActiveInHierarchy);

        game.Store.FailSavesWith = null;
        game.RunSeconds(period + 1);
        Assert.False(notice.ActiveInHierarchy);
    }
}
