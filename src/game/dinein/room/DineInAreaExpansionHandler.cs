/*
 * Shows the restaurant's room and moves it on by one dining area per purchase.
 * OnDineInAreaUnlocked sets up the front, animated or at once, and then InitializeExpansionAreas
 * restores the areas from the save. After that the button calls ExpandDineInArea, which charges
 * the price, advances currentDineInArea and swaps the old area for the new one.
 * CheckExpansionPrice ends both paths and decides whether the button returns, where and at what
 * price.
 */
namespace Crustworks.DineIn;

/// <summary>Raises the room when the restaurant is bought, and sells its further dining areas one after another.</summary>
public sealed class DineInAreaExpansionHandler : Component
{
    private const float TrashBinDelay = 0.1f;
    private const float CoffeeMachineDelay = 0.25f;

    /// <summary>
    /// Replaced by the price from the JSON data whenever the button is shown.
    /// </summary>
    private int expansionCost = 500;
    /// <summary>
    /// Index of the furthest open area, kept equal to the value in the save.
    /// </summary>
    private int currentDineInArea;

    public required IReadOnlyList<DineInExpansionArea> dineInExpansionAreas { get; init; }

    /// <summary>Entry k is where the button stands while area k + 1 is for sale.</summary>
    public required IReadOnlyList<SceneObject> unlockButtonPositions { get; init; }

    public required AreaExpansionUnlockButton _areaExpansionUnlockButton { get; init; }

    public required SceneObject firstWall { get; init; }

    public required SceneObject frontDoor { get; init; }

    public required IReadOnlyList<SceneObject> flowerPots { get; init; }

    public required SceneObject trashBin { get; init; }

    public required SceneObject coffeeMachine { get; init; }

    public float animationDuration { get; init; } = 0.5f;

    /// <summary>
    /// True at the last index: with 4 areas, once the current one is 3.
    /// </summary>
    private bool IsComplete => currentDineInArea >= dineInExpansionAreas.Count - 1;

    public void OnDineInAreaUnlocked(bool withTween)
    {
        if (!withTween)
        {
            foreach (var piece in flowerPots.Append(firstWall).Append(frontDoor))
            {
                piece.Scale = Vector3.One;
            }

            InitializeExpansionAreas();
            return;
        }

        // Flattened along one axis each, so that the growth to full scale is visible. The wall
        // rises first, then the door together with the flower pots.
        firstWall.Scale = new Vector3(0, 1, 1);
        frontDoor.Scale = new Vector3(1, 1, 0);
        var opening = new Sequence().Append(Grow(firstWall)).Append(Grow(frontDoor));
        foreach (var pot in flowerPots)
        {
            opening.Join(Grow(pot));
        }

        opening.Then(InitializeExpansionAreas);
    }

    public void ExpandDineInArea()
    {
        if (IsComplete)
        {
            return;
        }

        var previous = dineInExpansionAreas[currentDineInArea];
        // The first area is opened without payment if it is still locked, and the index stays at
        // 0.
        if (currentDineInArea == 0 && !previous.IsUnlocked)
        {
            previous.UnlockArea();
            return;
        }

        if (!PlayerEconomySystem.Instance.TrySpend(expansionCost))
        {
            return;
        }

        // Hidden until CheckExpansionPrice runs after the closing animation, so that a second
        // press can't buy another area in the meantime.
        _areaExpansionUnlockButton.Object.Active = false;
        GameLevelSystem.Instance.GenerateAndAnimateStars(GameLevelSystem.StarsPerUnlock, _areaExpansionUnlockButton.Object.Position);
        EventManager.SendResourceEventForSink(expansionCost, SinkType.Unlocks, "DineInExpansion");
        AudioManager.Instance.PlaySFX(SFX.AreaExpand);
        // The index moves on here, before the animation, and the save gets it right after. The
        // area to close was taken from the old index above.
        EventManager.SendAreaExpandEvent(++currentDineInArea);
        SaveData.Instance.CurrentDineInArea = currentDineInArea;
        ObjectiveEventsInvoker.NotifyAreaExpansion();
        previous.PlayCloseAnimation(() =>
        {
            dineInExpansionAreas[currentDineInArea].UnlockArea();
            CheckExpansionPrice();
        });
    }

    protected override void OnCreated() => _areaExpansionUnlockButton.SetButtonCallback(ExpandDineInArea, false);

    private Tween Grow(SceneObject piece) => piece.ScaleTo(1, animationDuration).Eased(Ease.OutBack);

    private void InitializeExpansionAreas()
    {
        Grow(trashBin).After(TrashBinDelay);
        Grow(coffeeMachine).After(CoffeeMachineDelay);
        currentDineInArea = SaveData.Instance.CurrentDineInArea;
        foreach (var (i, area) in dineInExpansionAreas.Index())
        {
            // With a saved index of 2, area 2 alone is active and rises, while areas 0 and 1 only
            // bring up their tables.
            area.Object.Active = i == currentDineInArea;
            area.SetUnlocked(i <= currentDineInArea, i == currentDineInArea);
        }

        CheckExpansionPrice();
    }

    private void CheckExpansionPrice()
    {
        var button = _areaExpansionUnlockButton;
        // Needs both a further area and a place for the button, otherwise the button stays hidden.
        button.Object.Active = !IsComplete && currentDineInArea < unlockButtonPositions.Count;
        if (button.Object.Active)
        {
            // While area 0 is the current one, this asks for the price of area 1 and uses button
            // position 0.
            expansionCost = JsonDataHandler.Instance.GetAreaExpansionPrice(currentDineInArea + 1);
            button.SetPrice(expansionCost);
            button.Object.Position = unlockButtonPositions[currentDineInArea].Position;
        }
    }
}
