using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.UI;

/// <summary>Tabbed pages inside a window: the chosen page is drawn on top and its tab and label are lit.</summary>
public class UIPages : Component
{
    public Color tabDisableColor = Color.Gray;
    public Color tabEnableColor = Color.White;
    public Color labelDisableColor = Color.Gray;
    public Color labelEnableColor = Color.White;
    public Transform[] pages = [];
    public Image[] tabs = [];
    public Text[] labels = [];
    public SoundPlayer? tabSwapSound;

    /// <summary>Indices beyond either end open the nearest page.</summary>
    public void OpenPage(int index)
    {
        if (pages.Length == 0) return;
        OpenPage(pages[Math.Clamp(index, 0, pages.Length - 1)]);
    }

    public void OpenPage(Transform page)
    {
        tabSwapSound?.Play();
        var position = Array.IndexOf(pages, page);
        page.SetAsLastSibling();
        for (var i = 0; i < tabs.Length; i++) tabs[i].Color = i == position ? tabEnableColor : tabDisableColor;
        for (var i = 0; i < labels.Length; i++) labels[i].Color = i == position ? labelEnableColor : labelDisableColor;
    }
}
