using Engine.Tweening;
using Engine.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// A money label that counts, eased out, from the value it shows to a new one. The first value shows at
/// once; a count starts moving in the frame after it was set, and the text is rebuilt only when it changes.
/// A new value during a count carries on from the value shown but keeps the count's end, so values that
/// arrive every frame (a raised time scale) never hold the label back for longer than one count.
/// </summary>
public sealed class CountingLabel(Text? label)
{
    private double shown = double.MinValue;
    private double from;
    private double to;
    private float elapsed;
    private float duration;
    private int startFrame;
    private bool counting;

    public void CountTo(double value, float seconds, int frame)
    {
        if (shown == double.MinValue)
        {
            shown = value;
            Show();
            return;
        }
        float left = counting ? duration - elapsed : seconds;
        if (left <= 0)
        {
            (shown, counting) = (value, false);
            Show();
            return;
        }
        (from, to, elapsed, duration, startFrame, counting) = (shown, value, 0f, left, frame, true);
    }

    public void Advance(float seconds, int frame)
    {
        if (!counting || frame == startFrame || seconds <= 0) return;
        elapsed += seconds;
        counting = elapsed < duration;
        shown = counting ? from + (to - from) * Easing.Evaluate(Ease.OutQuad, elapsed / duration) : to;
        Show();
    }

    private void Show()
    {
        if (label != null) Utils.ShowMoney(label, shown);
    }
}
