/*
 * Plays scripted clicks, typing and key presses into input fields and drop-downs and checks the
 * text, the focus and the reported events. Calls on the scripted input only queue; Play runs the
 * queued frames and one more, so results are read after it. Positions are screen pixels, which
 * equal canvas units at the scene's default screen size. Listeners collect values into lists or
 * counters, which shows how often an event fired as well as what it carried.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Input fields and drop-down lists worked through the pointer and keys.</summary>
public sealed class TextEntryTests
{
    private static readonly Rect FieldArea = new(0, 0, 200, 40);

    /// <summary>
    /// The limit of 5 characters is what cuts the typing short in the first test. The image gives
    /// the field a surface that pointer hits can land on.
    /// </summary>
    private static InputField Field(UiScene ui)
    {
        var element = UiScene.Element(ui.Canvas.GameObject, "name field", FieldArea);
        element.AddComponent<Image>();
        return element.AddComponent(new InputField { Placeholder = "Slot name", CharacterLimit = 5 });
    }

    [Fact]
    public void A_clicked_field_takes_typing_and_backspace_and_enter_ends_the_edit()
    {
        var ui = new UiScene();
        var field = Field(ui);
        var changes = new List<string>();
        var ends = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
        Assert.True(field.ShowsPlaceholder);

        // Typed before the click gives the field focus, so none of it may arrive.
        ui.Input.Type("ignored");
        ui.Input.Click(new Vector2(10, 10));
        // The line break is dropped without ending the edit, and the batch is reported as a single
        // change, "abcd".
        ui.Input.Type("ab\ncd");
        ui.Input.PressKey(Keys.Backspace);
        // After the backspace "abc" has room for two more characters, so the z is cut off.
        ui.Input.Type("xyz");
        ui.Input.PressKey(Keys.Enter);
        ui.Input.Type("late");
        ui.Play();

        Assert.Equal(["abcd", "abc", "abcxy"], changes);
        Assert.Equal(["abcxy"], ends);
        Assert.False(field.IsFocused);
        Assert.Equal("abcxy", field.Text);
    }

    [Fact]
    public void A_press_elsewhere_or_losing_interactability_ends_the_edit_once()
    {
        var ui = new UiScene();
        var field = Field(ui);
        var ends = 0;
        field.OnEndEdit.AddListener(_ => ends++);

        ui.Input.Click(new Vector2(10, 10));
        // A second press inside the field must keep the edit open; it is still held when the focus
        // is checked.
        ui.Input.Press(new Vector2(10, 10));
        ui.Play();
        Assert.True(field.IsFocused);
        ui.Input.Release();
        ui.Input.Click(new Vector2(300, 300));
        ui.Play();
        Assert.False(field.IsFocused);

        ui.Input.Click(new Vector2(10, 10));
        ui.Play();
        field.Interactable = false;
        // Switching interactability off is noticed when a frame runs. This is the second end,
        // after the press at (300, 300).
        ui.Host.RunFrame();

        Assert.Equal(2, ends);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_dropdown_opens_on_click_and_a_row_picks_its_option()
    {
        var ui = new UiScene();
        var element = UiScene.Element(ui.Canvas.GameObject, "language", new Rect(100, 100, 200, 40));
        element.AddComponent<Image>();
        var caption = element.CreateChild("caption").AddComponent<Text>();
        var dropdown = element.AddComponent(new Dropdown { Caption = caption });
        dropdown.Options.AddRange(["EN", "DE", "FR"]);
        dropdown.RefreshCaption();
        var picked = new List<int>();
        dropdown.OnValueChanged.AddListener(picked.Add);

        ui.Input.Click(new Vector2(150, 120));
        ui.Play();
        Assert.True(dropdown.IsExpanded);
        var rows = dropdown.ListObject!.Children.ToList();
        // The list hangs directly below the 40-high element, whose bottom is at y = 140, with rows
        // of the same height. Row 1 therefore starts at 180, and the click at y = 190 picks option
        // 1, "DE".
        Assert.Equal(new Rect(100, 180, 200, 40), RectTransform.Of(rows[1]).ScreenRect);

        ui.Input.Click(new Vector2(150, 190));
        ui.Play();

        Assert.Equal([1], picked);
        Assert.Equal("DE", caption.Value);
        Assert.False(dropdown.IsExpanded);
        // The closed list must be gone from the scene, not just hidden.
        Assert.Null(ui.Scene.Find("Dropdown List"));
    }

    [Fact]
    public void A_click_beside_an_open_dropdown_closes_it_and_reaches_nothing_below()
    {
        var ui = new UiScene();
        var journal = new List<string>();
        // The panel covers the whole screen below the drop-down, so a click the open list lets
        // through would be written to the journal.
        UiScene.Panel(ui.Canvas.GameObject, "map", new Rect(0, 0, 540, 960), journal);
        var element = UiScene.Element(ui.Canvas.GameObject, "language", new Rect(100, 100, 200, 40));
        element.AddComponent<Image>();
        var dropdown = element.AddComponent<Dropdown>();
        dropdown.Options.AddRange(["EN", "DE"]);
        var picked = 0;
        dropdown.OnValueChanged.AddListener(_ => picked++);

        ui.Input.Click(new Vector2(150, 120));
        ui.Play();
        // Drops what the panel recorded while the drop-down was being opened, leaving only the
        // effects of the click beside it.
        journal.Clear();
        ui.Input.Click(new Vector2(500, 900));
        ui.Play();

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, picked);
        Assert.DoesNotContain("map.click", journal);
    }
}
