namespace Crustworks.Interface;

/// <summary>Holds the modal panels, shows one at a time, and keeps the backdrop up for exactly as long as any of them is.</summary>
public sealed class PanelsManager : Component, ILateUpdate
{
    private const float BackdropAlpha = 0.995f;
    private const float BackdropInSeconds = 0.25f;
    private const float BackdropOutSeconds = 0.5f;

    /// <summary>Real seconds that an offer gives the other panels to close.</summary>
    private const float OfferDelay = 0.25f;

    private Panel[] panels = [];
    private Panel[] _closedByOthers = [];
    private int _offersOnTheirWay;

    public required Picture _fadingImage { get; init; }

    public required UpgradesPanel _upgradesPanel { get; init; }

    public required SettingsPanel _settingsPanel { get; init; }

    public required RemoveAdsPanel _removeAdsPanel { get; init; }

    public required RemoveBannerPanel _removeBannerPanel { get; init; }

    public required SpecialOfferPanel _specialOfferPanel { get; init; }

    public required ShopPanel _shopPanel { get; init; }

    public required RemoveAdsPanelInGame _removeAdsPanelInGame { get; init; }

    public required DeliveryBoyHiringPanel _deliveryBoyHiringPanel { get; init; }

    public required WorkerHiringPanel _workerHiringPanel { get; init; }

    public required CleanerHiringPanel _cleanerHiringPanel { get; init; }

    public required LevelUpPanel _levelUpPanel { get; init; }

    public required TestingPanel _testingPanel { get; init; }

    public required OfflineEarningsPanel _offlineEarningsPanel { get; init; }

    public required TableUpgradeUIHandler _tableUpgradeUIHandlerPanel { get; init; }

    /// <summary>The table panel is left out: the player must see the table behind it.</summary>
    private bool NeedsBackdrop => _offersOnTheirWay > 0 || _testingPanel.IsOpen || FirstOpen() is not null;

    /// <summary>Closes every panel but one. The level-up panel always stays, until its reward is claimed.</summary>
    public void CloseAllPanels(Panel? panelType)
    {
        // This panel paused the ad breaks, and pushed aside it never sees the cross that would resume them.
        if (panelType != _removeAdsPanel && _removeAdsPanel is { IsOpen: true, IsClosing: false })
        {
            AdsManager.Instance.StartCountDown();
        }

        foreach (var panel in _closedByOthers)
        {
            if (panel != panelType && panel.IsOpen)
            {
                panel.ClosePanel(null, false);
            }
        }
    }

    public void ShowUpgradesPanel(Action? onOpenUpgrades) => OpenAlone(_upgradesPanel, onOpenUpgrades);

    public void CloseUpgradesPanel() => Close(_upgradesPanel);

    public void ShowSettingsPanel() => OpenPanel(_settingsPanel);

    public void CloseSettingsPanel() => Close(_settingsPanel);

    public void ShowRemoveAdsPanel() => OpenOffer(_removeAdsPanel);

    public void CloseRemoveAdsPanel() => _removeAdsPanel.ClosePanel(AdsManager.Instance.StartCountDown, true);

    public void ShowRemoveBannerPanel() => OpenAlone(_removeBannerPanel);

    public void CloseRemoveBannerPanel() => Close(_removeBannerPanel);

    public void ShowSpecialOfferPanel() => OpenOffer(_specialOfferPanel);

    public void CloseInAppsPanel() => Close(_specialOfferPanel);

    public void ShowShopPanel() => OpenAlone(_shopPanel);

    public void CloseShopPanel() => Close(_shopPanel);

    public void ShowRemoveAdsInGamePanel() => OpenAlone(_removeAdsPanelInGame);

    public void CloseRemoveAdsInGamePanel() => Close(_removeAdsPanelInGame);

    public void ShowDeliveryBoyHiringPanel() => OpenAlone(_deliveryBoyHiringPanel);

    public void CloseDeliveryBoyHiringPanel() => CloseAmongOthers(_deliveryBoyHiringPanel);

    public void ShowWorkerHiringPanel() => OpenAlone(_workerHiringPanel);

    public void CloseWorkerHiringPanel() => CloseAmongOthers(_workerHiringPanel);

