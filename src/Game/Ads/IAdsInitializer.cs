namespace Quenmoor.Gen2.Interfaces;

/// <summary>What the game controller needs of the ads service: start it at the end of start-up.</summary>
public interface IAdsInitializer
{
    void InitializeAds();
}
