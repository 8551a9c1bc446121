using Engine;
using Engine.Rendering;

namespace Quenmoor.Gen2.Worker;

/// <summary>A worker's figure: legs, body with arms, head and hat as boxes in the authored colours.</summary>
public sealed class WorkerSkinLook
{
    public string legsColor = "#FFFFFFFF";
    public string bodyColor = "#FFFFFFFF";
    public string headColor = "#FFFFFFFF";
    public string hatColor = "#FFFFFFFF";

    /// <summary>The figure, switching between its random motions while it stands there.</summary>
    public GameObject Build(GameObject parent) =>
        FigureTemplates.Build(parent, "Worker Skin",
            new FigureColours(Color.FromHex(legsColor), Color.FromHex(bodyColor), Color.FromHex(headColor), Color.FromHex(hatColor))).GameObject;
}
