using Game.Tests.Harness;
using Engine.Audio;
using Engine.UI;
using Quenmoor.Ostravel.Audio;

namespace Game.Tests.Audio;

public class UISoundButtonTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly AudioScene audio;

    public UISoundButtonTests() => audio = new AudioScene(game);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, SoundLibrary.Click)]
    [InlineData(false, SoundLibrary.Unavailable)]
    public void A_click_sounds_by_whether_the_button_was_interactable_when_pressed(bool interactable, string expectedClip)
    {
        var button = game.ScreenButton("Buy");
        button.Interactable = interactable;
        var sounds = button.GameObject.AddComponent(new UISoundButton { normalSound = audio.Audio.Player("click"), notInteractableSound = audio.Audio.Player("unavailable") });
        // The purchase behind the click makes the button unavailable before the sound is chosen.
        button.OnClick.AddListener(() => button.Interactable = false);

        game.Click(button);

        // The scene's ambience plays beside it; of the two click sounds only the expected one.
        string otherClip = expectedClip == SoundLibrary.Click ? SoundLibrary.Unavailable : SoundLibrary.Click;
        Assert.Equal(1, audio.SourcesPlaying(SoundLibrary.Get(expectedClip)));
        Assert.Equal(0, audio.SourcesPlaying(SoundLibrary.Get(otherClip)));
    }
}
