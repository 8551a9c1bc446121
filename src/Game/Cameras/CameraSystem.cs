using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Keeps the stations scroll range on the opened rivers, the stations camera level on the first river's
/// width, puts both rigs back where they were saved after a start-up sweep over the river chunks, and
/// keeps their positions in the camera model from then on.
/// </summary>
public class CameraSystem : Component, ISystem
{
    private const int FramesPerSweepStep = 3;

    public IChunkStrip? worldGenerator;
    public AxisScrollObserver? gameScrollObserver;
    public CameraLevel? gameCameraLevel;
    public PlaneScrollObserver? mapScrollObserver;

    /// <summary>False until the start-up placement has finished.</summary>
    public bool cameraLocated;

    private AxisScrollObserver GameObserver => gameScrollObserver ?? throw new InvalidOperationException("the camera system has no stations observer");
    private PlaneScrollObserver MapObserver => mapScrollObserver ?? throw new InvalidOperationException("the camera system has no map observer");
    private IReadOnlyList<IStripChunk> Chunks => worldGenerator?.Chunks ?? [];

    public void Initialize()
    {
        GameObserver.Active = true;
        MapObserver.Active = true;

        var cameras = GameModel.Cameras;
        cameras.DefaultGamePosition = GameObserver.Transform.Position;
        cameras.DefaultMapPosition = MapObserver.Transform.Position;
        cameras.Load();

        UpdateGameMinMax();
        SetGameCameraLevel();
        StartRoutine(DelayedScroll(cameras.GamePosition.Value, cameras.MapPosition.Value));
    }

    public void LogicTick()
    {
        if (GameModel.Rivers.Values.Any(r => r.Available.changed || r.Level.changed)) UpdateGameMinMax();
        UpdateGameCameraLevel();
    }

    public void ViewTick()
    {
        if (GameView.NewRivers.Count > 0 || GameView.NewStations.Count > 0) UpdateGameMinMax();
        // Until the sweep is over the rigs stand at sweep positions, which must not replace the saved ones.
        if (!cameraLocated) return;
        GameModel.Cameras.GamePosition.Value = GameObserver.Transform.Position;
        GameModel.Cameras.MapPosition.Value = MapObserver.Transform.Position;
    }

    /// <summary>
    /// The stations range: the stretch of the switched-on chunks of opened rivers along the axis. With no
    /// such chunk the range is left as it is.
    /// </summary>
    public void UpdateGameMinMax()
    {
        var axis = GameObserver.moveAxis;
        float min = float.MaxValue, max = -float.MaxValue;
        bool found = false;
        foreach (var chunk in Chunks)
        {
            if (!chunk.Enabled || !TryGetRiver(chunk, out var river)) continue;
            if (!river.Available.Value || river.Level.Value == 0) continue;
            foreach (var anchor in (ReadOnlySpan<Transform>)[chunk.ChunkStartPoint, chunk.ChunkEndPoint])
            {
                float length = SignedLength(anchor.Position, axis);
                min = MathF.Min(min, length);
                max = MathF.Max(max, length);
            }
            found = true;
        }
        if (!found) return;
        GameObserver.SetMinPosition(axis * min);
        GameObserver.SetMaxPosition(axis * max);
    }

    /// <summary>Applies the first river's width as the stations camera level at once.</summary>
    public void SetGameCameraLevel()
    {
        if (gameCameraLevel != null && FirstRiver() is { } river) gameCameraLevel.SetLevel(river.Width.Value);
    }

    /// <summary>Tweens the stations camera to the first river's width when it changed this frame.</summary>
    public void UpdateGameCameraLevel()
    {
        if (gameCameraLevel != null && FirstRiver() is { Width.changed: true } river) gameCameraLevel.Level = river.Width.Value;
    }

    /// <summary>
    /// Waits for the world, places the map rig, walks the stations rig over every river chunk so the
    /// streaming builds them, then places the stations rig.
    /// </summary>
    public IEnumerator DelayedScroll(Vector3 gamePosition, Vector3 mapPosition)
    {
        for (int i = 0; i < FramesPerSweepStep; i++) yield return null;
        MapObserver.WarpTo(mapPosition);
        foreach (var chunk in Chunks)
        {
            if (chunk.RiverIndex == null) continue;
            GameObserver.WarpTo(chunk.Transform.Position);
            for (int i = 0; i < FramesPerSweepStep; i++) yield return null;
        }
        GameObserver.WarpTo(gamePosition);
        cameraLocated = true;
    }

    private static River? FirstRiver() => GameModel.Rivers.Count > 0 ? GameModel.Rivers.Values[0] : null;

    private static bool TryGetRiver(IStripChunk chunk, [NotNullWhen(true)] out River? river)
    {
        river = null;
        int? riverId = chunk.RiverIndex;
        if (riverId == null)
        {
            if (chunk.StationIndex is not { } stationId || !GameModel.Stations.TryGetValue(stationId, out var station)) return false;
            riverId = station.RiverId;
        }
        return GameModel.Rivers.TryGetValue(riverId.Value, out river);
    }

    /// <summary>The length of the point's projection on the axis, negative when it points against it.</summary>
    private static float SignedLength(Vector3 point, Vector3 axis)
    {
        var projected = ScrollGeometry.Project(point, axis);
        return Vector3.Dot(projected, axis) < 0 ? -projected.Length() : projected.Length();
    }
}
