using Engine;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>The blades of a wheel, shown in proportion to its upgrade progress; the first always shows.</summary>
public class WheelFanContainer : Component
{
    public Transform? fanContainer;
    public List<Transform>? fans;

    public void SetActiveFans(float progress)
    {
        if (fans == null) return;
        int count = fans.Count;
        for (int i = 0; i < count; i++) fans[i].GameObject.SetActive(i < Math.Max(count * progress, 1));
    }

    /// <summary>Takes every transform under the container as a fan.</summary>
    public void CollectFans()
    {
        if (fanContainer == null) return;
        fans = fanContainer.GameObject.Children.Select(c => c.Transform).ToList();
    }
}
