/*
 * Checks when the hint for the first institute appears and when its flag is stored. The tests
 * begin from a save where institute 1 waits at level 0, raise the level to 1 while the game runs,
 * and then read the hint and the stored key. That rise during play is what triggers the hint: a
 * level already at 1 on load, or a flag already stored, keeps it hidden.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.View;

namespace Game.Tests.Map;

public class InstituteHintTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hint_shows_when_the_first_institute_opens_and_the_flag_is_written_at_once()
    {
        game.PlayMap(WaitingFirstInstitute);
        Assert.False(Hint.IsShown);

        OpenFirstInstitute();

        Assert.True(Hint.IsShown);
        Assert.Equal(1, game.Store.GetInt(InstituteHintTrackerView.HintKey, 0));
    }

    [Fact]
    public void A_hint_shown_in_an_earlier_run_is_not_shown_again()
    {
        // Any stored value but zero should count as shown, so the test uses 7 rather than the 1
        // that the game writes.
        Utils.SetInt(InstituteHintTrackerView.HintKey, 7);
        game.PlayMap(WaitingFirstInstitute);

        OpenFirstInstitute();

        Assert.False(Hint.IsShown);
    }

    [Fact]
    public void A_first_institute_loaded_open_shows_no_hint()
    {
        game.PlayMap(() =>
        {
            WaitingFirstInstitute();
            // Written after the shared setup, so level 1 replaces the level 0 saved there.
            Saved.Institute(1, 1);
        });
        game.RunSeconds(1);

        Assert.False(Hint.IsShown);
        Assert.False(game.Store.HasKey(InstituteHintTrackerView.HintKey));
    }

    [Fact]
    public void The_flag_is_written_again_on_pause_focus_and_quit()
    {
        game.PlayMap(WaitingFirstInstitute);
        OpenFirstInstitute();
        var written = new List<int>();
        foreach (Action send in new Action[] { () => game.Host.Scene.SendPause(true), () => game.Host.Scene.SendFocus(false), game.Host.Scene.SendQuit })
        {
            // Removing the key before each event means that a 1 read afterwards can only have been
            // written by that event.
            game.Store.DeleteKey(InstituteHintTrackerView.HintKey);
            send();
            written.Add(game.Store.GetInt(InstituteHintTrackerView.HintKey, 0));
        }

        Assert.Equal([1, 1, 1], written);
    }

    private UIMapHint Hint => game.Map.HintTracker.Hint!;

    private static void WaitingFirstInstitute()
    {
        Saved.StationBought(1);
        Saved.City(1, 2);
        Saved.Institute(1, 0);
    }

    private void OpenFirstInstitute()
    {
        game.Institute(1).Level.Value = 1;
        game.RunFrame();
        game.RunSeconds(1);
    }
}
