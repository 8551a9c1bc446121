using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.View;

/// <summary>Reads views.json; a missing member, a bad colour or a value out of range stops the start with file and place.</summary>
public static class ViewSettingsLoader
{
    public const string ViewsFile = "views.json";
    public const int WheelPositions = 4;

    public static ViewSettings Load(string folder)
    {
        return Parse(GameDataLoader.ReadText(folder, ViewsFile));
    }

    public static ViewSettings Parse(string json)
    {
        var settings = GameDataLoader.Parse<ViewSettings>(json, ViewsFile);
        Validate(settings);
        return settings;
    }

    private static void Validate(ViewSettings s)
    {
        NotNegative(s.river.verticalStepPerLevel, "$.river.verticalStepPerLevel");
        NotNegative(s.river.flowSpeedModifier, "$.river.flowSpeedModifier");
        Finite(s.river.levelOffset.x, "$.river.levelOffset.x");
        Finite(s.river.levelOffset.y, "$.river.levelOffset.y");
        Colour(s.river.waterColor, "$.river.waterColor");
        Colour(s.river.coastColor, "$.river.coastColor");
        Colour(s.river.damColor, "$.river.damColor");
        Colour(s.river.buildingColor, "$.river.buildingColor");
        Colour(s.river.baseColor, "$.river.baseColor");

        Positive(s.button.canvasScale, "$.button.canvasScale");
        Finite(s.button.canvasTilt, "$.button.canvasTilt");
        NotNegative(s.station.rateModifier, "$.station.rateModifier");
        NotNegative(s.station.baseSpeed, "$.station.baseSpeed");
        NotNegative(s.station.speedModifier, "$.station.speedModifier");
        NotNegative(s.station.moneyEmissionRate, "$.station.moneyEmissionRate");
        Colour(s.station.plotColor, "$.station.plotColor");
        Colour(s.station.plateColor, "$.station.plateColor");
        Colour(s.station.wireColor, "$.station.wireColor");
        Colour(s.station.electronColor, "$.station.electronColor");
        Colour(s.station.moneyColor, "$.station.moneyColor");
        if (s.station.skinColors.Count == 0) throw Fault("$.station.skinColors", "needs at least one colour");
        for (int i = 0; i < s.station.skinColors.Count; i++) Colour(s.station.skinColors[i], $"$.station.skinColors[{i}]");
        if (s.station.wheelPositions.Count != WheelPositions)
            throw Fault("$.station.wheelPositions", $"needs exactly {WheelPositions} positions, one per wheel");

        if (!(s.wheel.radius > 0) || !float.IsFinite(s.wheel.radius)) throw Fault("$.wheel.radius", "must be above 0");
        if (!(s.wheel.width > 0) || !float.IsFinite(s.wheel.width)) throw Fault("$.wheel.width", "must be above 0");
        if (s.wheel.fanCount < 1) throw Fault("$.wheel.fanCount", "must be at least 1");
        Colour(s.wheel.bodyColor, "$.wheel.bodyColor");
        Colour(s.wheel.ghostColor, "$.wheel.ghostColor");
        Colour(s.wheel.fanColor, "$.wheel.fanColor");
        Colour(s.wheel.fireColor, "$.wheel.fireColor");

        Colour(s.button.normalColor, "$.button.normalColor");
        Colour(s.button.pressedColor, "$.button.pressedColor");
        Colour(s.button.disabledColor, "$.button.disabledColor");
        Colour(s.button.textColor, "$.button.textColor");
    }

    private static void Finite(float value, string path)
    {
        if (!float.IsFinite(value)) throw Fault(path, "must be a finite number");
    }

    private static void NotNegative(float value, string path)
    {
        if (!float.IsFinite(value) || value < 0) throw Fault(path, "must be a finite number, 0 or more");
    }

    private static void Positive(float value, string path)
    {
        if (!float.IsFinite(value) || value <= 0) throw Fault(path, "must be a finite number above 0");
    }

    private static void Colour(string hex, string path)
    {
        try
        {
            ViewSettings.ColorOf(hex);
        }
        catch (FormatException e)
        {
            throw Fault(path, e.Message);
        }
    }

    private static GameDataException Fault(string path, string problem) => new(ViewsFile, path, problem);
}
