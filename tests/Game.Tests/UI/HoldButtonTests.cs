using Assets.Scripts;
using Engine.UI;

namespace Game.Tests.UI;

public sealed class HoldButtonTests : UiSceneTest
{
    private int holds;

    private void BuildHoldButton()
    {
        var gameObject = Screen.GameObject.CreateChild("Hold");
        gameObject.AddComponent(new Image());
        gameObject.AddComponent(new HoldButton())._onHold.AddListener(() => holds++);
        RunFrame();
    }

    [Fact]
    public void Held_for_its_duration_it_fires_once_however_long_it_stays_down()
    {
        BuildHoldButton();

        Press("Hold");
        RunSeconds(HoldButton.DefaultDuration - 0.5);
        Assert.Equal(0, holds);
        RunSeconds(6);

        Assert.Equal(1, holds);
    }

    [Fact]
    public void Released_just_before_its_duration_it_starts_again_from_nothing_on_the_next_press()
    {
        BuildHoldButton();

        Press("Hold");
        RunSeconds(HoldButton.DefaultDuration - 0.1);
        Release();
        Press("Hold");
        RunSeconds(HoldButton.DefaultDuration - 0.5);
        Assert.Equal(0, holds);

        RunSeconds(1);
        Assert.Equal(1, holds);
    }
}
