/*
 * Assembles the stations and map camera rigs from their settings and wires up the components that
 * scroll, zoom and switch them. An observer moves each rig, fed by a listener on a separate
 * ground, while the zoom moves the camera beneath the rig. Build creates each camera before its
 * ground, because the listener needs the camera, and each observer after its listener. The
 * controller comes last, since its Awake already switches the parts of both views.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.System;
using Quenmoor.UI;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>
/// Builds the stations camera rig (rig, level pivot, camera with zoom and ray caster, drag ground), the
/// map camera rig (rig, camera with zoom and ray caster, map ground), the camera system over them and
/// the view switch, which shows the start mode's camera at once.
/// </summary>
public static class CameraRigBuilder
{
    public const string GameRigName = "StationsCameraRig";
    public const string GamePivotName = "StationsCameraPivot";
    public const string GameCameraName = "StationsCamera";
    public const string GameGroundName = "StationsScrollGround";
    public const string MapRigName = "MapCameraRig";
    public const string MapCameraName = "MapCamera";
    public const string MapGroundName = "MapGround";
    public const string SystemName = "CameraSystem";
    public const string ControllerName = "CameraController";

    private static readonly Color MapGroundColor = new(0.42f, 0.62f, 0.36f);

    /// <summary>
    /// The arrays in settings must already have the right lengths, which the settings loader
    /// checks. With a null world the camera system finds no chunks and leaves the stations scroll
    /// range as it is.
    /// </summary>
    public static CameraRigs Build(Scene scene, CameraRigSettings settings, IChunkStrip? world, UIManager uiManager,
        UIState startMode = UIState.GAME, GameObject? parent = null)
    {
        var stations = settings.stations;
        var map = settings.map;
        var taps = WorldTapMask(stations, map);

        var gameRig = Create(scene, GameRigName, parent);
        gameRig.Transform.Position = stations.rigPosition.AsVector3();
        var gamePivot = gameRig.CreateChild(GamePivotName);
        var (gameCamera, gameZoom) = CreateCamera(gamePivot, GameCameraName, stations, taps);
        // The level belongs on the pivot because it writes that object's local position; on the
        // rig it would overwrite the scrolled position. Once a level is applied, its zoom range
        // replaces the rig's own minZoom and maxZoom.
        var gameLevel = gamePivot.AddComponent(new CameraLevel
        {
            levels = stations.levels.Select(SettingsVectors.AsVector3).ToArray(),
            zoomRanges = stations.zoomRanges.Select(SettingsVectors.AsVector2).ToArray(),
            zoom = gameZoom,
        });
        var gameListener = CreateGround(scene, GameGroundName, parent, stations, gameCamera);
        var gameObserver = gameRig.AddComponent(new AxisScrollObserver
        {
            listener = gameListener,
            moveAxis = stations.moveAxis.AsVector3(),
        });

        var mapRig = Create(scene, MapRigName, parent);
        mapRig.Transform.Position = map.rigPosition.AsVector3();
        var (mapCamera, mapZoom) = CreateCamera(mapRig, MapCameraName, map, LayerMask.FromLayers(map.eventLayer));
        var mapListener = CreateGround(scene, MapGroundName, parent, map, mapCamera);
        var ground = mapListener.GameObject.AddComponent<MeshRenderer>();
        // A unit box is enough, since the object's scale is already groundSize: (200, 1, 100)
        // stretches it to 200 by 1 by 100 under an unscaled parent.
        ground.Mesh = MeshBuilder.Box(Vector3.One, MapGroundColor);
        // The fields are filled before the component is attached, so OnEnable finds the listener
        // to subscribe to and derives the rectangle's axes from the final normal and angle.
        // Changing either later requires a call to UpdateAxes.
        var mapObserver = mapRig.AddComponent(new PlaneScrollObserver
        {
            listener = mapListener,
            normal = map.normal.AsVector3(),
            size = map.size.AsVector2(),
            offset = map.offset.AsVector3(),
            angle = map.angle,
        });

        // Initialize is not called here. When it runs, it takes the rigs' current positions as the
        // defaults for missing saves, so the rigs must still stand at their rigPosition by then.
        var system = Create(scene, SystemName, parent).AddComponent(new CameraSystem
        {
            worldGenerator = world,
            gameScrollObserver = gameObserver,
            gameCameraLevel = gameLevel,
            mapScrollObserver = mapObserver,
        });
        var mapRaycaster = mapCamera.GameObject.GetComponent<PhysicsRaycaster>()!;
        // The on rotation matters when the start mode is the map: Awake then writes it to the
        // camera without reading the camera first. A start in the stations view replaces it with
        // the camera's current angles.
        var controller = Create(scene, ControllerName, parent).AddComponent(new CameraController
        {
            startMode = startMode,
            uiManager = uiManager,
            gameCamera = gameCamera,
            gameCameraZoom = gameZoom,
            gameScrollObserver = gameObserver,
            mapCamera = mapCamera,
            mapCameraZoom = mapZoom,
            mapScrollObserver = mapObserver,
            physicsRaycaster = mapRaycaster,
            _mapCameraOffRotation = settings.mapCameraOffRotation.AsVector3(),
            _mapCameraOnRotation = map.cameraRotation.AsVector3(),
        });
        return new CameraRigs(system, controller, gameCamera, gameZoom, gameLevel, gameObserver, gameListener,
            mapCamera, mapZoom, mapObserver, mapListener, mapRaycaster);
    }

    /// <summary>
    /// Without a parent the object is created directly in the scene.
    /// </summary>
    private static GameObject Create(Scene scene, string name, GameObject? parent) =>
        parent?.CreateChild(name) ?? scene.CreateObject(name);

    /// <summary>The camera sits cameraDistance behind its parent along its own viewing direction.</summary>
    private static (Camera, CameraZoom) CreateCamera(GameObject parent, string name, RigSettings rig, LayerMask taps)
    {
        var cameraObject = parent.CreateChild(name);
        // The rotation must be set before the position, which is computed from Forward. With a
        // forward of (0, 0, 1) and a cameraDistance of 10, the local position becomes (0, 0, -10).
        cameraObject.Transform.LocalEulerAngles = rig.cameraRotation.AsVector3();
        cameraObject.Transform.LocalPosition = -cameraObject.Transform.Forward * rig.cameraDistance;
        var camera = cameraObject.AddComponent(new Camera { FieldOfView = rig.fieldOfView });
        cameraObject.AddComponent(new PhysicsRaycaster { EventMask = taps });
        var zoom = cameraObject.AddComponent(new CameraZoom { minZoom = rig.minZoom, maxZoom = rig.maxZoom });
        // A zero zoom requests no movement but still clamps, so a cameraDistance of 50 with a
        // maxZoom of 40 leaves the camera 40 behind its parent.
        zoom.Zoom(0, 0);
        return (camera, zoom);
    }

    /// <summary>The world-fixed ground whose collider the drag ray meets.</summary>
    private static ScrollListener CreateGround(Scene scene, string name, GameObject? parent, RigSettings rig, Camera camera)
    {
        // The ground is created beside the rig, not under it, so scrolling the rig does not carry
        // the collider along.
        var ground = Create(scene, name, parent);
        ground.Layer = rig.scrollLayer;
        ground.Transform.Position = rig.groundCenter.AsVector3();
        ground.Transform.LocalScale = rig.groundSize.AsVector3();
        ground.AddComponent<BoxCollider>();
        return ground.AddComponent(new ScrollListener
        {
            targetCamera = camera,
            scrollMask = LayerMask.FromLayers(rig.scrollLayer),
            inertia = rig.inertia,
            maxVelocity = rig.maxVelocity,
        });
    }

    /// <summary>World taps reach every layer but the two drag grounds.</summary>
    private static LayerMask WorldTapMask(RigSettings stations, RigSettings map) =>
        new(LayerMask.Everything.Value & ~LayerMask.FromLayers(stations.scrollLayer, map.scrollLayer).Value);
}
