/*
 * Drives the scene's ambience and booster sounds by polling GameModel on every logic tick.
 * Stations start the wheels loop once, map visibility swaps the river and wheels loops for the map
 * loop, and boosters trigger one sound on starting and another on ending. The sound fields are
 * optional, and a null one is skipped.
 */
using Engine;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Interfaces;

namespace Quenmoor.Ostravel.Audio;

/// <summary>Runs the river, wheels and map ambience and the time-booster start and end sounds.</summary>
public class SceneSoundSystem : Component, ISystem, IAmbientZoneRigistrator
{
    public AmbientSoundPlayer? riverAmbient;
    public AmbientSoundPlayer? wheelsAmbient;
    public AmbientSoundPlayer? mapAmbient;
    public SoundPlayer? timeAcceleratedSound;
    public SoundPlayer? timeNormalizedSound;
    public bool mapActive;
    public bool wheelsAmbientActivated;

    public void Initialize() { }

    /// <summary>
    /// The order matters when a station is first seen active in the tick a map opens: the wheels
    /// start, then the map step stops them again. Reversed, they would play over the open map.
    /// </summary>
    public void LogicTick()
    {
        StartWheelsOnFirstActiveStation();
        FollowMapVisibility();
        SignalBoosterChanges();
    }

    public void ViewTick() { }

    public void RegisterZone(int id, float leftEdge, float rightEdge, SoundPlayer ambient) { }

    /// <summary>Once per run, and once however many stations are active: a restart per station would stack fading loops.</summary>
    private void StartWheelsOnFirstActiveStation()
    {
        if (wheelsAmbientActivated) return;
        if (!GameModel.Stations.Values.Any(s => s.Active.Value)) return;
        wheelsAmbient?.Play();
        wheelsAmbientActivated = true;
    }

    private void FollowMapVisibility()
    {
        foreach (var map in GameModel.Maps.Values)
        {
            // Acts only on a change, since Play on an ambient player restarts its loop and would
            // do so every tick. If several maps change in one tick, the last one decides.
            if (!map.Visibility.changed) continue;
            mapActive = map.Visibility.Value;
            if (mapActive)
            {
                riverAmbient?.Stop();
                wheelsAmbient?.Stop();
                mapAmbient?.Play();
            }
            else
            {
                riverAmbient?.Play();
                wheelsAmbient?.Play();
                mapAmbient?.Stop();
            }
        }
    }

    private void SignalBoosterChanges()
    {
        foreach (var booster in GameModel.Boosters.Values)
        {
            // Each changed booster signals for itself, so two ending in one tick play the end
            // sound twice.
            if (!booster.IsActive.changed) continue;
            if (booster.IsActive.Value) timeAcceleratedSound?.Play();
            else timeNormalizedSound?.Play();
        }
    }
}
