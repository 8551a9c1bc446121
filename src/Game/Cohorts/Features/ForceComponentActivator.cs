using Engine.UI;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Runs the actions wired to it in code; authored data has no way to name an action, so only code builds it.</summary>
public sealed class ForceComponentActivator : IActivatableFeature
{
    public UiEvent? target;

    public void Activate() => target?.Invoke();
}
