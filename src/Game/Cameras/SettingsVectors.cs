using System.Numerics;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>Authored arrays of components as vectors; the loader has checked their lengths.</summary>
internal static class SettingsVectors
{
    public static Vector3 AsVector3(this float[] values) => new(values[0], values[1], values[2]);
    public static Vector2 AsVector2(this float[] values) => new(values[0], values[1]);
}
