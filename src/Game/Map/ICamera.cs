namespace Quenmoor.Gen2.CameraScroll;

/// <summary>A camera bundle of the earlier map set that can be switched on and off as one.</summary>
public interface ICamera
{
    void Enable();
    void Disable();
}
