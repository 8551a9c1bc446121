using System.Numerics;
using Engine.Rendering;

namespace Quenmoor.Gen2.View;

/// <summary>The authored look of the river, station and wheel views: tuning values, sizes and colours ("#RRGGBB").</summary>
public sealed class ViewSettings
{
    public RiverLook river = new();
    public StationLook station = new();
    public WheelLook wheel = new();
    public ButtonLook button = new();

    public static Color ColorOf(string hex) => Color.FromHex(hex);
}

public sealed class VectorData
{
    public float x;
    public float y;
    public float z;

    public Vector3 ToVector3() => new(x, y, z);
}

public sealed class RiverLook
{
    /// <summary>World shift of the far coast per unit of width (x, y).</summary>
    public VectorData levelOffset = new();
    public float verticalStepPerLevel;
    public float flowSpeedModifier;
    public string waterColor = "";
    public string coastColor = "";
    public string damColor = "";
    public string buildingColor = "";
    public string baseColor = "";
}

public sealed class StationLook
{
    public float rateModifier;
    public float baseSpeed;
    public float speedModifier;

    /// <summary>Flying notes per second over an earning station.</summary>
    public float moneyEmissionRate;
    public string plotColor = "";
    public string plateColor = "";
    public string wireColor = "";
    public string electronColor = "";
    public string moneyColor = "";

    /// <summary>Body colours of the built stations, taken in turn by station id.</summary>
    public List<string> skinColors = new();

    /// <summary>Where the four wheels stand, local to the station.</summary>
    public List<VectorData> wheelPositions = new();
}

public sealed class WheelLook
{
    public float radius;
    public float width;
    public int fanCount;
    public string bodyColor = "";
    public string ghostColor = "";
    public string fanColor = "";
    public string fireColor = "";
}

public sealed class ButtonLook
{
    public string normalColor = "";
    public string pressedColor = "";
    public string disabledColor = "";
    public string textColor = "";

    /// <summary>Size of the world canvases the buttons stand on, over their own shown scale.</summary>
    public float canvasScale = 1f;

    /// <summary>Degrees the world canvases lean back, to face a camera that looks down on the strip.</summary>
    public float canvasTilt;
}
