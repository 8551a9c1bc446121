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
/// the middle, a blue box to its right, a light; and a screen canvas with a title and an orange button.
/// </summary>
public sealed class TestScene
{
    public static readonly Color Sky = Color.FromHex("#8CC0F0");
    public static readonly Color ButtonColour = Color.FromHex("#FF9A00");
    public static readonly Color PressedTint = new(0.5f, 0.5f, 0.5f);

    public TestScene(IInputBackend? input = null)
    {
        Scene = new Scene(new Time(new SystemClock()));
        if (input != null) Scene.Events.Input = input;

        var cameraObject = Scene.CreateObject("Camera");
        cameraObject.Transform.LocalPosition = new Vector3(0, 6, -10);
        cameraObject.Transform.LocalEulerAngles = new Vector3(30, 0, 0);
        Camera = cameraObject.AddComponent(new Camera { FieldOfView = 50, BackgroundColor = Sky });
        cameraObject.AddComponent<PhysicsRaycaster>();

        var light = Scene.CreateObject("Sun");
        light.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        light.AddComponent<DirectionalLight>();

        var water = new Material("water") { BaseColor = Color.FromHex("#3A7FC0"), NoiseTexture = true };
        water.SetVector("_SurfaceNoiseScroll", new Vector4(0, 0.2f, 0, 0));
        water.SetTextureTiling("_SurfaceNoise", new Vector2(3, 3));
        AddMesh("Ground", MeshBuilder.Plane(30, 30, 4, 4), Vector3.Zero, water);

        RedBox = AddMesh("Red box", MeshBuilder.Box(new Vector3(2, 2, 2)), new Vector3(0, 1, 0), new Material { BaseColor = Color.FromHex("#E03020") });
        RedBox.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 2) });
        RedBoxClicks = RedBox.AddComponent<ClickRecorder>();
        AddMesh("Blue box", MeshBuilder.Box(Vector3.One), new Vector3(2.2f, 0.5f, -3), new Material { BaseColor = Color.FromHex("#2040E0") });
        AddMesh("Tree", MeshBuilder.Cone(0.6f, 2f, 8), new Vector3(-2.5f, 1, 1), new Material { BaseColor = Color.FromHex("#2E8B3A") });

        var canvasObject = Scene.CreateObject("Canvas");
        Canvas = canvasObject.AddComponent<Canvas>();
        var title = canvasObject.CreateChild("Title");
        var titleRect = RectTransform.Of(title);
        titleRect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0));
        titleRect.SizeDelta = new Vector2(0, 80);
        title.AddComponent(new Image { Color = Color.FromHex("#1E2A3A") });
        var titleText = title.CreateChild("Title Text");
        RectTransform.Of(titleText).SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        RectTransform.Of(titleText).SizeDelta = Vector2.Zero;
        titleText.AddComponent(new Text { Value = "Hydro 1,234 $", FontSize = 40, Color = Color.White });

        ButtonObject = canvasObject.CreateChild("Build Button");
        var buttonRect = RectTransform.Of(ButtonObject);
        buttonRect.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        buttonRect.AnchoredPosition = new Vector2(0, -60);
        buttonRect.SizeDelta = new Vector2(300, 110);
        ButtonObject.AddComponent(new Image { Color = ButtonColour });
        Button = ButtonObject.AddComponent<Button>();
        Button.Colors = ColorBlock.Default with { Pressed = PressedTint };
        Button.OnClick.AddListener(() => ButtonClicks++);
        var coin = ButtonObject.CreateChild("Coin");
        var coinRect = RectTransform.Of(coin);
        coinRect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        coinRect.AnchoredPosition = new Vector2(14, 0);
        coinRect.SizeDelta = new Vector2(70, 70);
        coin.AddComponent(new Image { Sprite = SpriteShape.Coin, RaycastTarget = false });
        var label = ButtonObject.CreateChild("Label");
        var labelRect = RectTransform.Of(label);
        labelRect.SetAnchors(new Vector2(0.3f, 0), Vector2.One, new Vector2(0.5f));
        labelRect.SizeDelta = Vector2.Zero;
        label.AddComponent(new Text { Value = "BUILD", FontSize = 44, Color = Color.White, RaycastTarget = false });
    }

    public Scene Scene { get; }
    public Camera Camera { get; }
    public Canvas Canvas { get; }
    public GameObject RedBox { get; }
    public ClickRecorder RedBoxClicks { get; }
    public GameObject ButtonObject { get; }
    public Button Button { get; }
    public int ButtonClicks { get; private set; }

    /// <summary>A pixel inside the button, clear of its coin and its label.</summary>
    public Vector2 ButtonPoint
    {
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
