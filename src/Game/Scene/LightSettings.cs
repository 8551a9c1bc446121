using Engine.Rendering;

namespace Quenmoor.Ostravel.Settings;

/// <summary>The world's sun: its direction as Euler degrees, its colour and strength.</summary>
public class LightSettings
{
    public float[] eulerAngles = [50f, -30f, 0f];
    public Color color = Color.White;
    public float intensity = 1f;
}
