namespace Crustworks.Content.Screens;

/// <summary>What the local services show. Each screen joins the stage the first time it opens, above the game's own, and outlives the scene.</summary>
public sealed class ServiceScreens
{
    public const int BannerOrder = 100;
    public const int DialogOrder = 110;
    public const int AdCardOrder = 120;
    public const int GateOrder = 130;
    public const int ConsoleOrder = 140;

    public AdCard AdCard { get; } = new();

    public AdPanel Banner { get; } = AdPanel.Banner();

    public AdPanel MediumRectangle { get; } = AdPanel.MediumRectangle();

    public PurchaseSheet PurchaseSheet { get; } = new();

    public ReviewPrompt ReviewPrompt { get; } = new();

    public ConsentForm ConsentForm { get; } = new();

    public MediationDebugger MediationDebugger { get; } = new();

    /// <summary>A card, sheet or form is up, and the game waits for it.</summary>
    public bool IsHoldingGame => AdCard.IsShowing || PurchaseSheet.IsShowing || ReviewPrompt.IsShowing || ConsentForm.IsShowing || MediationDebugger.IsShowing;
}
