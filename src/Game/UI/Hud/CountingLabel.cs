using Engine.Tweening;
using Engine.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// A money label that counts, eased out, from the value it shows to a new one, on the scaled clock. The
/// first value shows at once; a count moves from the frame after it was set, and the text is rebuilt only
/// when it changes. A new value during a count carries on from the value shown but keeps the count's end,
/// so values that arrive every frame (a raised time scale) never hold the label back for longer than one count.
/// </summary>
public sealed class CountingLabel(Text? label)
{
    private double shown = double.MinValue;
    private double from;
    private double to;
    private double start;
    private double end;
    private bool counting;

    public void CountTo(double value, double seconds, double now)
    {
        if (shown == double.MinValue || !counting && seconds <= 0 || counting && end <= now)
        {
            (shown, counting) = (value, false);
            Show();
            return;
        }
        if (!counting) end = now + seconds;
        (from, to, start, counting) = (shown, value, now, true);
    }

    public void Advance(double now)
    {
        if (!counting || now <= start) return;
        counting = now < end;
        shown = counting ? from + (to - from) * Easing.Evaluate(Ease.OutQuad, (float)((now - start) / (end - start))) : to;
        Show();
    }

    private void Show()
    {
        if (label != null) Utils.ShowMoney(label, shown);
    }
}
