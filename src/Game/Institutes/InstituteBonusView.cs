using Engine;

/// <summary>A card of the institute bonus window; each kind of card shows its own bonus.</summary>
public abstract class InstituteBonusView : Component
{
    /// <summary>Shows the card's bonus afresh.</summary>
    public virtual void Recalculate() => throw new NotImplementedException();
}
