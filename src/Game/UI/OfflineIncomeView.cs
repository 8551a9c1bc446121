using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>The offline-income window.</summary>
public class OfflineIncomeView : Component
{
}
