using System.Numerics;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>The flying box's curve in front of the game camera, its looks and its window (ui/fly-bonus.json).</summary>
public sealed class FlyBonusLook
{
    public const string FileName = "fly-bonus.json";

    /// <summary>Points about the game camera: x right, y up, z ahead.</summary>
    public List<VectorData> path = new();

    public float boxSize;
    public float tapRadius;
    public string boxColor = "#FFFFFFFF";
    public string wingColor = "#FFFFFFFF";
    public Vector2 windowSize;
    public int panelCount;
    public float lineFontSize;

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    /// <param name="mostRewards">The longest reward set of the world settings; the window needs a line for each.</param>
    public static FlyBonusLook Load(string dataFolder, int mostRewards) =>
        Check.Read<FlyBonusLook>(dataFolder, look => look.Validate(mostRewards));

    private void Validate(int mostRewards)
    {
        Check.That(path.Count >= 2, "$.path", "needs at least two points");
        for (int i = 0; i < path.Count; i++) Check.Vector(path[i], $"$.path[{i}]");
        Check.Positive(boxSize, "$.boxSize");
        Check.Positive(tapRadius, "$.tapRadius");
        Check.Colour(boxColor, "$.boxColor");
        Check.Colour(wingColor, "$.wingColor");
        Check.Positive(windowSize, "$.windowSize");
        Check.That(panelCount >= Math.Max(1, mostRewards), "$.panelCount", $"needs a line for each of the {mostRewards} rewards of the longest set");
        Check.Positive(lineFontSize, "$.lineFontSize");
    }
}
