using Game.Tests.Harness;
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Views;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Startup;
using Rect = Engine.UI.Rect;

namespace Game.Tests.UI;

/// <summary>
/// The heads-up buttons and panels keep their room: no world button, gift box or hint lies under one, and
/// none lies over another, in the stations view at each station and at the dam, and on the map, in a tall
/// window and in wide ones, where the column is drawn larger than the height alone would give. The world's
/// prices, names and counters read at a readable size there, and none lies over another's button.
/// </summary>
public class HudClearanceTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The smallest height of a hint's line that reads at the reference size.</summary>
    private const float ReadableHeight = 18f;

    /// <summary>The smallest letters, in screen pixels, that read on a desktop screen.</summary>
    private const float ReadablePixels = 11f;

    /// <summary>The window's shape, the first river's width, which moves the stations camera, and the language.</summary>
    public static TheoryData<int, int, int, string> Cases => new()
    {
        { 540, 960, 0, "en" }, { 540, 960, 1, "en" }, { 540, 960, 2, "en" }, { 540, 960, 3, "de" }, { 960, 540, 0, "en" }, { 960, 540, 3, "de" },
        { 1280, 720, 0, "de" }, { 1600, 900, 2, "en" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_of_the_world_nor_a_hint_lies_under_a_heads_up_button_in_either_view(int width, int height, int riverWidth, string language)
    {
        game.Store.SetString(Quenmoor.Ostravel.Services.LanguageChoice.Key, language);
        game.Input.ScreenSize = new Vector2(width, height);
        game.Host.Step = 0.05;
        game.Play(() =>
        {
            Quenmoor.Utils.SetInt("gift_box_count", 3);
            game.Store.SetString("player_gold", "5000");
        });
        var faults = new List<string>();
        // The guide greets over the first start's buttons and leaves at the first press, which any purchase is.
        game.RunSeconds(game.Game.Tutorial.Character.timeToShow + 1.5);
        Assert.True(game.Game.Tutorial.Character.IsShowTutorial);
        faults.AddRange(Faults("the first start"));
        game.Input.Click(RectTransform.Of(game.Host.Scene.Find(Quenmoor.Gen2.View.HudBuilder.PanelName)!).ScreenRect!.Value.Center);
        game.RunSeconds(1.5);
        Assert.False(game.Game.Tutorial.Character.GameObject.ActiveSelf);
        for (var id = 1; id <= 12; id++) game.BuyStation(id);
        for (var id = 1; id <= 4; id++) BuyWheel(id);
        while (game.River(0).Width.Value < riverWidth)
        {
            game.Money.Value = game.River(0).WidthCost.Value;
            game.RiverControl(0).IncreaseWidth();
            game.RunFrame();
        }
        game.RunSeconds(4);
        Assert.Equal(riverWidth, game.River(0).Width.Value);

        foreach (var station in Enumerable.Range(1, 12))
        {
            game.StationViewOf(station);
            game.RunSeconds(1);
            faults.AddRange(Faults($"station {station}"));
        }
        game.Click(game.Host.Scene.Find(Quenmoor.UI.HudWidgetsBuilder.GoToDamName)!);
        game.RunSeconds(3);
        Assert.NotEmpty(MooredBoxes());
        faults.AddRange(Faults("the dam"));
        // The river's own buttons stand fully in sight there.
        var river = game.Game.World.Generator.Chunks.OfType<Quenmoor.Gen2.WorldGeneration.RiverProxyChunk>().Single(c => c.RiverIndex == 0).riverView!;
        foreach (var button in new BaseButton[] { river.levelButton, river.widthButton })
        {
            var rect = RectTransform.Of(button.GameObject).ScreenRect!.Value;
            if (!(rect.X >= 0 && rect.Y >= 0 && rect.Max.X <= width && rect.Max.Y <= height))
                faults.Add($"at the dam: '{button.GameObject.Name}' at {Show(rect)} leaves the screen");
        }

        game.Click(game.Game.Map.MapButton.goToMapButton!);
        // The first institute opens, as its purchase would open it, and its hint shows.
        GameModel.GetInstituteById(1).Level.Value = 1;
        game.RunSeconds(3);
        Assert.NotNull(HintPieces().FirstOrDefault(p => p.Name.Contains(Quenmoor.Gen2.Map.InstituteHintBuilder.HintName)));
        faults.AddRange(Faults("the map"));
        faults.AddRange(PanelsOverStations());
        faults.AddRange(HintOverLabels());

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// The first hint's line lies over no part of the first station, the empty plot at the first start nor
    /// the building once bought, nor its town's first building as it goes up, and under none of the heads-up
    /// buttons, in a tall window and in short wide ones, before and after the river is widened (which moves the camera).
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1280, 600)]
    [InlineData(1280, 480)]
    [InlineData(1600, 900)]
    public void The_first_hint_line_covers_no_part_of_the_first_station_bought_or_not(int width, int height)
    {
        game.Input.ScreenSize = new Vector2(width, height);
        game.Host.Step = 0.05;
        game.Play();
        game.RunSeconds(2);
        var faults = HintLineOverStation("at the first start").ToList();
        game.BuyStation(1);
        game.RunSeconds(3);
        faults.AddRange(HintLineOverStation("once bought"));
        while (game.River(0).Width.Value < GameDriver.FirstRiverMaxWidth)
        {
            game.Money.Value = game.River(0).WidthCost.Value;
            game.RiverControl(0).IncreaseWidth();
            game.RunSeconds(3);
            faults.AddRange(HintLineOverStation($"at the river's width {game.River(0).Width.Value}"));
        }
        Assert.NotNull(game.Host.Scene.FindComponents<Quenmoor.Gen2.View.ChunkCityView>().Single(t => t.ID == 1).mainBuilding);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private IEnumerable<string> HintLineOverStation(string when)
    {
        var line = game.Host.Scene.Find(Quenmoor.Ostravel.TutorialBuilder.HintTextName)!;
        Assert.True(Drawn(line));
        var rect = Ink(line.GetComponent<Text>()!, RectTransform.Of(line).ScreenRect!.Value);
        var station = game.StationViewOf(1);
        var town = game.Host.Scene.FindComponents<Quenmoor.Gen2.View.ChunkCityView>().Single(t => t.ID == 1);
        var parts = station.GameObject.GetComponentsInChildren<MeshRenderer>().Concat(town.GameObject.GetComponentsInChildren<MeshRenderer>())
            .Where(r => r.IsDrawn && Drawn(r.GameObject))
            .Select(r => (Name: Path(r.GameObject), Rect: Projected(r.WorldBounds)))
            .Where(p => p.Rect != null).ToList();
        Assert.NotEmpty(parts);
        foreach (var part in parts)
            if (Overlap(rect, part.Rect!.Value, 0))
                yield return $"{when}: the hint's line at {Show(rect)} lies over '{part.Name}' at {Show(part.Rect.Value)}";
        foreach (var held in HudPieces())
            if (Overlap(rect, held.Rect, 0))
                yield return $"{when}: the hint's line at {Show(rect)} lies under '{held.Name}' at {Show(held.Rect)}";
    }

    /// <summary>
    /// The guide greets at every start. Once the map is open, it stands above the map button and the map's
    /// hint at the column's foot, and above the first hint's line when that still shows, standing still over
    /// the map button's pulse, in a tall window, one above the advert banner's strip and short wide ones.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 910)]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    public void The_guide_stands_clear_of_the_map_button_its_hint_and_the_first_hint_line(int width, int height)
    {
        game.Input.ScreenSize = new Vector2(width, height);
        game.Host.Step = 0.05;
        game.Play();
        game.BuyStations(3);
        game.RunSeconds(game.Game.Tutorial.Character.timeToShow + 1.5);
        Assert.True(game.Game.Tutorial.Character.IsShowTutorial);
        var map = game.Host.Scene.Find(Quenmoor.Gen2.Map.MapButtonBuilder.MapButtonName)!;
        var mapHint = game.Host.Scene.Find(Quenmoor.Gen2.Map.MapButtonBuilder.HintName)!;
        var line = game.Host.Scene.Find(Quenmoor.Ostravel.TutorialBuilder.HintTextName)!;
        Assert.True(Drawn(map) && Drawn(mapHint) && Drawn(line));
        var others = new[] { map, mapHint, line }.Select(o => (Name: Path(o), Rect: o == line ? Ink(line.GetComponent<Text>()!, RectTransform.Of(o).ScreenRect!.Value) : RectTransform.Of(o).ScreenRect!.Value)).ToList();
        var guide = game.Game.Tutorial.Character.GameObject.GetComponentsInChildren<Graphic>().Where(g => Drawn(g.GameObject))
            .Select(g => (Name: Path(g.GameObject), Rect: g.RectTransform.ScreenRect!.Value)).ToList();
        Assert.NotEmpty(guide);
        var screen = new Rect(Vector2.Zero, game.Input.ScreenSize);

        var faults = Faults("with the map open").ToList();
        // The map button pulses until it is first pressed; with the map's hint and the first hint gone, as on a
        // later start, the guide stands still right above it.
        game.Game.Map.System.onUnlockHint!.Hide();
        game.Game.Tutorial.Hint.GameObject.SetActive(false);
        game.RunSeconds(1);
        var guideRect = RectTransform.Of(game.Game.Tutorial.Character.GameObject);
        var heights = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            game.RunFrame();
            heights.Add(guideRect.ScreenRect!.Value.Y);
        }
        if (heights.Max() - heights.Min() > 0.5f) faults.Add($"the guide moves between {heights.Min():0.#} and {heights.Max():0.#} px");
        foreach (var piece in guide)
        {
            if (!(piece.Rect.Y >= 0 && piece.Rect.Max.Y <= screen.Max.Y)) faults.Add($"the guide's '{piece.Name}' at {Show(piece.Rect)} leaves the screen");
            foreach (var other in others.Where(o => Overlap(piece.Rect, o.Rect, 0)))
                faults.Add($"the guide's '{piece.Name}' at {Show(piece.Rect)} lies over '{other.Name}' at {Show(other.Rect)}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// A bought station's money flies up from its roof in notes that keep apart from one another and off the
    /// station's name, at a low income and a high one, in a tall window and a short wide one.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(540, 960, 100)]
    [InlineData(960, 540, 100)]
    public void The_flying_money_notes_keep_apart_and_off_the_station_name(int width, int height, int wheelLevel)
    {
        game.Input.ScreenSize = new Vector2(width, height);
        game.Host.Step = 0.05;
        game.Play();
        game.BuyStation(1);
        while (game.Wheel(1).Level.Value < Math.Min(wheelLevel, game.Wheel(1).MaxLevel)) BuyWheel(1);
        var station = game.StationViewOf(1);
        var name = station.stationBaseText!.label!;
        var camera = game.Cameras.gameCamera!;
        var money = station.moneyVfx!;
        var faults = new List<string>();
        var seen = 0;
        for (var frame = 0; frame < 80; frame++)
        {
            game.RunFrame();
            var letters = Ink(name, name.RectTransform.ScreenRect!.Value);
            var notes = money.Particles.Select(p => NoteRect(camera, p.Position, money.TextMesh!)).ToList();
            seen += notes.Count;
            for (var i = 0; i < notes.Count; i++)
            {
                if (Overlap(notes[i], letters, 0)) faults.Add($"'{money.TextMesh!.Text}' at {Show(notes[i])} crosses the name at {Show(letters)}");
                for (var j = i + 1; j < notes.Count; j++)
                    if (Overlap(notes[i], notes[j], 0)) faults.Add($"two notes at {Show(notes[i])} and {Show(notes[j])} lie over each other");
            }
        }
        Assert.True(seen > 0);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(10)));
    }

    /// <summary>A flying note's letters as the world label pass draws them: its world height at its depth, centred on it.</summary>
    private Rect NoteRect(Camera camera, Vector3 position, WorldText text)
    {
        var centre = camera.WorldToScreenPoint(position, game.Input.ScreenSize);
        var top = camera.WorldToScreenPoint(position + camera.Transform.Up * (text.Size * text.Transform.LossyScale.Y * 0.5f), game.Input.ScreenSize);
        var height = MathF.Abs(top.Y - centre.Y) * 2f;
        var size = new Vector2(TextInk.LetterWidth * height * text.Text.Length, height);
        return new Rect(new Vector2(centre.X, centre.Y) - size / 2, size);
    }

    /// <summary>The flying plank crosses clear of every heads-up button and panel (the top bar's counters stay in sight) and of the world's buttons, all the way across.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void The_flying_plank_crosses_clear_of_the_heads_up_buttons_and_the_world(int width, int height)
    {
        game.Input.ScreenSize = new Vector2(width, height);
        game.Host.Step = 0.1;
        game.Play(() => game.Store.SetString("player_gold", "5000"));
        for (var id = 1; id <= 3; id++) game.BuyStation(id);
        var plank = game.Game.FlyBonusPlank;
        plank.ForceFly();
        var buttons = HudPieces().Where(p => p.Name != UIFlyBonusPanelBuilder.PlankName).Concat(WorldPieces()).ToList();
        var faults = new List<string>();
        var crossed = 0;
        while (plank._splineFollower.Percent < 1 && crossed++ < 200)
        {
            game.RunFrame();
            var rect = RectTransform.Of(plank.GameObject).ScreenRect!.Value;
            faults.AddRange(buttons.Where(b => Overlap(rect, b.Rect, 0)).Select(b => $"the plank at {Show(rect)} lies over '{b.Name}'"));
        }
        Assert.Equal(1, plank._splineFollower.Percent);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// The flying box crosses in sight: it comes in and leaves beyond the screen's sides, its body goes behind
    /// nothing of the heads-up display of a running game (the gold converter, its lowest panel, shown), and
    /// it stands fully on screen halfway across, at the first station and further along. World buttons may
    /// pass over it: they take taps before it.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(540, 960, 6)]
    [InlineData(960, 540, 1)]
    [InlineData(1280, 720, 6)]
    [InlineData(1600, 900, 1)]
    public void The_flying_box_crosses_in_sight_clear_of_the_heads_up_display(int width, int height, int station)
    {
        game.Input.ScreenSize = new Vector2(width, height);
        game.Host.Step = 0.1;
        game.Play(() => game.Store.SetString("player_gold", "5000"));
        for (var id = 1; id <= 12; id++) game.BuyStation(id);
        BuyWheel(1);
        game.StationViewOf(station);
        game.RunSeconds(2);
        var follower = game.Game.FlyBonus.View.follower;
        GameModel.FlyBonus.ShowDate.Value = Quenmoor.GameTime.UtcNow;
        game.RunFrame();
        Assert.True(follower.GameObject.ActiveSelf);
        var body = follower.GameObject.Find(FlyBonusBuilder.BoxName)!.Find("Body")!.GetComponent<MeshRenderer>()!;
        var hud = OverlayGraphics().ToList();
        Assert.Contains(hud, g => g.Name == Quenmoor.Gen2.Behaviours.GoldConverterBuilder.ButtonName);
        var screen = new Rect(Vector2.Zero, game.Input.ScreenSize);
        var faults = new List<string>();
        var halfway = false;
        var squares = new List<Rect>();
        for (var frames = 0; follower.GameObject.ActiveSelf && frames < 200; frames++)
        {
            game.RunFrame();
            if (BodySquare(body) is not { } rect) continue;
            squares.Add(rect);
            if (!halfway && follower.Percent >= 0.5f)
            {
                halfway = true;
                if (!(rect.X >= 0 && rect.Y >= 0 && rect.Max.X <= screen.Max.X && rect.Max.Y <= screen.Max.Y))
                    faults.Add($"halfway the box at {Show(rect)} is not fully on screen");
            }
            faults.AddRange(hud.Where(g => Overlap(rect, g.Rect, 0)).Select(g => $"the box at {Show(rect)} goes behind '{g.Name}' at {Show(g.Rect)}"));
        }
        Assert.True(halfway);
        foreach (var (end, rect) in new[] { ("comes in", squares[0]), ("leaves", squares[^1]) })
            if (Overlap(rect, screen, 0)) faults.Add($"the box {end} at {Show(rect)}, inside the screen");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>The square the box's body fills on screen: about its centre, as wide as the body.</summary>
    private Rect? BodySquare(MeshRenderer body) => Square(body.WorldBounds.Center, body.WorldBounds.Extents.X);

    /// <summary>Every graphic drawn now on the heads-up canvases, by name.</summary>
    private IEnumerable<(string Name, Rect Rect)> OverlayGraphics()
    {
        var canvases = new[] { GameSceneBuilder.HudCanvasName, Quenmoor.Gen2.Map.MapButtonBuilder.CanvasName }.Select(n => game.Host.Scene.Find(n)!);
        foreach (var graphic in canvases.SelectMany(c => c.GetComponentsInChildren<Graphic>()))
            if (Drawn(graphic.GameObject) && graphic.VisibleAlpha > 0.01f && graphic is not Text { Value.Length: 0 }
                && graphic.RectTransform.ScreenRect is { Width: > 1, Height: > 1 } rect)
                yield return (graphic.GameObject.Name, rect);
    }

    private void BuyWheel(int id)
    {
        game.Money.Value = game.Wheel(id).Cost.Value;
        game.WheelControl(id).IncreaseLevel();
        game.RunFrame();
    }

    private IEnumerable<GiftBoxController> MooredBoxes() =>
        game.Game.GiftBoxes.Track.destinations.SelectMany(GiftBoxView.Boxes).Where(b => b.GameObject.ActiveInHierarchy);

    private IEnumerable<string> Faults(string where)
    {
        var screen = new Rect(Vector2.Zero, game.Input.ScreenSize);
        var hud = HudPieces().ToList();
        Assert.NotEmpty(hud);
        for (var i = 0; i < hud.Count; i++)
        for (var j = i + 1; j < hud.Count; j++)
            if (!Nested(hud[i].Path, hud[j].Path) && Overlap(hud[i].Rect, hud[j].Rect, 0))
                yield return $"at {where}: '{hud[i].Name}' at {Show(hud[i].Rect)} lies over '{hud[j].Name}' at {Show(hud[j].Rect)}";
        var others = WorldPieces().Concat(HintPieces()).Where(p => Overlap(p.Rect, screen, 0)).ToList();
        foreach (var piece in others)
        foreach (var held in hud)
            if (Overlap(piece.Rect, held.Rect, 0))
                yield return $"at {where}: '{piece.Name}' at {Show(piece.Rect)} lies under '{held.Name}' at {Show(held.Rect)}";
        foreach (var (text, pixels) in HudTexts())
            if (pixels < ReadablePixels)
                yield return $"at {where}: '{Path(text.GameObject)}' shows letters {pixels:0.#} px tall";
        var labels = WorldTexts().Where(p => Overlap(p.Rect, screen, 0)).ToList();
        foreach (var label in labels)
            if (label.LetterHeight is { } letters && letters < ReadablePixels)
                yield return $"at {where}: '{label.Name}' shows letters {letters:0.#} px tall";
        foreach (var label in labels)
        foreach (var other in WorldPieces().Where(p => p.Path != label.Path))
            if (Overlap(label.Ink!.Value, other.Rect, 0))
                yield return $"at {where}: '{label.Name}' at {Show(label.Ink.Value)} lies over '{other.Name}' at {Show(other.Rect)}";
        foreach (var hint in HintPieces())
            if (hint.LetterHeight is { } letters && letters < ReadableHeight * Scale)
                yield return $"at {where}: the hint '{hint.Name}' shows letters {letters:0.#} px tall";
    }

    /// <summary>Screen pixels per canvas unit of the portrait column.</summary>
    private float Scale => MathF.Min(game.Input.ScreenSize.X / 540f, game.Input.ScreenSize.Y / 960f);

    /// <summary>An element on screen; a text's letter height as drawn, shrunk to fit its longest line.</summary>
    private sealed record Piece(string Name, Rect Rect, float? LetterHeight = null, string Path = "", Rect? Ink = null);

    /// <summary>A badge on its button, or a button inside its panel, is one piece with it.</summary>
    private static bool Nested(string a, string b) => a.StartsWith(b + "/") || b.StartsWith(a + "/");

    private static float? LetterHeight(Text text, Rect shown) =>
        UnitScale(text, shown) is { } scale ? TextInk.LetterHeight(text, shown, scale) : null;

    /// <summary>Pixels per canvas unit of a text of a fixed size; null for one stretched over its parent.</summary>
    private static float? UnitScale(Text text, Rect shown)
    {
        var rect = text.RectTransform;
        if (text.Value.Length == 0 || rect.AnchorMin != rect.AnchorMax || rect.SizeDelta.X <= 0) return null;
        return shown.Width / rect.SizeDelta.X;
    }

    /// <summary>The heads-up buttons and panels that take taps, over every view.</summary>
    private IEnumerable<Piece> HudPieces()
    {
        var canvases = new[] { GameSceneBuilder.HudCanvasName, Quenmoor.Gen2.Map.MapButtonBuilder.CanvasName }
            .Select(n => game.Host.Scene.Find(n)!);
        foreach (var canvas in canvases)
        foreach (var element in canvas.GetComponentsInChildren<RectTransform>())
        {
            var o = element.GameObject;
            if (!Drawn(o) || (o.GetComponent<BaseButton>() == null && o.GetComponent<Selectable>() == null && !IsPanel(o))) continue;
            if (element.ScreenRect is { Width: > 1, Height: > 1 } rect) yield return new Piece(o.Name, rect, Path: Path(o));
        }
    }

    /// <summary>The texts of the heads-up display shown now.</summary>
    private IEnumerable<(Text Text, float Pixels)> HudTexts() =>
        new[] { GameSceneBuilder.HudCanvasName, Quenmoor.Gen2.Map.MapButtonBuilder.CanvasName }
            .Select(n => game.Host.Scene.Find(n)!)
            .SelectMany(canvas => canvas.GetComponentsInChildren<Text>()
                .Where(t => t.Value.Length > 0 && Drawn(t.GameObject))
                .Select(t => (t, t.FontSize * canvas.GetComponent<Canvas>()!.ScaleFactor)));

    /// <summary>A panel of the heads-up display drawn as one block: the top bar and the reward bar.</summary>
    private static bool IsPanel(GameObject o) => o.Name is Quenmoor.Gen2.View.HudBuilder.PanelName or Quenmoor.Gen2.View.RewardBarBuilder.PanelName;

    /// <summary>The world's buttons and labels on their world canvases, and the moored gift boxes.</summary>
    private IEnumerable<Piece> WorldPieces()
    {
        foreach (var canvas in game.Host.Scene.FindComponents<Canvas>().Where(c => c.RenderMode == CanvasRenderMode.WorldSpace && c.GameObject.ActiveInHierarchy))
        foreach (var image in canvas.GameObject.GetComponentsInChildren<Graphic>())
        {
            if (!Drawn(image.GameObject) || image.RectTransform.ScreenRect is not { Width: > 1, Height: > 1 } rect) continue;
            if (image is Text { Value.Length: 0 }) continue;
            yield return new Piece(Path(image.GameObject), image is Text text ? Ink(text, rect) : rect, Path: Path(canvas.GameObject));
        }
        foreach (var box in MooredBoxes())
            if (box.GameObject.GetComponent<SphereCollider>() is { } sphere && Projected(sphere) is { } rect)
                yield return new Piece(Path(box.GameObject), rect);
    }

    /// <summary>The texts on the stations view's world canvases shown now: prices, captions, names and counters.</summary>
    private IEnumerable<Piece> WorldTexts() =>
        game.Host.Scene.FindComponents<Canvas>()
            .Where(c => c.RenderMode == CanvasRenderMode.WorldSpace && c.GameObject.ActiveInHierarchy && c.GameObject.GetComponentInParent<ProxyChunk>() != null)
            .SelectMany(canvas => canvas.GameObject.GetComponentsInChildren<Text>())
            .Where(t => t.Value.Length > 0 && Drawn(t.GameObject) && t.RectTransform.ScreenRect is { Width: > 1, Height: > 1 })
            .Select(t => (Text: t, Rect: t.RectTransform.ScreenRect!.Value))
            .Select(t => new Piece(Path(t.Text.GameObject), t.Rect, LetterHeight(t.Text, t.Rect), Path(t.Text.GameObject.GetComponentInParent<Canvas>()!.GameObject), Ink(t.Text, t.Rect)));

    private static Rect Ink(Text text, Rect shown) => TextInk.Of(text, shown, UnitScale(text, shown) ?? 1f);

    /// <summary>The first hint, the guide and the map's hints, drawn over the world.</summary>
    private IEnumerable<Piece> HintPieces()
    {
        var hints = new[] { game.Game.Tutorial.Hint.GameObject, game.Game.Tutorial.Character.GameObject, game.Host.Scene.Find(Quenmoor.Gen2.Map.MapButtonBuilder.HintName),
            game.Host.Scene.Find(Quenmoor.Gen2.Map.InstituteHintBuilder.HintName) };
        foreach (var hint in hints.OfType<GameObject>().Where(h => h.ActiveInHierarchy))
        foreach (var graphic in hint.GetComponentsInChildren<Graphic>())
            if (Drawn(graphic.GameObject) && graphic.RectTransform.ScreenRect is { Width: > 1, Height: > 1 } rect)
                yield return new Piece(Path(graphic.GameObject), rect, graphic is Text text ? LetterHeight(text, rect) : null);
    }

    /// <summary>A city's payout panel leaves every station icon of the map in sight.</summary>
    private IEnumerable<string> PanelsOverStations()
    {
        var icons = game.Host.Scene.FindComponents<MapStationView>()
            .Where(s => s.GameObject.ActiveInHierarchy && s.Transform.LocalScale != Vector3.Zero)
            .Select(s => (Name: Path(s.GameObject), Rect: Projected(s.GameObject.GetComponent<BoxCollider>()!)))
            .Where(i => i.Rect != null).ToList();
        Assert.NotEmpty(icons);
        var panels = game.Host.Scene.FindComponents<Canvas>()
            .Where(c => c.GameObject.Name == Quenmoor.Gen2.Map.CityViewBuilder.CanvasName && c.GameObject.ActiveInHierarchy)
            .Select(c => c.GameObject.Find("Panel")!).Where(Drawn)
            .Select(p => (Name: Path(p), Rect: RectTransform.Of(p).ScreenRect!.Value)).ToList();
        Assert.NotEmpty(panels);
        foreach (var panel in panels)
        foreach (var icon in icons)
            if (Overlap(panel.Rect, icon.Rect!.Value, 0))
                yield return $"on the map: '{panel.Name}' at {Show(panel.Rect)} covers '{icon.Name}' at {Show(icon.Rect.Value)}";
    }

    /// <summary>The institute's hint, its arrow included, crosses none of the map's own buttons and labels.</summary>
    private IEnumerable<string> HintOverLabels()
    {
        var hint = game.Host.Scene.Find(Quenmoor.Gen2.Map.InstituteHintBuilder.HintName)!;
        var pieces = hint.GetComponentsInChildren<Graphic>().Where(g => Drawn(g.GameObject) && g.RectTransform.ScreenRect is { Width: > 1, Height: > 1 })
            .Select(g => (Name: Path(g.GameObject), Rect: g.RectTransform.ScreenRect!.Value)).ToList();
        Assert.NotEmpty(pieces);
        var labels = WorldPieces().Where(p => !p.Name.StartsWith(Path(hint) + "/")).ToList();
        foreach (var piece in pieces)
        foreach (var label in labels)
            if (Overlap(piece.Rect, label.Rect, 0))
                yield return $"on the map: the hint's '{piece.Name}' at {Show(piece.Rect)} crosses '{label.Name}' at {Show(label.Rect)}";
    }

    /// <summary>The screen rectangle round a box's corners, as the picking camera of the view shown sees them.</summary>
    private Rect? Projected(BoxCollider box) => Projected(Corners(box.Center - box.Size / 2, box.Center + box.Size / 2)
        .Select(local => Vector3.Transform(local, box.Transform.LocalToWorld)));

    private Rect? Projected(Bounds world) => Projected(Corners(world.Min, world.Max));

    private static IEnumerable<Vector3> Corners(Vector3 min, Vector3 max) =>
        Enumerable.Range(0, 8).Select(c => new Vector3((c & 1) == 0 ? min.X : max.X, (c & 2) == 0 ? min.Y : max.Y, (c & 4) == 0 ? min.Z : max.Z));

    private Rect? Projected(IEnumerable<Vector3> worldPoints)
    {
        var camera = game.Host.Scene.FindComponents<PhysicsRaycaster>()
            .Select(c => c.GameObject.GetComponent<Camera>()).FirstOrDefault(c => c is { Enabled: true, GameObject.ActiveInHierarchy: true });
        if (camera == null) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in worldPoints)
        {
            var screen = camera.WorldToScreenPoint(point, game.Input.ScreenSize);
            if (screen.Z <= 0) return null;
            min = Vector2.Min(min, new Vector2(screen.X, screen.Y));
            max = Vector2.Max(max, new Vector2(screen.X, screen.Y));
        }
        return new Rect(min, max - min);
    }

    private static bool Drawn(GameObject o) => o.ActiveInHierarchy && CanvasGroup.AlphaAt(o) > 0.01f;

    /// <summary>The square a picking camera shows the sphere in.</summary>
    private Rect? Projected(SphereCollider sphere) => Square(sphere.WorldCenter, sphere.WorldRadius);

    /// <summary>The square a picking camera shows a ball of the radius about the world point in.</summary>
    private Rect? Square(Vector3 worldCentre, float radius)
    {
        var camera = game.Host.Scene.FindComponents<PhysicsRaycaster>()
            .Select(c => c.GameObject.GetComponent<Camera>()).FirstOrDefault(c => c is { Enabled: true, GameObject.ActiveInHierarchy: true });
        if (camera == null) return null;
        var centre = camera.WorldToScreenPoint(worldCentre, game.Input.ScreenSize);
        var edge = camera.WorldToScreenPoint(worldCentre + camera.Transform.Right * radius, game.Input.ScreenSize);
        if (centre.Z <= 0) return null;
        var r = Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(edge.X, edge.Y));
        return new Rect(new Vector2(centre.X - r, centre.Y - r), new Vector2(2 * r));
    }

    private static string Show(Rect r) => $"({r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0})";

    private static string Path(GameObject o) => o.Parent == null ? o.Name : Path(o.Parent) + "/" + o.Name;

    private static bool Overlap(Rect a, Rect b, float gap) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X) > -gap && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y) > -gap;
}
