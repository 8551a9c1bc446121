using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Settings;

/// <summary>A station price curve; the game reads only Cost.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(FactorySettings), nameof(FactorySettings))]
[JsonDerivedType(typeof(ManualFactorySettings), nameof(ManualFactorySettings))]
public interface IFactorySettings
{
    int DefaultLevel { get; }
    float AccelerationModifier { get; }
    int AccelerationDuration { get; }
    int AccelerationCost { get; }

    /// <summary>Price of the station at that position on its river, 0 for the first.</summary>
    double Cost(int factoryPosition);
}
