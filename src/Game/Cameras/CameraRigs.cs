using Engine.Physics;
using Engine.Rendering;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.System;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>What the camera rig builder made: the camera system, the view switch and the parts of both rigs.</summary>
public sealed record CameraRigs(
    CameraSystem System,
    CameraController Controller,
    Camera GameCamera,
    CameraZoom GameCameraZoom,
    CameraLevel GameCameraLevel,
    AxisScrollObserver GameScrollObserver,
    ScrollListener GameScrollListener,
    Camera MapCamera,
    CameraZoom MapCameraZoom,
    PlaneScrollObserver MapScrollObserver,
    ScrollListener MapScrollListener,
    PhysicsRaycaster MapRaycaster);
