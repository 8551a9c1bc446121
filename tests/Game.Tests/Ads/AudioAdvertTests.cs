using Quenmoor;

namespace Game.Tests.Ads;

public class AudioAdvertTests : AdsSceneTest
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(2.0 / 60);

    [Theory]
    [InlineData(5, 30.0)]
    [InlineData(300, 1.0)]
    public void Audio_adverts_follow_their_first_wait_and_then_their_cooldown_on_the_clock(int savedPlayTime, double firstAfterSeconds)
    {
        Settings.audioAdFirstCooldown = new Period(0, 0, 0, 30);
        Settings.audioAdCooldown = new Period(0, 0, 0, 20);
        Adverts.AudioAdvertsEnabled = true;
        StartAds(savedPlayTime);
        var start = Clock.UtcNow;

        RunSeconds(firstAfterSeconds + 41);

        Assert.Equal([true, false, true], AudioAdvertChanges.Select(c => c.Playing));
        var due = start.AddSeconds(firstAfterSeconds);
        Assert.InRange(AudioAdvertChanges[0].Utc, due, due + Frame);
        for (int i = 1; i < 3; i++)
        {
            var next = AudioAdvertChanges[i - 1].Utc.AddSeconds(20);
            Assert.InRange(AudioAdvertChanges[i].Utc, next, next + Frame);
        }
    }

    [Fact]
    public void No_audio_advert_plays_while_they_are_disabled()
    {
        Settings.audioAdFirstCooldown = new Period(0, 0, 0, 1);
        StartAds();

        RunSeconds(5);

        Assert.Empty(AudioAdvertChanges);
    }
}
