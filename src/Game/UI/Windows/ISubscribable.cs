namespace Quenmoor.UI;

/// <summary>A component that listens to something while it is switched on.</summary>
public interface ISubscribable
{
    void Subscribe();
    void Unsubscribe();
}
