using Quenmoor;
using Quenmoor.Gen2.View;

namespace Game.Tests.Map;

public class InstituteHintTests : MapViewSceneTest
{
    [Fact]
    public void The_hint_shows_when_the_first_institute_opens_and_the_flag_is_written_at_once()
    {
        PlayMap(WaitingFirstInstitute);
        Assert.False(Hint.IsShown);

        OpenFirstInstitute();

        Assert.True(Hint.IsShown);
        Assert.Equal(1, Store.GetInt(InstituteHintTrackerView.HintKey, 0));
    }

    [Fact]
    public void A_hint_shown_in_an_earlier_run_is_not_shown_again()
    {
        Utils.SetInt(InstituteHintTrackerView.HintKey, 7);
        PlayMap(WaitingFirstInstitute);

        OpenFirstInstitute();

        Assert.False(Hint.IsShown);
    }

    [Fact]
    public void A_first_institute_loaded_open_shows_no_hint()
    {
        PlayMap(() =>
        {
            WaitingFirstInstitute();
            SaveInstitute(1, 1);
        });
        RunSeconds(1);

        Assert.False(Hint.IsShown);
        Assert.False(Store.HasKey(InstituteHintTrackerView.HintKey));
    }

    [Fact]
    public void The_flag_is_written_again_on_pause_focus_and_quit()
    {
        PlayMap(WaitingFirstInstitute);
        OpenFirstInstitute();
        var written = new List<int>();
        foreach (Action send in new Action[] { () => Host.Scene.SendPause(true), () => Host.Scene.SendFocus(false), Host.Scene.SendQuit })
        {
            Store.DeleteKey(InstituteHintTrackerView.HintKey);
            send();
            written.Add(Store.GetInt(InstituteHintTrackerView.HintKey, 0));
        }

        Assert.Equal([1, 1, 1], written);
    }

    private UIMapHint Hint => Map.HintTracker.Hint!;

    private static void WaitingFirstInstitute()
    {
        SaveStationBought(1);
        SaveCity(1, 2);
        SaveInstitute(1, 0);
    }

    private void OpenFirstInstitute()
    {
        Institute(1).Level.Value = 1;
        RunFrame();
        RunSeconds(1);
    }
}
