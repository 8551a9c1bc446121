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
public abstract class GiftBoxSceneTest : EconomySceneTest
{
    protected const int IntervalSeconds = 10;

    protected GiftBoxSceneTest() => Host.Step = 0.05;

    protected static GiftBoxModel Model => GameModel.GiftBox;
    protected GiftBoxView Track => Game.GiftBoxes.Track;
    protected IEnumerable<GiftBoxController> Boxes => Track.destinations.SelectMany(GiftBoxView.Boxes);

    /// <summary>A data copy with a ten-second interval and the given reward table.</summary>
    protected static DataCopy Data(params Reward[] rewards)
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

    protected static Reward Money30 => new(RewardType.Money, 30, "coin");
    protected static Reward Gold2 => new(RewardType.Gold, 2, "ingot");

    /// <summary>Starts with the first two stations bought (the second starts the boxes) and the given saved boxes.</summary>
    protected void PlayWithBoxes(DataCopy data, int savedCount = 0, bool giftStationBought = true) => Play(() =>
    {
        Utils.SetBool("station_active_1", true);
        Utils.SetBool("station_active_2", giftStationBought);
        Utils.SetInt("wheel_level_1", 1);
        Utils.SetInt("gift_box_count", savedCount);
        Utils.SetVector3("camera_game_position", new Vector3(0, 0, -4));
    }, data.Path);

    /// <summary>Until the next box is due, and a little more.</summary>
    protected void RunInterval() => RunSeconds(IntervalSeconds + 0.2);

    /// <summary>The box's place on the water, about its mooring point, without the bobbing.</summary>
    protected static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
