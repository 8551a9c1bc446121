using Engine;
using Quenmoor.Gen2.Bot;
using Quenmoor.Gen2.GiftBoxes;

namespace Quenmoor.Gen2.View;

/// <summary>
/// The gift-box track, carried by the newest opened river: where boxes appear and the mooring points
/// they queue at. Boxes are children of their mooring point.
/// </summary>
public class GiftBoxView : Component, IGiftBoxCollector
{
    public required Transform spawn;
    public Transform[] destinations = [];

    /// <summary>Makes a box of the given look at a world point under a mooring point.</summary>
    public required Func<GiftBoxTemplate, Transform, GiftBoxController> boxFactory;

    /// <summary>Puts the pointer over a box.</summary>
    public required Action<GiftBoxController> arrowFactory;

    protected override void Awake() => GameView.GiftBox = this;

    /// <summary>The boxes behind a collected one move up one place; the others keep theirs.</summary>
    public void UpdateGiftBoxPositionsOnTrack(Transform destination)
    {
        var boxes = Boxes(destination).ToList();
        int used = boxes.FindIndex(box => box.Used);
        for (int i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Used) continue;
            int place = boxes[i].Transform.SiblingIndex;
            boxes[i].SetDestination(destination.Position, used >= 0 && used < place ? place - 1 : place, isInstant: false);
        }
    }

    /// <summary>Taps every box on the track, as the balancing bot does.</summary>
    public void CollectAll()
    {
        foreach (var box in destinations.SelectMany(Boxes).ToList()) box.Collect();
    }

    public static IEnumerable<GiftBoxController> Boxes(Transform destination)
    {
        for (int i = 0; i < destination.ChildCount; i++)
            if (destination.GetChild(i).GameObject.GetComponent<GiftBoxController>() is { } box) yield return box;
    }
}
