/*
 * Groups the scene parts of one reward line, so that FlyBonusSystem.ShowSet can fill, show or hide
 * the whole line by its index.
 */
using Engine;
using Engine.UI;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>One reward line of the flying bonus's window.</summary>
public sealed class FlyBonusRewardPanel(GameObject panel, Image icon, Text counter, LocalizedText description)
{
    public GameObject Panel { get; } = panel;
    public Image Icon { get; } = icon;
    public Text Counter { get; } = counter;
    public LocalizedText Description { get; } = description;
}
