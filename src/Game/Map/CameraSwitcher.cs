using Engine;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>The earlier camera switch: every camera bundle off, then the chosen one on.</summary>
public class CameraSwitcher : Component
{
    public enum CameraType
    {
        Main = 0,
        Map = 1,
    }

    public Dictionary<CameraType, ICamera> _camerasDictionary = new();

    public void SwitchTo(CameraType type)
    {
        foreach (var camera in _camerasDictionary.Values) camera.Disable();
        _camerasDictionary[type].Enable();
    }
}
