using Engine;
using Engine.Services;
using Engine.UI;

/// <summary>The settings button that opens the publisher's privacy-settings screen.</summary>
public class PrivacyPolicy : Component
{
    public IPublisherServices? publisherServices;

    /// <summary>Binds itself to the button of its object, when there is one.</summary>
    protected override void Awake() => GameObject.GetComponent<Button>()?.OnClick.AddListener(OnClick);

    public void OnClick() =>
        (publisherServices ?? throw new InvalidOperationException("the privacy button has no publisher services")).RequestPrivacyScreen();
}
