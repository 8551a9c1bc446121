using Engine.Services;

namespace Quenmoor.Gen2.Interfaces;

/// <summary>
/// What the game controller needs of the A/B cohorts: take the cohort named in remote configuration,
/// whose features may replace settings objects before anything is built.
/// </summary>
public interface ICohortSelector
{
    void SelectCohort(IPublisherServices publisher);
}
