using System.Text.Json.Serialization;

namespace Quenmoor.Gen2.Rewards;

/// <summary>One reward that grants itself at once, without a fly-in; authored with its kind under "type".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(GoldRewardData), nameof(GoldRewardData))]
[JsonDerivedType(typeof(BoosterRewardData), nameof(BoosterRewardData))]
[JsonDerivedType(typeof(MoneyRewardData), nameof(MoneyRewardData))]
public interface IRewardResolver
{
    void Resolve();
}
