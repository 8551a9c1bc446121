using System.Numerics;
using System.Text.Json.Nodes;
using Game.Tests.Economy;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;

namespace Game.Tests.GiftBoxes;

/// <summary>
/// The real scene with the stations camera over the head of the first river, where the gift-box track
/// is; the boxes come every ten seconds once the gift-box station runs.
/// </summary>
public sealed class GiftBoxPlay
{
    private readonly GameDriver game;

    public const int IntervalSeconds = 10;

    public GiftBoxPlay(GameDriver game)
    {
        this.game = game;
        game.Host.Step = 0.05;
    }

    public static GiftBoxModel Model => GameModel.GiftBox;
    public GiftBoxView Track => game.Game.GiftBoxes.Track;
    public IEnumerable<GiftBoxController> Boxes => Track.destinations.SelectMany(GiftBoxView.Boxes);

    /// <summary>A data copy with a ten-second interval and the given reward table.</summary>
    public static DataCopy Data(params Reward[] rewards)
    {
        var data = new DataCopy();
        data.Edit("world.json", world =>
        {
            var gift = world["giftBoxData"]!;
            gift["spawnInterval"] = JsonNode.Parse($$"""{"days":0,"hours":0,"minutes":0,"seconds":{{IntervalSeconds}}}""");
            gift["rewards"] = new JsonArray(rewards.Select(r =>
                (JsonNode)new JsonObject { ["type"] = r.Type.ToString(), ["value"] = r.Value, ["rewardIcon"] = r.RewardIcon }).ToArray());
        });
        return data;
    }

    public static Reward Money30 => new(RewardType.Money, 30, "coin");
    public static Reward Gold2 => new(RewardType.Gold, 2, "ingot");

    /// <summary>Starts with the first two stations bought (the second starts the boxes) and the given saved boxes.</summary>
    public void PlayWithBoxes(DataCopy data, int savedCount = 0, bool giftStationBought = true) => game.Play(() =>
    {
        Utils.SetBool("station_active_1", true);
        Utils.SetBool("station_active_2", giftStationBought);
        Utils.SetInt("wheel_level_1", 1);
        Utils.SetInt("gift_box_count", savedCount);
        Utils.SetVector3("camera_game_position", new Vector3(0, 0, -4));
    }, data.Path);

    /// <summary>Until the next box is due, and a little more.</summary>
    public void RunInterval() => game.RunSeconds(IntervalSeconds + 0.2);

    /// <summary>The box's place on the water, about its mooring point, without the bobbing.</summary>
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
