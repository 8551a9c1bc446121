using System.Numerics;
using Engine;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.UI;

/// <summary>
/// The heads-up button that counts the gift boxes waiting, with a badge while any wait, and takes the
/// stations camera to the newest open river, where the boxes float.
/// </summary>
public class UIGoToDamButtonView : Component
{
    public required UITool goToDamTool;
    public required GameObject goToDamIcon;
    public required Text goToDamCounter;
    public SoundPlayer? notificationSound;
    public required AxisScrollObserver cameraScroller;
    public required IChunksGenerator chunksGenerator;

    private int _prevCount;

    /// <summary>The badge shows while the count is above 0; a rising count rings unless told not to.</summary>
    public void SetCounter(int counter, bool withoutSound)
    {
        goToDamIcon.SetActive(counter > 0);
        goToDamCounter.Value = string.Format("{0}", counter);
        if (counter > 0 && !withoutSound && counter > _prevCount) notificationSound?.Play();
        _prevCount = counter;
    }

    public void SetActive(bool isActive)
    {
        goToDamTool.GameObject.SetActive(isActive);
        goToDamTool.IsVisible = isActive;
    }

    /// <summary>Scrolls to the head of the open river with the highest id (its dam, buttons and moored boxes); to the origin while none is open.</summary>
    public void ScrollToDam()
    {
        RiverProxyChunk? newest = null;
        foreach (var chunk in chunksGenerator.Chunks)
        {
            if (chunk is not RiverProxyChunk river || GameModel.GetRiverById(river.RiverIndex).Level.Value <= 0) continue;
            if (newest == null || river.RiverIndex > newest.RiverIndex) newest = river;
        }
        cameraScroller.ScrollTo(newest?.riverView?.DamCentre ?? newest?.ChunkStartPoint.Position ?? Vector3.Zero);
    }
}
