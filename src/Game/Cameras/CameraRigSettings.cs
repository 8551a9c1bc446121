namespace Quenmoor.Gen2.CameraScroll;

/// <summary>The authored values of both camera rigs (cameras.json). Vectors are arrays of their components.</summary>
public sealed class CameraRigSettings
{
    public StationsRigSettings stations = new();
    public MapRigSettings map = new();

    /// <summary>Degrees: where the map camera looks while the stations view is shown (away from the map ground).</summary>
    public float[] mapCameraOffRotation = [];
}

/// <summary>What both rigs share: the camera, its drag listener and its zoom.</summary>
public abstract class RigSettings
{
    /// <summary>The rig's scene position, also the position used when none is saved.</summary>
    public float[] rigPosition = [];
    public float[] cameraRotation = [];
    public float fieldOfView;
    public float cameraDistance;
    public float minZoom;
    public float maxZoom;
    public float inertia;
    public float maxVelocity;

    /// <summary>The object layer of the drag listener's ground collider.</summary>
    public int scrollLayer;
    public float[] groundCenter = [];
    public float[] groundSize = [];
}

public sealed class StationsRigSettings : RigSettings
{
    public float[] moveAxis = [];

    /// <summary>Indexed by the first river's width: the pivot's local position and the zoom range.</summary>
    public float[][] levels = [];
    public float[][] zoomRanges = [];
}

public sealed class MapRigSettings : RigSettings
{
    public float[] normal = [];
    public float[] size = [];
    public float[] offset = [];
    public float angle;

    /// <summary>The layer of the map objects that the map camera's pointer ray caster picks.</summary>
    public int eventLayer;
}
