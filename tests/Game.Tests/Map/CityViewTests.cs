/*
 * Checks what a city on the map shows and how it takes taps: the income panel, the collect button,
 * the marker of a closed city and the buildings that grow with its level. Each test writes its
 * save inside PlayMap, lets time run so that the view and its animations catch up, then reads the
 * view from Map.Cities. That list counts from zero while city ids count from one, so Cities[0]
 * shows City(1). Tests that tap or measure the panel switch the cameras to the map first, because
 * its canvas is off in the stations view.
 */
using Game.Tests.Harness;
using Engine.UI;
using Quenmoor;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Game.Tests.Map;

public class CityViewTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A full bar is drawn empty: from progress 1 on, the slider reads 0 and the button becomes
    /// tappable. Progress above 1, as in 1.3, counts as full too.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(1.0f, 0f, true)]
    [InlineData(1.3f, 0f, true)]
    public void An_open_city_shows_its_bar_its_income_and_a_collect_button_that_takes_a_tap_only_when_full(float progress, float bar, bool collectable)
    {
        game.PlayMap(() =>
        {
            Saved.StationBought(1);
            Saved.City(1, 2, progress);
        });
        game.RunSeconds(0.5);

        var view = game.Map.Cities[0];
        Assert.True(view.IncomeCanvas!.ActiveSelf);
        Assert.Equal(Utils.MoneyFormat(game.City(1).Income.Value) + "$", view._incomeText!.Value);
        Assert.Equal(bar, view._progressBar!._slider!.Value, 4);
        Assert.True(view._collectButton!.GameObject.ActiveSelf);
        Assert.Equal(collectable, view._collectButton.Interactable);
        Assert.Equal(collectable, view._collectTextEnabled!.ActiveSelf);
        Assert.Equal(!collectable, view._collectTextDisabled!.ActiveSelf);
    }

    /// <summary>The smallest letters, in screen pixels, that read on a desktop screen.</summary>
    private const float ReadablePixels = 11f;

    /// <summary>
    /// On the map in a tall window, the open city's panel shows its income, its collect label and its
    /// auto-collect countdown in letters that read, full or filling, in English and German.
    /// </summary>
    [Theory]
    [InlineData("en", 1.0f, false)]
    [InlineData("de", 1.0f, false)]
    [InlineData("de", 0.5f, false)]
    [InlineData("en", 0.5f, true)]
    public void The_city_panel_s_texts_read_from_the_map_camera(string language, float progress, bool autoTake)
    {
        game.Store.SetString(Quenmoor.Ostravel.Services.LanguageChoice.Key, language);
        game.PlayMap(() =>
        {
            Saved.StationBought(1);
            Saved.City(1, 2, progress, autoTake);
            Saved.Institute(1, 1);
            if (autoTake) Saved.AutoTakeBonus(1, 1);
        });
        game.Cameras.Mode = UIState.MAP;
        // Sizes on screen depend on where the camera is, so they are measured after it has had
        // time to reach the map.
        game.RunSeconds(1.5);

        var texts = game.Map.Cities[0].IncomeCanvas!.GetComponentsInChildren<Text>()
            .Where(t => t.GameObject.ActiveInHierarchy && t.Value.Length > 0).ToList();
        // Makes sure the collect label is among the measured texts. Without this and the countdown
        // check, a missing text would pass as readable.
        Assert.Contains(texts, t => t.GameObject.GetComponent<LocalizedText>()?.key == CityViewBuilder.CollectKey);
        Assert.Equal(autoTake, texts.Any(t => t.GameObject.Name == CityViewBuilder.AutoTakeTimeName));
        // Keeps the texts that are too small with their measured height, so a failure names each
        // one.
        var small = texts.Select(t => (t.GameObject.Name, t.Value, Pixels: LetterPixels(t))).Where(t => t.Pixels < ReadablePixels).ToList();
        Assert.True(small.Count == 0, string.Join("; ", small.Select(t => $"'{t.Name}' shows '{t.Value}' in letters {t.Pixels:0.#} px tall")));
    }

    /// <summary>A text's letter height on screen, shrunk to fit its longest line into its width (a letter is a little over half as wide as tall).</summary>
    private static float LetterPixels(Text text)
    {
        var shown = text.RectTransform.ScreenRect!.Value;
        // Screen pixels per unit of the text's own layout, taken from the heights of the same
        // rectangle.
        var scale = shown.Height / text.RectTransform.LocalRect.Height;
        var longest = text.Value.Split('\n').Max(line => line.Length);
        // The smaller of two heights: the font size on screen, and the height at which the longest
        // line still fits the width. A font of 20 at scale 0.8 gives 16, but ten letters in 44
        // pixels allow only 44 / 5.5 = 8, so the result is 8.
        return MathF.Min(text.FontSize * scale, shown.Width / (0.55f * longest));
    }

    [Fact]
    public void A_closed_city_shows_its_marker_and_no_canvas_and_its_buildings_stay_hidden()
    {
        game.PlayMap();
        game.RunSeconds(0.5);

        // No city is saved as open here, so the fifth one is closed. Its marker is the _unlock
        // object, while _lock stays off.
        var view = game.Map.Cities[4];
        Assert.False(view.IncomeCanvas!.ActiveSelf);
        Assert.True(view._unlock!.ActiveSelf);
        Assert.False(view._lock!.ActiveSelf);
        Assert.False(view.Buildings!.IsVisible);
    }

    [Fact]
    public void A_tap_on_the_collect_button_of_a_full_city_pays_its_income_once()
    {
        game.PlayMap(() =>
        {
            Saved.StationBought(1);
            Saved.City(1, 2, 1f);
        });
        game.RunFrame();
        game.Cameras.Mode = UIState.MAP;
        game.RunSeconds(1.5);
        var view = game.Map.Cities[0];
        // Brings the city into view so that the taps can land on its button.
        game.Cameras.mapScrollObserver!.WarpTo(view.Transform.Position);
        game.RunFrame();
        double before = game.Money.Value;
        double income = game.City(1).Income.Value;
        Assert.True(income > 0);

        game.Click(view._collectButton!.GameObject);
        game.Click(view._collectButton.GameObject);

        // Compared without running more time, so the income must be credited at once, and a single
        // time for the two taps.
        Assert.Equal(before + income, game.Money.Value, 6);
        Assert.False(view._collectButton.Interactable);
    }

    [Fact]
    public void The_map_canvases_take_no_tap_while_the_stations_view_is_shown()
    {
        game.PlayMap(() =>
        {
            Saved.StationBought(1);
            Saved.City(1, 2, 1f);
        });
        game.RunFrame();

        var canvas = game.Map.Cities[0].IncomeCanvas!.GetComponent<Canvas>()!;
        Assert.False(canvas.Enabled);
        // The same canvas comes on with the map, so it was off because of the view and not because
        // of the city's state.
        game.Cameras.Mode = UIState.MAP;
        game.RunSeconds(1.5);
        Assert.True(canvas.Enabled);
    }

    /// <summary>
    /// Levels are applied in order. A lower one is ignored (2 then 1 stays at 2), and so is one
    /// outside the three stages: 3 after 1 stays at 1 instead of moving to the last stage, and -1
    /// leaves stage 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 0, 2 }, 2)]
    [InlineData(new[] { 2, 1 }, 2)]
    [InlineData(new[] { 1, 3 }, 1)]
    [InlineData(new[] { -1 }, 0)]
    public void City_buildings_grow_stage_by_stage_and_never_back_or_past_the_last(int[] levels, int stage)
    {
        game.PlayMap();
        var view = game.Map.Cities[4];
        // The expected stages in the rows rest on there being three, with indexes 0 to 2.
        Assert.Equal(3, view.Buildings!._cityVisuals.Count);
        Assert.Equal(0, view.BuildingStage);

        foreach (int level in levels) view.UpdateVisual(level);
        game.RunSeconds(0.5);

        Assert.Equal(stage, view.BuildingStage);
        for (int s = 0; s < view.Buildings._cityVisuals.Count; s++)
            Assert.Equal(s == stage, view.Buildings._cityVisuals[s].GameObject.ActiveSelf);
        if (stage >= 0) Assert.Equal(view.Buildings._initialScales[stage], view.Buildings._cityVisuals[stage].LocalScale);
    }

    [Fact]
    public void Buildings_asked_to_show_while_they_shrink_grow_back_to_full_size()
    {
        game.PlayMap(() =>
        {
            Saved.StationBought(1);
            Saved.City(1, 2);
        });
        var buildings = game.Map.Cities[0].Buildings!;
        Assert.True(buildings.IsVisible);

        buildings.Hide();
        // Stops partway through the shrinking, so Show starts from a reduced scale. It must grow
        // back to the stored InitialScale and not settle at the size it found.
        game.RunSeconds(0.1);
        buildings.Show();
        game.RunSeconds(0.5);

        Assert.Equal(buildings.InitialScale, buildings.Transform.LocalScale);
    }
}
