namespace BrevantSDK.Data;

/// <summary>Where an interstitial is asked for. The name is what the mediation service is told.</summary>
public enum InterstitialPlacementName
{
    LevelComplete,
    LevelFail,
    SelectionScreen,
    BackButton,
    HomeButton,
    PauseButton,
    AutoInterstitial,
}
