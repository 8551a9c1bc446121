using Engine;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>Copies a template: builds a fresh object tree under the parent, or at the scene root when there is none.</summary>
public delegate T Template<out T>(GameObject? parent);

/// <summary>Copies the river view template for one river, under the given parent.</summary>
public delegate RiverView RiverViewTemplate(GameObject parent, int riverId);

/// <summary>Copies the station view template for one station with the wheel views its river has models for.</summary>
public delegate StationView StationViewTemplate(GameObject parent, int stationId, int wheelCount);
