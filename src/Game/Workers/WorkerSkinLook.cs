using System.Numerics;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.Worker;

/// <summary>A worker's figure: legs, body, head and hat as boxes in the authored colours.</summary>
public sealed class WorkerSkinLook
{
    public string legsColor = "#FFFFFFFF";
    public string bodyColor = "#FFFFFFFF";
    public string headColor = "#FFFFFFFF";
    public string hatColor = "#FFFFFFFF";

    public GameObject Build(GameObject parent)
    {
        var figure = Shapes.Empty(parent, "Worker Skin", Vector3.Zero);
        Shapes.Box(figure, "Legs", new Vector3(0, 0.35f, 0), new Vector3(0.35f, 0.7f, 0.5f), Color.FromHex(legsColor));
        Shapes.Box(figure, "Body", new Vector3(0, 1f, 0), new Vector3(0.45f, 0.65f, 0.7f), Color.FromHex(bodyColor));
        Shapes.Box(figure, "Head", new Vector3(0, 1.55f, 0), new Vector3(0.38f, 0.38f, 0.38f), Color.FromHex(headColor));
        Shapes.Box(figure, "Hat", new Vector3(0, 1.8f, 0), new Vector3(0.5f, 0.14f, 0.5f), Color.FromHex(hatColor));
        return figure;
    }
}
