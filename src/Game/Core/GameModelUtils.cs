using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2;

/// <summary>Queries over every time booster of the model store.</summary>
public static class GameModelUtils
{
    /// <summary>The sum of the factors of the running boosters, at least 1.</summary>
    public static float GetTimeBoosterModifier()
    {
        double sum = 0;
        bool any = false;
        foreach (Booster booster in GameModel.Boosters.Values)
        {
            if (!booster.IsActive.Value) continue;
            any = true;
            sum += booster.Modifier;
        }
        return any ? (float)Math.Max(1, sum) : 1f;
    }

    /// <summary>The factor for visual speeds, at most Utils.DefaultMaxTimeModifier.</summary>
    public static float GetTimeBoosterModifierClamped() => Math.Min(Utils.DefaultMaxTimeModifier, GetTimeBoosterModifier());

    public static bool GetTimeBoosterActivity(BoosterType type) => Find(type)?.IsActive.Value ?? false;

    /// <summary>True when a booster started or ended in this frame.</summary>
    public static bool IsBoostersChanged()
    {
        foreach (Booster booster in GameModel.Boosters.Values)
            if (booster.IsActive.changed) return true;
        return false;
    }

    public static bool IsBoosterChanged(BoosterType type) => Find(type)?.IsActive.changed ?? false;

    private static Booster? Find(BoosterType type) =>
        GameModel.Boosters.TryGetValue((int)type, out Booster? booster) ? booster : null;
}
