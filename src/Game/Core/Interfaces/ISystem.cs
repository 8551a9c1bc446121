namespace Quenmoor.Gen2.Interfaces;

/// <summary>A game system, ticked by the game controller in the order of its system list.</summary>
public interface ISystem
{
    /// <summary>Once, after the model was built, loaded and initialised.</summary>
    void Initialize();

    /// <summary>Every frame, first pass: rules that read and change the model.</summary>
    void LogicTick();

    /// <summary>Every frame, second pass: views brought up to date from the model.</summary>
    void ViewTick();
}
