/*
 * Checks which element gets a pointer press when several lie under the same point. Each test
 * builds a UiScene, stacks elements on its canvases, queues scripted input and then runs it with
 * Play or single frames. The outcome is read from click counters on buttons and from a journal
 * where recorder panels write their name and the event. The element that is hit and the one that
 * handles the event can differ, because an event moves up to a parent when the hit object has no
 * active handler.
 */
using System.Numerics;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Input;

/// <summary>Which element a press reaches when elements overlap.</summary>
public sealed class HitBlockingTests
{
    private static readonly Rect Area = new(0, 0, 200, 100);
    /// <summary>
    /// Lies within Area, so elements given that rectangle all compete for this point at the default
    /// screen size.
    /// </summary>
    private static readonly Vector2 Inside = new(50, 50);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void An_element_drawn_over_a_button_takes_its_press_unless_it_is_no_hit_target(bool coverCatchesHits, int expectedClicks)
    {
        var ui = new UiScene();
        var journal = new List<string>();
        var button = UiScene.AddButton(ui.Canvas.GameObject, "button", Area);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var cover = UiScene.Panel(ui.Canvas.GameObject, "cover", Area, journal);
        // The cover is created after the button and so is drawn over it. Its image alone decides
        // whether the pointer stops there or passes through to the button.
        cover.GameObject.GetComponent<Image>()!.RaycastTarget = coverCatchesHits;

        ui.Input.Click(Inside);
        ui.Play();

        Assert.Equal(expectedClicks, clicks);
        // The cover's journal must be empty when the button is clicked, which shows that the press
        // reaches one of them and not both.
        Assert.Equal(coverCatchesHits ? ["cover.enter", "cover.down", "cover.up", "cover.click"] : [], journal);
    }

    [Fact]
    public void A_child_is_above_its_parent_and_a_press_on_a_label_bubbles_to_its_button()
    {
        var ui = new UiScene();
        var button = UiScene.AddButton(ui.Canvas.GameObject, "button", Area);
        var label = UiScene.Element(button.GameObject, "label", new Rect(0, 0, 100, 50));
        label.AddComponent<Text>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The point lies in both the label and the button. A single frame is run so that the state
        // can be read while the press is still held.
        ui.Input.Press(new Vector2(10, 10));
        ui.Host.RunFrame();
        Assert.Same(label, ui.Scene.Events.HoveredObject);
        // Hover reports the topmost object that was hit, while the pressed object is the ancestor
        // that handles the press, so the two differ here.
        Assert.Same(button.GameObject, ui.Scene.Events.PressedObject);
        ui.Input.Release();
        ui.Play();

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 0)]
    public void A_canvas_group_decides_whether_its_subtree_blocks_hits(bool groupBlocks, bool childIgnoresParent, int expectedClicks)
    {
        var ui = new UiScene();
        var button = UiScene.AddButton(ui.Canvas.GameObject, "button below", Area);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var window = UiScene.Element(ui.Canvas.GameObject, "window", Area);
        window.AddComponent(new CanvasGroup { BlocksRaycasts = groupBlocks });
        var journal = new List<string>();
        var panel = UiScene.Panel(window, "panel", Area, journal);
        // The panel's own group blocks hits by default and cuts off the window's setting, so the
        // panel takes the click although the window's group lets hits through.
        if (childIgnoresParent) panel.GameObject.AddComponent(new CanvasGroup { IgnoreParentGroups = true });

        ui.Input.Click(Inside);
        ui.Play();

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(expectedClicks == 0, journal.Contains("panel.click"));
    }

    [Theory]
    [InlineData(0, 1, "second")]
    [InlineData(1, 0, "first")]
    [InlineData(0, 0, "second")]
    [InlineData(-5, -9, "first")]
    public void The_canvas_of_higher_sort_order_wins_and_on_a_tie_the_later_one(int firstOrder, int secondOrder, string winner)
    {
        var ui = new UiScene();
        // Removes the ready-made canvas so that just the two added below compete.
        ui.Canvas.GameObject.Destroy();
        var journal = new List<string>();
        // The first canvas is always created before the second, which is what makes the 0 and 0
        // row a test of the tie rule. With -5 and -9 the first wins, because -5 is the higher
        // number.
        foreach (var (name, order) in new[] { ("first", firstOrder), ("second", secondOrder) })
            UiScene.Panel(ui.AddCanvas(name + " canvas", order).GameObject, name, Area, journal);

        ui.Input.Click(Inside);
        ui.Play();

        Assert.Equal([$"{winner}.enter", $"{winner}.down", $"{winner}.up", $"{winner}.click"], journal);
    }

    [Fact]
    public void An_inactive_element_is_passed_over_and_a_disabled_canvas_takes_no_hits()
    {
        var ui = new UiScene();
        var journal = new List<string>();
        UiScene.Panel(ui.Canvas.GameObject, "background", Area, journal);
        var front = UiScene.Panel(ui.Canvas.GameObject, "front", Area, journal);
        front.GameObject.SetActive(false);
        var upper = ui.AddCanvas("upper", sortOrder: 10);
        UiScene.Panel(upper.GameObject, "upper panel", Area, journal);
        // With sort order 10 this canvas would win if it were enabled, so the background getting
        // the events proves that it was skipped.
        upper.Enabled = false;

        ui.Input.Click(Inside);
        ui.Play();

        Assert.Equal(["background.enter", "background.down", "background.up", "background.click"], journal);
    }

    [Fact]
    public void A_disabled_handler_receives_nothing_and_the_event_goes_on_to_a_parent_that_handles_it()
    {
        var ui = new UiScene();
        var journal = new List<string>();
        var parent = UiScene.Panel(ui.Canvas.GameObject, "parent", Area, journal);
        var child = UiScene.Panel(parent.GameObject, "child", Area, journal);
        // Disables the recorder component but not its object, so the child's image still catches
        // the hit while its handler no longer counts.
        child.Enabled = false;

        ui.Input.Click(Inside);
        ui.Play();

        Assert.Equal(["parent.enter", "parent.down", "parent.up", "parent.click"], journal);
        // Index 1 is the down event, after enter at 0. It was delivered to the parent but still
        // names the child as the object that was hit.
        Assert.Same(child.GameObject, parent.Received[1].HitObject);
    }

    [Fact]
    public void The_hit_area_follows_the_reference_resolution_scale()
    {
        var ui = new UiScene();
        // Twice 540 by 960 in both directions, so the panel at 100 to 150 covers pixels 200 to
        // 300.
        ui.Input.ScreenSize = new Vector2(1080, 1920);
        var journal = new List<string>();
        UiScene.Panel(ui.Canvas.GameObject, "panel", new Rect(100, 100, 50, 50), journal);

        // Pixel 120 would hit an unscaled panel but falls short of 200, so nothing is recorded;
        // 290 below maps to 145 and hits.
        ui.Input.Click(new Vector2(120, 120));
        ui.Play();
        Assert.Empty(journal);

        ui.Input.Click(new Vector2(290, 290));
        ui.Play();
        Assert.Contains("panel.click", journal);
    }
}
