using System.Numerics;
using Engine.Input;

/// <summary>The earlier map station: shown and hidden at once; its unlock, road and tap operations do nothing.</summary>
public class MapStation : EarlierMapObject, IPointerClickHandler
{
    public int _factoryModelForOpenId;

    public override void Show() => Transform.LocalScale = InitialScale;

    public override void Hide() => Transform.LocalScale = Vector3.Zero;

    protected override void OnInitialize() => Hide();

    protected override void OnSubscribe() => _initialScale = Transform.LocalScale;

    public void ConvertId()
    {
    }

    public void CheckUnlock()
    {
    }

    public void GoToStationOnLevel()
    {
    }

    public void CityOnLevelChanged(int level)
    {
    }

    public void OnFactoryLevelChanged(int level)
    {
    }

    public void OnPointerClick(PointerEventData data)
    {
    }

    public void ActivateRoad()
    {
    }
}
