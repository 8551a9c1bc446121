using System.Numerics;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>The older flying plank (ui/fly-bonus-plank.json): whether it is in the game, its timer, its flight across the canvas and its size.</summary>
public sealed class FlyBonusPlankLook
{
    public const string FileName = "fly-bonus-plank.json";

    public bool active;

    /// <summary>Minutes between two flights.</summary>
    public float timerBeforeFly;

    /// <summary>Seconds of one flight.</summary>
    public float flyDuration;

    /// <summary>Points on the heads-up canvas from its bottom left (y down); the ends lie off screen.</summary>
    public List<Vector2> path = new();

    public Vector2 size;

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public static FlyBonusPlankLook Load(string dataFolder) => Check.Read<FlyBonusPlankLook>(dataFolder, look => look.Validate());

    private void Validate()
    {
        Check.Positive(timerBeforeFly, "$.timerBeforeFly");
        Check.Positive(flyDuration, "$.flyDuration");
        Check.That(path.Count >= 2, "$.path", "needs at least two points");
        Check.Positive(size, "$.size");
    }
}
