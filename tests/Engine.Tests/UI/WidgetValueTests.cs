/*
 * Checks the slider's clamping, rounding and change reports, and the order in which an event calls
 * its listeners. The slider tests set properties directly and read the result without running a
 * frame. The last test uses an event on its own, with a listener that removes another one during
 * the call.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Values that widgets keep in range and report on change.</summary>
public sealed class WidgetValueTests
{
    /// <summary>
    /// With whole numbers on, 4.6 becomes 5. The normalized value must follow the value after
    /// clamping: 4.4 in 0 to 10 gives 0.44, and -3 is raised to the minimum of 2, giving 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, false, 4.4f, 4.4f)]
    [InlineData(0f, 10f, true, 4.6f, 5f)]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(2f, 10f, false, -3f, 2f)]
    [InlineData(0f, 10f, false, float.NaN, 0f)]
    public void A_slider_keeps_its_value_in_range_and_whole_when_asked(float min, float max, bool whole, float set, float expected)
    {
        var slider = new UiScene().Canvas.GameObject.CreateChild("bar").AddComponent<Slider>();
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.WholeNumbers = whole;

        slider.Value = set;

        Assert.Equal(expected, slider.Value, 5);
        Assert.Equal((expected - min) / (max - min), slider.NormalizedValue, 5);
    }

    [Fact]
    public void A_slider_notifies_only_real_changes_and_a_shrinking_range_pulls_the_value_in()
    {
        var slider = new UiScene().Canvas.GameObject.CreateChild("bar").AddComponent<Slider>();
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.Value = 0.5f;
        slider.Value = 0.5f;
        slider.SetValueWithoutNotify(0.8f);
        // The silent 0.8 now lies above the maximum, so it is pulled to 0.6, and this change is
        // reported. The repeated 0.5 and the silent set add nothing to the list.
        slider.MaxValue = 0.6f;

        Assert.Equal([0.5f, 0.6f], seen);
    }

    [Fact]
    public void Listeners_run_in_order_and_a_removal_during_a_call_applies_to_the_next_one()
    {
        var clicked = new UiEvent();
        var log = new List<string>();
        void First() => log.Add("first");
        void Second()
        {
            log.Add("second");
            clicked.RemoveListener(First);
        }
        clicked.AddListener(First);
        clicked.AddListener(Second);
        clicked.AddListener(First);

        // The first call still runs all three entries although Second removes First halfway. That
        // removal takes out one entry, the later one, so the second call logs "first", "second".
        // It then removes the remaining First.
        clicked.Invoke();
        clicked.Invoke();
        clicked.RemoveAllListeners();
        clicked.Invoke();

        Assert.Equal(["first", "second", "first", "first", "second"], log);
        Assert.Equal(0, clicked.ListenerCount);
    }
}
