using Engine.Services;
using Quenmoor.Gen2.Behaviours;

namespace Quenmoor.UI;

/// <summary>What every window builder needs: the window manager, the window and button looks, the button sounds and the publisher.</summary>
public sealed record UiKit(UIManager Manager, WindowsData Windows, ButtonsData Buttons, ButtonSounds Sounds, IPublisherServices Publisher);
