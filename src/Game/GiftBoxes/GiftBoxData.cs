/*
 * Carries the gift-box settings that GiftBoxSystem and GiftBoxModel read while making boxes. The
 * public fields hold the values, and the properties give the game a read-only way to them.
 * Validate checks the ranges which the timer and the random picks rely on.
 */
using System.Text.Json.Serialization;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.GiftBoxes;

/// <summary>The gift boxes of the world settings: how often one comes, the station that starts them, their looks and their rewards.</summary>
public sealed class GiftBoxData
{
    public Period spawnInterval;
    public int stationId;
    public List<GiftBoxTemplate> templates = new();
    public GiftBoxArrowLook arrowTemplate = new();

    /// <summary>Money values are multiples of the gift-box income.</summary>
    public Reward[] rewards = [];

    /// <summary>
    /// These return the fields themselves, not copies, and stay out of the JSON so that no setting
    /// appears there twice.
    /// </summary>
    [JsonIgnore] public Period SpawnInterval => spawnInterval;
    [JsonIgnore] public int StationId => stationId;
    [JsonIgnore] public IReadOnlyList<GiftBoxTemplate> Templates => templates;
    [JsonIgnore] public GiftBoxArrowLook ArrowTemplate => arrowTemplate;
    [JsonIgnore] public IReadOnlyList<Reward> Rewards => rewards;

    public void Validate(DataCheck check, string at, int stations)
    {
        // The interval is added to the current time after each box, so at zero another would be
        // due almost at once.
        check.That(spawnInterval.TotalSeconds > 0, at + ".spawnInterval", "must be longer than 0");
        check.That(stationId >= 1 && stationId <= stations, at + ".stationId", $"refers to nothing: the world has stations 1 to {stations}");
        check.That(templates.Count > 0, at + ".templates", "needs at least one box");
        for (int i = 0; i < templates.Count; i++) templates[i].Validate(check, $"{at}.templates[{i}]");
        check.Colour(arrowTemplate.color, at + ".arrowTemplate.color");
        check.That(rewards.Length > 0, at + ".rewards", "needs at least one reward");
        for (int i = 0; i < rewards.Length; i++) RewardCheck.Validate(check, rewards[i], $"{at}.rewards[{i}]");
    }
}
