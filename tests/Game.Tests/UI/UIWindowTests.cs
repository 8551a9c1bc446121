/*
 * Checks the visible state of single interface pieces: a sliding window, a scaling tool and a set
 * of tabbed pages. Tests assign visibility or open a page, then compare what has changed
 * immediately with what has changed once ui.Settle has run the animations out. Event and sound
 * counts show which calls report and which stay silent.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine.UI;
using Quenmoor.UI;

namespace Game.Tests.UI;

public sealed class UIWindowTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiScreen ui;

    public UIWindowTests() => ui = new UiScreen(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_assignment_slides_and_reports_and_a_hidden_window_turns_inert_only_once_it_is_out()
    {
        var window = ui.Window("A");
        var group = window.GameObject.GetComponent<CanvasGroup>()!;
        var reports = new List<bool>();
        var (shows, hides) = (0, 0);
        window.IsVisibleChanged += (_, visible) => reports.Add(visible);
        window.onShow.AddListener(() => shows++);
        window.onHide.AddListener(() => hides++);
        // A window starts hidden, and after its first frame it is transparent and lets taps
        // through.
        game.RunFrame();
        Assert.Equal((0f, false), (group.Alpha, group.BlocksRaycasts));

        window.IsVisible = true;
        // The repeated assignment is deliberate: it changes nothing visible but must report again,
        // which is why two shows and two true reports are expected below.
        window.IsVisible = true;
        // Showing takes effect at once, before a frame has run, so the window is opaque and usable
        // while it slides in.
        Assert.Equal((1f, true, true), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        ui.Settle();

        window.IsVisible = false;
        game.RunFrame();
        // One frame into hiding, the window is still opaque. Turning transparent straight away
        // would make the slide out invisible.
        Assert.Equal(1f, group.Alpha);
        ui.Settle();

        Assert.Equal((0f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        Assert.Equal([true, true, false], reports);
        Assert.Equal((2, 1), (shows, hides));
        Assert.Equal(ui.Windows.window.invisibleAnchor, window.Panel.AnchorMin);
    }

    [Fact]
    public void A_tool_scales_in_and_out_with_an_event_and_set_visible_jumps_there_silently()
    {
        var tool = game.Scene.CreateObject("Tool").AddComponent(new UITool
        {
            visibleScale = new Vector2(1f, 1f),
            invisibleScale = Vector2.Zero,
            showDuration = 0.2f,
            hideDuration = 0.2f,
        });
        var reports = new List<bool>();
        tool.VisibleChanged += (_, visible) => reports.Add(visible);
        game.RunFrame();
        Assert.Equal(Vector3.Zero, tool.Transform.LocalScale);

        tool.IsVisible = true;
        // Assigning IsVisible starts the scaling and does not jump, so the scale is still zero
        // until frames run.
        Assert.Equal(Vector3.Zero, tool.Transform.LocalScale);
        ui.Settle();
        // The scales are two-dimensional, and the Z part stays 0 even when the tool is fully
        // shown.
        Assert.Equal(new Vector3(1f, 1f, 0f), tool.Transform.LocalScale);

        tool.SetVisible(false);
        Assert.Equal(Vector3.Zero, tool.Transform.LocalScale);
        // The one report comes from the IsVisible assignment; SetVisible applied its scale at once
        // and raised nothing.
        Assert.Equal([true], reports);
    }

    /// <summary>
    /// With three pages the valid indexes are 0 to 2, so -1 becomes 0, 9 becomes 2, and 1 passes
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 2)]
    public void Opening_a_page_by_index_clamps_to_the_pages_there_are(int index, int opened)
    {
        var book = game.Scene.CreateObject("Pages");
        var pages = Enumerable.Range(0, 3).Select(i => book.CreateChild($"Page{i}").Transform).ToArray();
        var tabs = pages.Select(p => p.GameObject.AddComponent(new Image())).ToArray();
        var sound = game.Scene.CreateObject("TabSound").AddComponent(new RecordingSound());
        var component = book.AddComponent(new UIPages { pages = pages, tabs = tabs, tabSwapSound = sound });

        component.OpenPage(index);

        // Opening a page moves it to the end of its siblings, which is index 2 of the three
        // children.
        Assert.Equal(pages[opened], book.Transform.GetChild(2));
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == opened ? component.tabEnableColor : component.tabDisableColor),
            tabs.Select(t => t.Color));
        Assert.Equal(1, sound.Plays);
    }
}
