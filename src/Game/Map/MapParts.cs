using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.Map;

/// <summary>
/// What the map builder made: the map system, the city views (entry i for city id i + 1) and institute views
/// (entry i for institute id i + 1) that the cities and institutes systems drive, the first institute's hint
/// tracker, the map button and the two lock windows.
/// </summary>
public sealed record MapParts(
    MapSystem System,
    CityView[] Cities,
    InstituteView[] Institutes,
    InstituteHintTrackerView HintTracker,
    UiMapButtonView MapButton,
    LockWindow CityLock,
    LockWindow InstituteLock);