    public void ShowCleanerHiringPanel() => OpenAlone(_cleanerHiringPanel);

    public void CloseCleanerHiringPanel() => CloseAmongOthers(_cleanerHiringPanel);

    public void ShowLevelUpPanel() => OpenAlone(_levelUpPanel);

    public void CloseLevelUpPanel() => Close(_levelUpPanel);

    public void ShowTestingPanel() => OpenAlone(_testingPanel);

    public void CloseTestingPanel() => Close(_testingPanel);

    public void ShowOfflineEarningsPanel() => OpenAlone(_offlineEarningsPanel);

    public void CloseOfflineEarningsPanel(Action? action) => CloseAmongOthers(_offlineEarningsPanel, action);

    public bool IsOfflineEarningsPanelActive() => _offlineEarningsPanel.IsOpen;

    public bool IsShopPanelOpen() => _shopPanel.IsOpen;

    /// <summary>The testing and table panels don't count.</summary>
    public bool IsAnyPanelOpen() => AnyOtherPanelOpen(null);

    public bool AnyOtherPanelOpen(Panel? panelToCheck)
    {
        if (FirstOpen(except: panelToCheck) is not { } open)
        {
            return false;
        }

        GameLog.ShowError($"Panel {open.Object.Name} is open");
        return true;
    }

    /// <summary>Fades the backdrop away, unless a panel is still up: then it goes when the last one has.</summary>
    public void TurnOffFadingImage()
    {
        if (!_fadingImage.Active || !_fadingImage.BlocksPointer || NeedsBackdrop)
        {
            return;
        }

        _fadingImage.BlocksPointer = false;
        _fadingImage.KillTweens();
        _fadingImage.FadeTo(0, BackdropOutSeconds).Then(() => _fadingImage.Active = false);
    }

    /// <summary>Opens a panel without closing the others.</summary>
    public void OpenPanel(Panel panel) => Open(panel, null);

    public void LateUpdate() => TurnOffFadingImage();

    protected override void OnCreated()
    {
        panels =
        [
            _upgradesPanel, _settingsPanel, _removeAdsPanel, _specialOfferPanel, _shopPanel, _removeAdsPanelInGame, _deliveryBoyHiringPanel,
            _workerHiringPanel, _cleanerHiringPanel, _levelUpPanel, _removeBannerPanel, _offlineEarningsPanel,
        ];
        _closedByOthers =
        [
            _upgradesPanel, _settingsPanel, _removeAdsPanel, _specialOfferPanel, _shopPanel, _removeAdsPanelInGame, _deliveryBoyHiringPanel,
            _testingPanel, _workerHiringPanel, _cleanerHiringPanel, _tableUpgradeUIHandlerPanel, _removeBannerPanel, _offlineEarningsPanel,
        ];
        Panel.TurnOffFadingImage = TurnOffFadingImage;
    }

    private static void Close(Panel panel) => panel.ClosePanel(null, true);

    private void CloseAmongOthers(Panel panel, Action? action = null) => panel.ClosePanel(action, !AnyOtherPanelOpen(panel));

    private Panel? FirstOpen(Panel? except = null)
    {
        foreach (var panel in panels)
        {
            if (panel != except && panel.IsOpen)
            {
                return panel;
            }
        }

        return null;
    }

    private void OpenAlone(Panel panel, Action? onOpen = null)
    {
        CloseAllPanels(panel);
        Open(panel, onOpen);
    }

    private void OpenOffer(Panel offer)
    {
        CloseAllPanels(offer);
        _offersOnTheirWay++;
        this.AfterReal(OfferDelay, () =>
        {
            _offersOnTheirWay--;

            // The player may have opened something else in the meantime.
            OpenAlone(offer);
        });
    }

    private void Open(Panel panel, Action? onOpen)
    {
        // Some panels fade the backdrop in from nothing and some leave it alone. Going on from where it was suits both, and doesn't flash.
        float alpha = _fadingImage.Active ? _fadingImage.Alpha : 0;
        panel.OpenPanel(onOpen);
        _fadingImage.KillTweens();
        (_fadingImage.Alpha, _fadingImage.Active, _fadingImage.BlocksPointer) = (alpha, true, true);
        _fadingImage.FadeTo(BackdropAlpha, BackdropInSeconds);
    }
}
