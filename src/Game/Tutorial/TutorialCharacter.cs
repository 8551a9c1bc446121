using System.Collections;
using Engine;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// The guide figure: fades in a few seconds of unscaled time after start and fades out at the first
/// press once it is fully shown. A store that holds the key "data" keeps it away.
/// </summary>
public class TutorialCharacter : Component
{
    public const string SkipKey = "data";
    public const float FadeDuration = 1f;

    public CanvasGroup? group;
    public float timeToShow = 5f;

    private bool isShowTutorial;

    /// <summary>Fully shown and waiting for a press.</summary>
    public bool IsShowTutorial => isShowTutorial;

    protected override void Start()
    {
        if (group != null) group.Alpha = 0f;
        if (Quenmoor.Utils.Prefs.HasKey(SkipKey))
        {
            GameObject.SetActive(false);
            return;
        }
        StartRoutine(ShowAfterDelay());
    }

    protected override void Update()
    {
        if (!isShowTutorial || !Scene.Events.PointerDown) return;
        isShowTutorial = false;
        Fade(0f, () => GameObject.SetActive(false));
    }

    private IEnumerator ShowAfterDelay()
    {
        yield return Wait.RealSeconds(timeToShow);
        Fade(1f, () => isShowTutorial = true);
    }

    private void Fade(float alpha, Action completed)
    {
        if (group == null)
        {
            completed();
            return;
        }
        var faded = group;
        Scene.Tweens.To(() => faded.Alpha, a => faded.Alpha = a, alpha, FadeDuration).SetUpdate(true).SetLink(GameObject).OnComplete(completed);
    }
}
