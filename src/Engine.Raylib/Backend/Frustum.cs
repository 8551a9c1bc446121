using System.Numerics;

namespace Engine.RaylibBackend;

/// <summary>The six clip planes of a row-vector view-projection matrix, for culling world-aligned boxes.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = w + x;
        right = w - x;
        bottom = w + y;
        top = w - y;
        near = w + z;
        far = w - z;
    }

    /// <summary>Whether any of the box around the centre with these half-sizes may be in view; false only when it lies wholly outside a plane.</summary>
    public bool Intersects(Vector3 centre, Vector3 extents) =>
        Inside(left, centre, extents) && Inside(right, centre, extents) && Inside(bottom, centre, extents) &&
        Inside(top, centre, extents) && Inside(near, centre, extents) && Inside(far, centre, extents);

    /// <summary>The box's corner furthest along the plane's normal is on its inner side.</summary>
    private static bool Inside(Vector4 plane, Vector3 centre, Vector3 extents)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        return Vector3.Dot(normal, centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), extents) >= 0f;
    }
}
