using Quenmoor.Gen2.System;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Sets the factor on the amount the stations' money particles show.</summary>
public sealed class StationViewParticlesModificatorActivator : IActivatableFeature
{
    public float particlesIncomeModificator = 1f;

    public void Activate() => StationsSystem.ABStationIncomeParticleModificator = particlesIncomeModificator;
}
