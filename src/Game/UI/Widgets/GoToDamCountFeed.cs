using Engine;

namespace Quenmoor.UI;

/// <summary>
/// Hands the go-to-dam button the number of gift boxes waiting and whether a box has ever been shown,
/// from its first frame on and whenever either changes.
/// </summary>
public class GoToDamCountFeed : Component
{
    public required UIGoToDamButtonView button;
    public Func<int> waitingBoxes = () => 0;
    public Func<bool> boxShown = () => false;

    private int _count;
    private bool _shown;

    protected override void Start()
    {
        _shown = boxShown();
        _count = waitingBoxes();
        button.SetActive(_shown);
        button.SetCounter(_count, withoutSound: false);
    }

    protected override void Update()
    {
        int count = waitingBoxes();
        if (count != _count) button.SetCounter(_count = count, withoutSound: false);
        bool shown = boxShown();
        if (shown != _shown) button.SetActive(_shown = shown);
    }
}
