using Engine;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2;

namespace Quenmoor.UI;

/// <summary>A duration in its two largest units that are not zero, such as "1d 5m"; "0s" for none.</summary>
public class UITimeText : Component
{
    public const string DayKey = "Offline Days";
    public const string HourKey = "Offline Hours";
    public const string MinuteKey = "Offline Minutes";
    public const string SecondKey = "Offline Seconds";

    private Text? _textMesh;

    private Text Label => _textMesh ??= GameObject.GetComponent<Text>()
        ?? throw new InvalidOperationException($"'{GameObject.Name}' has no text label for the time");

    public void SetTime(Period time)
    {
        var units = new[] { (time.Days, DayKey), (time.Hours, HourKey), (time.Minutes, MinuteKey), (time.Seconds, SecondKey) };
        var shown = units.Where(unit => unit.Item1 != 0).Take(2).Select(Unit).ToList();
        Label.Value = shown.Count == 0 ? Unit((0, SecondKey)) : string.Join(" ", shown);
    }

    private string Unit((int Count, string Key) unit)
    {
        // The display language is English while localization is switched off.
        return $"{unit.Count}{Scene.GetService<Localization>().Translate(unit.Key)}";
    }
}
