namespace Crustworks.Workbench;

/// <summary>Adds the player's own stalls to those of the service: a screen, a camera or a clock that is not given back.</summary>
internal sealed class ScreenWatch(HeadlessGame game) : RestaurantWatch(game)
{
    private const float LongestFade = 2;

    private readonly Panel[] _panels = [.. Stage.Scene.Tree().Select(thing => thing.Find<Panel>()).OfType<Panel>()];

    public IEnumerable<Panel> OpenPanels => _panels.Where(panel => panel.IsOpen);

    /// <summary>The restaurant's hint holds the camera until the first table is bought, which is fair as long as its price is in sight.</summary>
    private bool IsHeldOnFirstTable => Game.Save.CurrentTableUnlockedIndex == 0
        && Game.Scene.DineIn.Tables[0].unlockButton._fingerSelectable.Object is Element { IsActiveInScene: true } price
        && Game.Scene.Layers.Hud.Contains(price.CanvasCentre);

    public override void Check()
    {
        base.Check();
        var scene = Game.Scene;
        var services = BrevantSdkManagerBase.Instance;
        bool isPanelUp = OpenPanels.Any(), isAtTable = scene.DineIn.TablePanel.Handler.IsOpen;
        bool isInTutorial = scene.Guidance.Tutorial.IsOnBoardingPlaying || !Game.Save.HasSpeedBoosterOnBoardingPlayed;
        bool isCameraStuck = !(scene.Rig.Drag.Enabled && scene.Rig.Zoom.Enabled) && !scene.Rig.Rig.IsTweening();
        Tolerate("The backdrop", "has been on with no panel", scene.Layers.Backdrop.Active && !isPanelUp, LongestFade);
        Tolerate("The backdrop", "has been off behind a panel", !scene.Layers.Backdrop.Active && isPanelUp && !isAtTable, LongestFade);
        Tolerate("The camera", "has been stuck", isCameraStuck && !isAtTable && !IsHeldOnFirstTable, LongestFade);
        Tolerate("The heads-up display", "has been hidden", !scene.Layers.GamePlay.Active && !isAtTable, LongestFade);
        Tolerate("The banner's strip", "has been missing", !services.RemoveBannerAd && !scene.Hud.Notices.BannerStrip.Active && !isPanelUp, LongestFade);
        Tolerate("The ad timer", "has stood still", !services.RemoveAd && !scene.Hud.Ads.IsCounting, Patience, isExcused: isPanelUp || isInTutorial);
        Tolerate("The focus overlay", "has been up with no panel", scene.Guidance.Focus.inStealFocusMode && !isPanelUp);
        foreach (var panel in _panels)
        {
            Tolerate(panel, "has been closing", panel.IsClosing, LongestFade);
        }

        Require(Game.Cash >= 0, "the cash is negative");
    }
}
