using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Rewards;

/// <summary>
/// Builds the reward puller as a layer over the whole heads-up canvas, its targets looked up by name in
/// that canvas. Placed before the game controller, its quit credit runs before the controller's quit save.
/// </summary>
public static class RewardFlyInBuilder
{
    public const string ObjectName = nameof(RewardPuller);

    /// <param name="sounds">The scene's sound players by their names in audio.json.</param>
    public static RewardPuller Build(Canvas hudCanvas, RewardFlyInData data, UIManager windows, Camera gameCamera, Camera mapCamera,
        IReadOnlyDictionary<string, SoundPlayer> sounds, GameController? controller = null)
    {
        var layer = hudCanvas.GameObject.CreateChild(ObjectName);
        var rect = RectTransform.Of(layer);
        rect.SetAnchors(Vector2.Zero, Vector2.One, Vector2.Zero);
        rect.SizeDelta = Vector2.Zero;

        var settings = data.icons.Select((entry, i) => new RewardPullerSettings
        {
            rewardType = entry.rewardType,
            target = Target(hudCanvas, entry.target, i),
            icon = entry.icon,
            maxCount = entry.maxCount,
            spreadRange = entry.spreadRange,
            ease = entry.ease,
            useVibration = entry.useVibration,
            useSound = entry.useSound,
        }).ToArray();

        return layer.AddComponent(new RewardPuller
        {
            uIManager = windows,
            gameCamera = gameCamera,
            mapCamera = mapCamera,
            onCompleteSound = sounds.TryGetValue(data.completeSound, out var sound)
                ? sound
                : throw new GameDataException(RewardFlyInDataLoader.RewardsFile, "$.completeSound",
                    $"no sound named '{data.completeSound}' in {AudioSettingsLoader.AudioFile}"),
            pullerSettings = settings,
            gameController = controller,
        });
    }

    private static RectTransform Target(Canvas hudCanvas, string name, int index) =>
        hudCanvas.GameObject.Find(name)?.GetComponent<RectTransform>()
        ?? throw new GameDataException(RewardFlyInDataLoader.RewardsFile, $"$.icons[{index}].target",
            $"the heads-up panel has no element named '{name}'");
}
