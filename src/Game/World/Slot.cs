using Engine;

namespace Quenmoor.Ostravel.Services.WorldGeneration;

/// <summary>An attach point: its own position and rotation are where an installed part goes.</summary>
public class Slot : Component
{
    /// <summary>Parents the part here, turns it to the slot's rotation and moves it so its connection point lands on the slot.</summary>
    public void InstallPlug(Plug plug)
    {
        var part = plug.Transform;
        part.SetParent(Transform);
        part.Rotation = Transform.Rotation;
        part.Position += Transform.Position - plug.ConnectionPoint.Position;
    }
}
