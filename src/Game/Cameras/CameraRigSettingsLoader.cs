/*
 * Loads the camera settings from a folder or a JSON string and runs the same validation on both.
 * Validate goes through the shared rig fields and then those particular to each view, and the
 * first fault found is thrown with its JSON path. The checks guarantee the array lengths and
 * ranges that the rig builder and the scroll and zoom components work with.
 */
using System.Numerics;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>Reads cameras.json and stops on bad data with the file, the field and the fault.</summary>
public static class CameraRigSettingsLoader
{
    public const string File = "cameras.json";

    private static readonly DataCheck Check = new(File);

    /// <summary>The first river's widths 0 to maxWidth each need a level and a zoom range.</summary>
    public static CameraRigSettings Load(string folder, int firstRiverMaxWidth) =>
        Check.Read<CameraRigSettings>(folder, settings => Validate(settings, firstRiverMaxWidth));

    public static CameraRigSettings Parse(string json, int firstRiverMaxWidth) =>
        Check.Parse<CameraRigSettings>(json, settings => Validate(settings, firstRiverMaxWidth));

    /// <summary>
    /// Range checks are written as negated comparisons because every ordered comparison with NaN is
    /// false: !(x &gt;= 0) rejects NaN, whereas x &lt; 0 would let it through.
    /// </summary>
    private static void Validate(CameraRigSettings settings, int firstRiverMaxWidth)
    {
        Vector("$.mapCameraOffRotation", settings.mapCameraOffRotation, 3);

        var stations = settings.stations;
        ValidateRig("$.stations", stations);
        if (Vector("$.stations.moveAxis", stations.moveAxis, 3) == Vector3.Zero)
            throw Check.Fault("$.stations.moveAxis", "must not be the zero vector");
        // Widths start at 0, so a maximum of 3 needs 4 entries. CameraLevel clamps its index, so a
        // list that is too short would silently reuse its last entry instead of failing. Extra
        // entries are allowed, but they are validated too.
        int needed = firstRiverMaxWidth + 1;
        if (stations.levels.Length < needed)
            throw Check.Fault("$.stations.levels", $"needs {needed} entries, one for each width of the first river, but has {stations.levels.Length}");
        if (stations.zoomRanges.Length < needed)
            throw Check.Fault("$.stations.zoomRanges", $"needs {needed} entries, one for each width of the first river, but has {stations.zoomRanges.Length}");
        for (int i = 0; i < stations.levels.Length; i++) Vector($"$.stations.levels[{i}]", stations.levels[i], 3);
        for (int i = 0; i < stations.zoomRanges.Length; i++)
        {
            var range = Vector2Of($"$.stations.zoomRanges[{i}]", stations.zoomRanges[i]);
            // Both bounds share one array, so either fault is reported at the same path.
            ZoomRange($"$.stations.zoomRanges[{i}]", $"$.stations.zoomRanges[{i}]", range.X, range.Y);
        }

        var map = settings.map;
        ValidateRig("$.map", map);
        if (Vector("$.map.normal", map.normal, 3) == Vector3.Zero) throw Check.Fault("$.map.normal", "must not be the zero vector");
        var size = Vector2Of("$.map.size", map.size);
        // Zero is allowed and pins the rig along that direction: (0, 100) permits 50 either way
        // along forward and nothing along right. A negative extent would make Math.Clamp throw,
        // its minimum being above its maximum.
        if (!(size.X >= 0) || !(size.Y >= 0)) throw Check.Fault("$.map.size", "must not be negative");
        Vector("$.map.offset", map.offset, 3);
        Check.Finite(map.angle, "$.map.angle");
        Check.Layer(map.eventLayer, "$.map.eventLayer");
    }

    private static void ValidateRig(string place, RigSettings rig)
    {
        Vector($"{place}.rigPosition", rig.rigPosition, 3);
        Vector($"{place}.cameraRotation", rig.cameraRotation, 3);
        if (!(rig.fieldOfView > 0 && rig.fieldOfView < 180)) throw Check.Fault($"{place}.fieldOfView", "must lie between 0 and 180 degrees");
        ZoomRange($"{place}.minZoom", $"{place}.maxZoom", rig.minZoom, rig.maxZoom);
        // Being finite is enough here, because the builder clamps the camera into the zoom range
        // right after placing it.
        Check.Finite(rig.cameraDistance, $"{place}.cameraDistance");
        if (!(rig.inertia >= 0 && rig.inertia < 1)) throw Check.Fault($"{place}.inertia", "must be at least 0 and below 1, so coasting ends");
        Check.Positive(rig.maxVelocity, $"{place}.maxVelocity");
        Check.Layer(rig.scrollLayer, $"{place}.scrollLayer");
        Vector($"{place}.groundCenter", rig.groundCenter, 3);
        var ground = Vector($"{place}.groundSize", rig.groundSize, 3);
        if (!(ground.X > 0 && ground.Y > 0 && ground.Z > 0)) throw Check.Fault($"{place}.groundSize", "every side must be positive");
    }

    private static void ZoomRange(string minPlace, string maxPlace, float min, float max)
    {
        if (!(min >= 0) || !float.IsFinite(min)) throw Check.Fault(minPlace, "the nearest zoom must be a number of at least 0");
        // Equal bounds pass and hold the camera at one fixed distance. The separate finite test is
        // needed because infinity satisfies the comparison.
        if (!(max >= min) || !float.IsFinite(max)) throw Check.Fault(maxPlace, "the farthest zoom must not be nearer than the nearest");
    }

    /// <summary>
    /// Checks the length before the values, and builds a result only for three components. For a
    /// count of 2 it returns zero, so Vector2Of uses it purely as a check and reads the numbers
    /// itself.
    /// </summary>
    private static Vector3 Vector(string place, float[] values, int count)
    {
        if (values.Length != count) throw Check.Fault(place, $"needs {count} numbers but has {values.Length}");
        foreach (var v in values)
            if (!float.IsFinite(v)) throw Check.Fault(place, "every number must be finite");
        return count == 3 ? new Vector3(values[0], values[1], values[2]) : Vector3.Zero;
    }

    private static Vector2 Vector2Of(string place, float[] values)
    {
        Vector(place, values, 2);
        return new Vector2(values[0], values[1]);
    }

}
