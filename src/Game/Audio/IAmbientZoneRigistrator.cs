namespace Quenmoor.Ostravel.Audio;

/// <summary>Receives the stretch of the stations view that an ambient sound belongs to.</summary>
public interface IAmbientZoneRigistrator
{
    void RegisterZone(int id, float leftEdge, float rightEdge, SoundPlayer ambient);
}
