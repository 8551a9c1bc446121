using System.Numerics;

/// <summary>An institute's buildings: hidden when created, scaled in once the institute opens.</summary>
public class MapInstituteBuildings : AbstractMapObject
{
    private readonly BuildingsScale _scale = new();

    public override void Show() => _scale.Show(this);

    public override void Hide() => _scale.Hide(this);

    protected override void Awake()
    {
        base.Awake();
        Transform.LocalScale = Vector3.Zero;
    }
}
