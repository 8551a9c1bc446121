/*
 * Builds a fixed scene in its constructor for window tests to draw and click. World objects come
 * first, then the screen canvas, and the parts a test needs are kept in properties. Clicks can be
 * read in two places: RedBoxClicks for the box in the world and ButtonClicks for the canvas
 * button. Colours that a test may look for in a picture are public constants of the class, and
 * ButtonPoint gives a pixel where the button's plain background shows.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Camera = Engine.Rendering.Camera;
using Color = Engine.Rendering.Color;

namespace Desktop.Tests;

/// <summary>
/// A small world built from engine parts: a camera over a textured ground, a red box with a collider in
/// the middle, a blue box to its right with a pink world-space panel before it, a coin sprite and a world
/// label, a light; and a screen canvas with a title, a row of icons and an orange button.
/// </summary>
public sealed class TestScene
{
    public static readonly Color Sky = Color.FromHex("#8CC0F0");
    public static readonly Color ButtonColour = Color.FromHex("#FF9A00");
    /// <summary>
    /// Only the button's pressed state uses this; its other states keep the default colours.
    /// </summary>
    public static readonly Color PressedTint = new(0.5f, 0.5f, 0.5f);
    public static readonly Color WorldPanelColour = Color.FromHex("#F040C0");

    public TestScene(IInputBackend? input = null)
    {
        // Runs on the system clock, so scene time follows real time and not a count of frames.
        Scene = new Scene(new Time(new SystemClock()));
        // Without an input backend the scene keeps the one it came with.
        if (input != null) Scene.Events.Input = input;

        var cameraObject = Scene.CreateObject("Camera");
        // From 6 up and 10 back, pitched 30 degrees down, the view axis reaches the red box's
        // front face (z = -1) at 6 - 9 × tan 30° ≈ 0.8, close to its middle. Moving the camera or
        // the box shifts what lies at the picture's centre.
        cameraObject.Transform.LocalPosition = new Vector3(0, 6, -10);
        cameraObject.Transform.LocalEulerAngles = new Vector3(30, 0, 0);
        Camera = cameraObject.AddComponent(new Camera { FieldOfView = 50, BackgroundColor = Sky });
        // Clicks on the red box need this raycaster on the camera as well as the box's collider;
        // the canvas button does not depend on it.
        cameraObject.AddComponent<PhysicsRaycaster>();

        var light = Scene.CreateObject("Sun");
        light.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        light.AddComponent<DirectionalLight>();

        var water = new Material("water") { BaseColor = Color.FromHex("#3A7FC0"), NoiseTexture = true };
        // Material properties are addressed by string, so a misspelt name still compiles.
        water.SetVector("_SurfaceNoiseScroll", new Vector4(0, 0.2f, 0, 0));
        water.SetTextureTiling("_SurfaceNoise", new Vector2(3, 3));
        AddMesh("Ground", MeshBuilder.Plane(30, 30, 4, 4), Vector3.Zero, water);

        // The box is 2 high and centred at y = 1, so it stands on the ground at y = 0; the blue
        // box and the tree are raised by half their height in the same way.
        RedBox = AddMesh("Red box", MeshBuilder.Box(new Vector3(2, 2, 2)), new Vector3(0, 1, 0), new Material { BaseColor = Color.FromHex("#E03020") });
        // Repeats the mesh's size by hand. Change both together, or the clickable volume no longer
        // matches the drawn box.
        RedBox.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 2) });
        RedBoxClicks = RedBox.AddComponent<ClickRecorder>();
        AddMesh("Blue box", MeshBuilder.Box(Vector3.One), new Vector3(2.2f, 0.5f, -3), new Material { BaseColor = Color.FromHex("#2040E0") });
        AddMesh("Tree", MeshBuilder.Cone(0.6f, 2f, 8), new Vector3(-2.5f, 1, 1), new Material { BaseColor = Color.FromHex("#2E8B3A") });

        var marker = Scene.CreateObject("Coin Marker");
        marker.Transform.LocalPosition = new Vector3(0, 3, 0);
        marker.AddComponent(new SpriteRenderer { Sprite = new Sprite(SpriteShape.Coin, Color.White), Size = new Vector2(1, 1) });
        var sign = Scene.CreateObject("Sign");
        sign.Transform.LocalPosition = new Vector3(-1.8f, 2.6f, 1);
        sign.AddComponent(new WorldText { Text = "Forest", Size = 0.5f, Color = Color.White });

        // A world-space panel in front of the blue box, a hundredth of a unit per canvas unit.
        var panel = Scene.CreateObject("World Panel");
        panel.Transform.LocalPosition = new Vector3(1.4f, 2.2f, -3);
        panel.Transform.LocalScale = new Vector3(0.01f);
        var worldCanvas = panel.AddComponent(new Canvas { RenderMode = CanvasRenderMode.WorldSpace });
        // At the 0.01 scale, 120 by 60 canvas units become 1.2 by 0.6 world units.
        RectTransform.Of(panel).SizeDelta = new Vector2(120, 60);
        panel.AddComponent(new Image { Color = WorldPanelColour });
        WorldPanel = worldCanvas;

        var canvasObject = Scene.CreateObject("Canvas");
        Canvas = canvasObject.AddComponent<Canvas>();
        var title = canvasObject.CreateChild("Title");
        var titleRect = RectTransform.Of(title);
        // The anchors span the canvas's full width along its y = 0 edge, so the zero width below
        // means "as wide as the canvas" and only the height of 80 is fixed.
        titleRect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0));
        titleRect.SizeDelta = new Vector2(0, 80);
        title.AddComponent(new Image { Color = Color.FromHex("#1E2A3A") });
        var titleText = title.CreateChild("Title Text");
        RectTransform.Of(titleText).SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        RectTransform.Of(titleText).SizeDelta = Vector2.Zero;
        titleText.AddComponent(new Text { Value = "Hydro 1,234 $", FontSize = 40, Color = Color.White });
        string[] icons = [SpriteShape.Lock, SpriteShape.Clock, SpriteShape.Ingot, SpriteShape.Arrow];
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = title.CreateChild(icons[i]);
            var iconRect = RectTransform.Of(icon);
            // Anchored to the title's y = 1 edge with the pivot at the icon's own y = 0 edge, so a
            // positive y offset puts the icons beyond the title and not over it.
            iconRect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 0));
            // The icons start at 10, 74, 138 and 202; being 56 wide, they leave gaps of 8.
            iconRect.AnchoredPosition = new Vector2(10 + i * 64, 10);
            iconRect.SizeDelta = new Vector2(56, 56);
            icon.AddComponent(new Image { Sprite = icons[i] });
        }

        ButtonObject = canvasObject.CreateChild("Build Button");
        var buttonRect = RectTransform.Of(ButtonObject);
        buttonRect.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        // Anchor and pivot both sit on the canvas's y = 1 edge, so -60 pulls the button inwards by
        // that much.
        buttonRect.AnchoredPosition = new Vector2(0, -60);
        buttonRect.SizeDelta = new Vector2(300, 110);
        ButtonObject.AddComponent(new Image { Color = ButtonColour });
        Button = ButtonObject.AddComponent<Button>();
        // The `with` copies the default block, leaving the shared default as it is.
        Button.Colors = ColorBlock.Default with { Pressed = PressedTint };
        Button.OnClick.AddListener(() => ButtonClicks++);
        var coin = ButtonObject.CreateChild("Coin");
        var coinRect = RectTransform.Of(coin);
        coinRect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        coinRect.AnchoredPosition = new Vector2(14, 0);
        coinRect.SizeDelta = new Vector2(70, 70);
        // Neither the coin nor the label takes the pointer, so a click over them lands on the
        // button's own image.
        coin.AddComponent(new Image { Sprite = SpriteShape.Coin, RaycastTarget = false });
        var label = ButtonObject.CreateChild("Label");
        var labelRect = RectTransform.Of(label);
        // The label starts at 0.3 × 300 = 90 units, just past the coin, which ends at 14 + 70 =
        // 84.
        labelRect.SetAnchors(new Vector2(0.3f, 0), Vector2.One, new Vector2(0.5f));
        labelRect.SizeDelta = Vector2.Zero;
        label.AddComponent(new Text { Value = "BUILD", FontSize = 44, Color = Color.White, RaycastTarget = false });
    }

    public Scene Scene { get; }
    public Camera Camera { get; }
    public Canvas Canvas { get; }
    public Canvas WorldPanel { get; }
    public GameObject RedBox { get; }
    public ClickRecorder RedBoxClicks { get; }
    public GameObject ButtonObject { get; }
    public Button Button { get; }
    /// <summary>
    /// Grows only through the OnClick listener, so it counts clicks the button accepted and not
    /// mere presses.
    /// </summary>
    public int ButtonClicks { get; private set; }

    /// <summary>A pixel inside the button, clear of its coin and its label.</summary>
    public Vector2 ButtonPoint
    {
        // On the 300 by 110 button this is (90, 11) in canvas units: right of the coin, which ends
        // at 84, and close to the button's edge. It throws if the button has no screen rectangle.
        // The result is relative to the game area, so a test using window coordinates must add
        // that area's corner.
        get
        {
            var rect = RectTransform.Of(ButtonObject).ScreenRect!.Value;
            return new Vector2(rect.X + rect.Width * 0.3f, rect.Y + rect.Height * 0.1f);
        }
    }

    private GameObject AddMesh(string name, Mesh mesh, Vector3 position, Material material)
    {
        var o = Scene.CreateObject(name);
        o.Transform.LocalPosition = position;
        o.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
        return o;
    }
}
