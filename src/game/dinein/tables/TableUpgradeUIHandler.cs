/*
 * Shows a table's stages and the price of the next one on a sliding sheet. SetUI fills in the
 * pictures, the price and the button's action, while ShowPanel and ClosePanel move the sheet and
 * swap it with the gameplay panel. The price is remembered so that the button's colour can follow
 * the player's cash while the sheet is enabled. The purchase itself is left to the callback given
 * to SetUI.
 */
namespace DineInModule;

/// <summary>The sheet that slides up under a table to sell its next stages.</summary>
public sealed class TableUpgradeUIHandler : Panel
{
    private const float HiddenY = -2200;
    private const float SlideInSeconds = 0.5f;
    private const float SlideOutSeconds = 0.3f;

    /// <summary>
    /// Null before the first SetUI and at the last stage, when there is nothing to buy.
    /// </summary>
    private int? _price;

    public required Button upgradeButton { get; init; }

    public required Colour affordableColour { get; init; }

    public required Colour unaffordableColour { get; init; }

    public required IReadOnlyList<TableLevelsUI> tableLevelImages { get; init; }

    public required Sprite unlockedLevelSprite { get; init; }

    public required Sprite lockedLevelSprite { get; init; }

    public required IReadOnlyList<Picture> arrowImages { get; init; }

    public required Sprite arrowGreenSprite { get; init; }

    public required Sprite arrowGreySprite { get; init; }

    public required Picture tickSprite { get; init; }

    public required Label levelNoText { get; init; }

    public required Label currentPriceText { get; init; }

    /// <summary>From being shown until it has slid out of sight.</summary>
    public bool isDisplayingUpdate { get; private set; }

    private Element panelRect => (Element)Object;

    public void SetUI(int currentLevel, int price, bool isUpgradable, Action? callback)
    {
        foreach (var (stage, slot) in tableLevelImages.Index())
        {
            // Stages count from zero: at currentLevel 1, slots 0 and 1 look unlocked, slot 2 looks
            // locked, and the label below reads LEVEL 2.
            bool reached = stage <= currentLevel;
            slot.currentImageRef.Sprite = reached ? unlockedLevelSprite : lockedLevelSprite;
            slot.renderImage.Sprite = reached ? slot.activeTable : slot.fadedTable;
            slot.lockedImage.Active = !reached;
        }

        // One tick serves all the slots and is moved into the current one. currentLevel must
        // therefore be a valid index into tableLevelImages.
        tableLevelImages[currentLevel].tickSpriteRectPos.Add(tickSprite).Offset = Vector2.Zero;
        tickSprite.Active = true;
        foreach (var (stage, arrow) in arrowImages.Index())
        {
            arrow.Sprite = stage <= currentLevel ? arrowGreenSprite : arrowGreySprite;
        }

        levelNoText.Text = $"LEVEL {currentLevel + 1}";
        currentPriceText.Text = isUpgradable ? CurrencyParser.FormatPrice(price) : "MAX";
        InitializeUpgradeButton(isUpgradable ? callback : null);
        // Stored before TintButton runs, because the tint is worked out from this field.
        _price = isUpgradable ? price : null;
        TintButton();
    }

    public void InitializeUpgradeButton(Action? callback)
    {
        // Clears the previous table's action first, or one press would buy for both. A null
        // callback then leaves the button with no action, as at the last stage.
        upgradeButton.RemoveListeners();
        upgradeButton.Clicked += callback;
    }

    public void ShowPanel(bool state)
    {
        if (!state)
        {
            ClosePanel();
            return;
        }

        isDisplayingUpdate = true;
        Show();
        UiManager.Instance.ShowGameplayPanel(false);
        // Stops a slide-out that is still running, whose ending would otherwise hide the sheet
        // just reopened.
        panelRect.KillTweens();
        panelRect.MoveYTo(0, SlideInSeconds).Eased(Ease.OutBack);
    }

    public override void ClosePanel(Action? action = null, bool turnOffFadingImage = true)
    {
        // This also stops the buttons: a stage bought while the sheet slides away would be paid for but never saved.
        if (!BeginClosing(action, turnOffFadingImage))
        {
            return;
        }

        // Raised as the slide begins, so listeners still find isDisplayingUpdate true for the next
        // 0.3 seconds.
        DineInModuleEvents.InvokeTableUpgradePanelClosedEvent();
        UiManager.Instance.ShowGameplayPanel(true);
        panelRect.KillTweens();
        panelRect.MoveYTo(HiddenY, SlideOutSeconds).Eased(Ease.InBack).Then(() =>
        {
            isDisplayingUpdate = false;
            Hide();
        });
    }

    /// <summary>
    /// Parks the sheet below the screen so that its first opening has somewhere to slide from.
    /// </summary>
    protected override void OnCreated() => panelRect.Offset = panelRect.Offset with { Y = HiddenY };

    protected override void OnEnabled() => PlayerEconomySystem.ValueChange += TintButton;

    protected override void OnDisabled() => PlayerEconomySystem.ValueChange -= TintButton;

    /// <summary>
    /// Changes only the colour and does not block the press; MainTable.UpgradeTable makes its own
    /// check. Without a price the button takes the unaffordable colour, however much cash there is.
    /// </summary>
    private void TintButton() =>
        upgradeButton.Colour = _price is { } price && PlayerEconomySystem.Instance.IsTransactionPossible(price) ? affordableColour : unaffordableColour;
}
