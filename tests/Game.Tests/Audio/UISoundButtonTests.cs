using Engine.Audio;
using Engine.UI;
using Quenmoor.Ostravel.Audio;

namespace Game.Tests.Audio;

public class UISoundButtonTests : AudioSceneTest
{
    [Theory]
    [InlineData(true, SoundLibrary.Click)]
    [InlineData(false, SoundLibrary.Unavailable)]
    public void A_click_sounds_by_whether_the_button_was_interactable_when_pressed(bool interactable, string expectedClip)
    {
        var buttonObject = Root.CreateChild("Buy");
        var button = buttonObject.AddComponent(new Button { Interactable = interactable });
        var sounds = buttonObject.AddComponent(new UISoundButton { normalSound = Audio.Player("click"), notInteractableSound = Audio.Player("unavailable") });
        // The purchase behind the click makes the button unavailable before the sound is chosen.
        button.OnClick.AddListener(() => button.Interactable = false);

        sounds.OnPointerDown(null!);
        button.OnPointerClick(null!);
        sounds.OnPointerClick(null!);

        var playing = Assert.Single(Audio.Pool.audioSources, s => s.IsPlaying);
        Assert.Equal(expectedClip, playing.Clip!.Name);
    }
}
