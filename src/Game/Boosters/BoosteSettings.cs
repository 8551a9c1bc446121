namespace Quenmoor.Gen2.SOData;

/// <summary>One booster kind: its price and its effect while active.</summary>
public class BoosteSettings
{
    public BoosterType Type { get; init; }
    public Currency Currency { get; init; }
    public int Cost { get; init; }

    /// <summary>Income factor while active.</summary>
    public double Modifier { get; init; }

    /// <summary>Seconds of one use.</summary>
    public int Duration { get; init; }
}
