/*
 * Each helper reads the whole vector from the transform, makes a copy with one component replaced,
 * and assigns that copy back, so a call is one read and one write of the property.
 */
using Engine;

namespace Quenmoor;

/// <summary>Set one component of a transform's position or scale, keeping the other two.</summary>
public static partial class Utils
{
    public static void WarpX(Transform target, float v) => target.Position = target.Position with { X = v };
    public static void WarpY(Transform target, float v) => target.Position = target.Position with { Y = v };
    public static void WarpZ(Transform target, float v) => target.Position = target.Position with { Z = v };

    public static void WarpLocalX(Transform target, float v) => target.LocalPosition = target.LocalPosition with { X = v };
    public static void WarpLocalY(Transform target, float v) => target.LocalPosition = target.LocalPosition with { Y = v };
    public static void WarpLocalZ(Transform target, float v) => target.LocalPosition = target.LocalPosition with { Z = v };

    /// <summary>
    /// The value replaces the component and does not multiply it: ScaleX with 2 turns a scale of
    /// (3, 1, 1) into (2, 1, 1).
    /// </summary>
    public static void ScaleX(Transform target, float v) => target.LocalScale = target.LocalScale with { X = v };
    public static void ScaleY(Transform target, float v) => target.LocalScale = target.LocalScale with { Y = v };
    public static void ScaleZ(Transform target, float v) => target.LocalScale = target.LocalScale with { Z = v };
}
