using System.Numerics;
using Engine.Physics;

namespace Engine.Rendering;

/// <summary>
/// A perspective camera looking along its transform's forward, up along its up, screen right along its right.
/// Matrices follow System.Numerics: row vectors, clip = new Vector4(world, 1) * ViewProjection(aspect).
/// View space is left-handed like the world (x right, y up, +z into the screen); the projection maps view
/// depth near..far to clip depth -1..1 (OpenGL), so it keeps handedness and does not mirror the image.
/// Meshes wind counter-clockwise seen from outside, so OpenGL's default front face and back-face culling apply.
/// The memory order of these matrices is OpenGL's column-major form; raylib's Matrix wants Matrix4x4.Transpose.
/// </summary>
public sealed class Camera : Component
{
    private const float Deg = MathF.PI / 180f;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;

    /// <summary>Draw order: lower depths draw first.</summary>
    public float Depth { get; set; }
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);
    public bool Fog { get; set; } = true;

    /// <summary>World to view: the inverse of the camera's unscaled world placement.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>View to clip for a width / height aspect.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        var f = 1f / MathF.Tan(FieldOfView * Deg / 2f);
        var range = Far - Near;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (Far + Near) / range, 1,
            0, 0, -2f * Far * Near / range, 0);
    }

    public Matrix4x4 ViewProjection(float aspect) => ViewMatrix * ProjectionMatrix(aspect);

    /// <summary>
    /// The ray from the near plane through a pixel (origin top left, y down). Its origin and direction are
    /// the inverse of <see cref="WorldToScreenPoint"/>.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 screenPoint, Vector2 screenSize)
    {
        var viewDirection = ViewDirection(screenPoint, screenSize);
        var rotation = Transform.Rotation;
        var origin = Transform.Position + Vector3.Transform(viewDirection * Near, rotation);
        return new Ray(origin, Vector3.Transform(viewDirection, rotation));
    }

    /// <summary>Pixel x and y (origin top left, y down) and the depth along forward; depth &gt; 0 is in front.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 screenSize) =>
        ScreenPoint(world, ViewProjection(screenSize.X / screenSize.Y), screenSize);

    /// <summary>As <see cref="WorldToScreenPoint"/>, through a view projection computed once for many points.</summary>
    public static Vector3 ScreenPoint(Vector3 world, in Matrix4x4 viewProjection, Vector2 screenSize)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        var depth = clip.W;
        var ndcX = clip.X / depth;
        var ndcY = clip.Y / depth;
        return new Vector3((ndcX + 1f) * 0.5f * screenSize.X, (1f - ndcY) * 0.5f * screenSize.Y, depth);
    }

    /// <summary>The world point at a pixel and a depth along forward; the inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint, Vector2 screenSize)
    {
        var view = ViewDirection(new Vector2(screenPoint.X, screenPoint.Y), screenSize) * screenPoint.Z;
        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    /// <summary>Running cameras of the scene in draw order (depth, then scene order).</summary>
    public static IReadOnlyList<Camera> AllCameras(Scene scene)
    {
        var cameras = new List<Camera>();
        AllCameras(scene, cameras);
        return cameras;
    }

    /// <summary>Fills a list, emptied first, with the running cameras in draw order; for a caller that reuses it every frame.</summary>
    public static void AllCameras(Scene scene, List<Camera> into)
    {
        into.Clear();
        foreach (var camera in scene.ComponentsOfType<Camera>())
        {
            if (!camera.IsActiveAndEnabled) continue;
            // Insert after every camera of the same or a lower depth, so equal depths keep the scene order.
            var at = into.Count;
            while (at > 0 && into[at - 1].Depth > camera.Depth) at--;
            into.Insert(at, camera);
        }
    }

    /// <summary>The running camera of the highest depth, which draws last and so shows on top; null when none.</summary>
    public static Camera? Topmost(Scene scene)
    {
        Camera? top = null;
        foreach (var camera in scene.ComponentsOfType<Camera>())
            if (camera.IsActiveAndEnabled && (top == null || camera.Depth >= top.Depth)) top = camera;
        return top;
    }

    /// <summary>View-space direction through a pixel, scaled to unit depth.</summary>
    private Vector3 ViewDirection(Vector2 screenPoint, Vector2 screenSize)
    {
        var tanHalf = MathF.Tan(FieldOfView * Deg / 2f);
        var ndcX = screenPoint.X / screenSize.X * 2f - 1f;
        var ndcY = 1f - screenPoint.Y / screenSize.Y * 2f;
        return new Vector3(ndcX * tanHalf * (screenSize.X / screenSize.Y), ndcY * tanHalf, 1f);
    }
}
