using System.Numerics;

/// <summary>The earlier map station: shown and hidden at once; its unlock, road and tap operations do nothing.</summary>
public class MapStation : EarlierMapObject
{
    public int _factoryModelForOpenId;

    public override void Show() => Transform.LocalScale = InitialScale;

    public override void Hide() => Transform.LocalScale = Vector3.Zero;

    protected override void OnInitialize() => Hide();

    protected override void OnSubscribe() => _initialScale = Transform.LocalScale;
}
