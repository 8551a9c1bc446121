using System.Collections;
using Engine;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.UI;

/// <summary>
/// The button that opens the invite link of the players' chat group in the desktop's browser. Where no
/// browser takes the link, a notice beside the button shows it for a while, and the link goes to the clipboard.
/// </summary>
public class UIDiscordButton : Component
{
    public string discordURL = "";

    /// <summary>The notice's label, a format with the link as its parameter; its object shows and hides.</summary>
    public TranslatorWithParameters? noLinkNotice;

    public float noticeSeconds = 8f;

    private RoutineHandle? hiding;

    protected override void Awake() => noLinkNotice?.GameObject.SetActive(false);

    public void OpenDiscord()
    {
        if (Scene.Application.OpenUrl(discordURL) || noLinkNotice is not { } notice) return;
        Scene.Application.Clipboard = discordURL;
        notice.GameObject.SetActive(true);
        notice.SetParam(discordURL);
        StopRoutine(hiding);
        hiding = StartRoutine(HideLater(notice));
    }

    private IEnumerator HideLater(TranslatorWithParameters notice)
    {
        yield return Wait.RealSeconds(noticeSeconds);
        notice.GameObject.SetActive(false);
    }
}
