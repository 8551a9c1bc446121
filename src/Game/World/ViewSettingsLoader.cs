/*
 * Reads the view tuning into ViewSettings and holds it to one set of rules, whether the JSON comes
 * from a folder through Load or as text through Parse. Both hand Validate to one shared DataCheck
 * bound to views.json, so a fault in parsed text is reported under that file name too. Validate
 * changes nothing in the settings; it only lets them through or throws.
 */
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.View;

/// <summary>Reads views.json; a missing member, a bad colour or a value out of range stops the start with file and place.</summary>
public static class ViewSettingsLoader
{
    public const string ViewsFile = "views.json";
    public const int WheelPositions = 4;

    private static readonly DataCheck Check = new(ViewsFile);

    public static ViewSettings Load(string folder) => Check.Read<ViewSettings>(folder, Validate);

    public static ViewSettings Parse(string json) => Check.Parse<ViewSettings>(json, Validate);

    /// <summary>
    /// The path beside each value is a hand-written string, so a member renamed or moved in
    /// ViewSettings needs its path changed here as well, or the fault points to the wrong place.
    /// </summary>
    private static void Validate(ViewSettings s)
    {
        Check.NotNegative(s.river.verticalStepPerLevel, "$.river.verticalStepPerLevel");
        Check.NotNegative(s.river.flowSpeedModifier, "$.river.flowSpeedModifier");
        // Offsets may be negative or zero, unlike the speeds and steps above, so they only have to
        // be finite numbers.
        Check.Finite(s.river.levelOffset.x, "$.river.levelOffset.x");
        Check.Finite(s.river.levelOffset.y, "$.river.levelOffset.y");
        Check.Colour(s.river.waterColor, "$.river.waterColor");
        Check.Colour(s.river.coastColor, "$.river.coastColor");
        Check.Colour(s.river.damColor, "$.river.damColor");
        Check.Colour(s.river.buildingColor, "$.river.buildingColor");
        Check.Colour(s.river.baseColor, "$.river.baseColor");

        // The scale must be above 0, while the tilt may be zero or lean either way.
        Check.Positive(s.button.canvasScale, "$.button.canvasScale");
        Check.Finite(s.button.canvasTilt, "$.button.canvasTilt");
        Check.NotNegative(s.station.rateModifier, "$.station.rateModifier");
        Check.NotNegative(s.station.baseSpeed, "$.station.baseSpeed");
        Check.NotNegative(s.station.speedModifier, "$.station.speedModifier");
        Check.NotNegative(s.station.moneyEmissionRate, "$.station.moneyEmissionRate");
        Check.Colour(s.station.plotColor, "$.station.plotColor");
        Check.Colour(s.station.plateColor, "$.station.plateColor");
        Check.Colour(s.station.wireColor, "$.station.wireColor");
        Check.Colour(s.station.electronColor, "$.station.electronColor");
        Check.Colour(s.station.moneyColor, "$.station.moneyColor");
        // Stations take these colours in turn by id, so any count from one up will do, but an
        // empty list leaves nothing to take.
        if (s.station.skinColors.Count == 0) throw Check.Fault("$.station.skinColors", "needs at least one colour");
        for (int i = 0; i < s.station.skinColors.Count; i++) Check.Colour(s.station.skinColors[i], $"$.station.skinColors[{i}]");
        // The count must match exactly: three positions fail just as five do.
        if (s.station.wheelPositions.Count != WheelPositions)
            throw Check.Fault("$.station.wheelPositions", $"needs exactly {WheelPositions} positions, one per wheel");

        Check.Positive(s.wheel.radius, "$.wheel.radius");
        Check.Positive(s.wheel.width, "$.wheel.width");
        if (s.wheel.fanCount < 1) throw Check.Fault("$.wheel.fanCount", "must be at least 1");
        Check.Colour(s.wheel.bodyColor, "$.wheel.bodyColor");
        Check.Colour(s.wheel.ghostColor, "$.wheel.ghostColor");
        Check.Colour(s.wheel.fanColor, "$.wheel.fanColor");
        Check.Colour(s.wheel.fireColor, "$.wheel.fireColor");

        Check.Colour(s.button.normalColor, "$.button.normalColor");
        Check.Colour(s.button.pressedColor, "$.button.pressedColor");
        Check.Colour(s.button.disabledColor, "$.button.disabledColor");
        Check.Colour(s.button.textColor, "$.button.textColor");
    }

}
