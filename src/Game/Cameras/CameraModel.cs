using System.Numerics;

namespace Quenmoor.Gen2.Model;

/// <summary>The saved positions of the stations camera rig and the map camera rig.</summary>
public class CameraModel
{
    public const string GamePositionKey = "camera_game_position";
    public const string MapPositionKey = "camera_map_position";

    /// <summary>Set by the camera system from the scene before it loads the model.</summary>
    public Vector3 DefaultGamePosition;
    public Vector3 DefaultMapPosition;

    public readonly BooledVariable<Vector3> GamePosition = new();
    public readonly BooledVariable<Vector3> MapPosition = new();

    public void Load()
    {
        GamePosition.SetUnevented(Utils.GetVector3(GamePositionKey, DefaultGamePosition));
        MapPosition.SetUnevented(Utils.GetVector3(MapPositionKey, DefaultMapPosition));
    }

    public void Save()
    {
        Utils.SetVector3(GamePositionKey, GamePosition.Value);
        Utils.SetVector3(MapPositionKey, MapPosition.Value);
    }

    public void Initialize()
    {
    }

    public void Clear()
    {
        GamePosition.changed = false;
        MapPosition.changed = false;
    }
}
