/*
 * Builds the card for the current objective and the handler that fills it in. The card holds two
 * groups in the same spot, one with a progress bar and a count, the other with a tick, the claim
 * text and the reward, and the second starts hidden. The handler receives both groups, the labels
 * and the colours, while GuidanceHud passes the button, the icon and the sprite table to the
 * ObjectiveSystem.
 */
namespace Crustworks.Content.Screens;

/// <summary>The card under the level bar that shows the current goal, and is pressed to find it or to claim it.</summary>
public sealed class ObjectiveCard
{
    private const float Width = 680;
    private const float TextWidth = 505;
    /// <summary>
    /// Measured from the card's centre. The text spans 62 - 252.5 = -190.5 to 314.5, which clears
    /// the icon, whose right edge is at -340 + 78 + 54 = -208, and stays inside the card's edge at
    /// 340. Change it together with the text width.
    /// </summary>
    private const float TextX = 62;

    /// <summary>
    /// The second argument must be an object that stays active when the card does not, because the
    /// handler is attached to it and not to the card.
    /// </summary>
    public ObjectiveCard(ScreenLayers layers, SceneObject alwaysActive)
    {
        // The position is that of the centre, so half the width is added to keep the left edge 20
        // from the window's.
        Button = layers.GamePlay.FatButton(Palette.Cream, Width, 150).At(Anchor.TopLeft, 20 + Width / 2, -270);
        // The card is in the scene but has no size, and nothing in this class scales it up again.
        Button.Scale = Vector3.Zero;
        var highlight = Button.Plate(Theme.Frame, Palette.Cheese).Stretched(-10, -10).Hidden().PlaysWhenShown(frame =>
        {
            // A highlight hidden in mid-loop keeps whatever alpha it had, so the next showing
            // starts again from full.
            frame.Alpha = 1;
            return frame.FadeTo(0.2f, 0.45f).Eased(Ease.InOutSine).Looping();
        });
        Icon = Button.Icon(Icons.Star, 108).At(Anchor.Left, 78, 6);
        var title = Button.Text("", 36, TextWidth, Align.Left).At(TextX, 36);

        var inProgress = Button.Group("In progress").At(TextX, -19);
        var well = inProgress.Well(TextWidth, 46);
        var bar = well.Bar(Palette.Cheese);
        var count = well.Caption("", Theme.SmallText, 300);

        // The row is laid out to fit the text width, which is 252.5 to either side: the tick takes
        // -253 to -199, the claim text -189 to 1, and the reward 10 to 250.
        var completed = Button.Group("Completed").At(TextX, -20).Hidden();
        completed.Icon(Icons.Tick, 54).At(-226, 0);
        completed.Caption("", Theme.ButtonText, 190, Align.Left).Keyed("Text.objective.claim").At(-94, 0);

        // The main image is the button itself, so the two colours tint the whole card. The default
        // one repeats the colour the button was built with.
        Handler = alwaysActive.Attach(new ObjectiveUiHandler
        {
            _waitBeforeHighlighting = 3,
            _highlightObject = highlight,
            _objectiveNameText = title,
            _objectiveStatusText = count,
            _objectiveRewardText = completed.Caption("", Theme.ButtonText, 240, Align.Right).At(130, 0),
            _mainImage = Button,
            _progressBar = bar,
            _defaultColor = Palette.Cream,
            _completeColor = Palette.Basil.Lighter(0.4f),
            _inProgressObjectiveParent = inProgress,
            _completedObjectiveParent = completed,
        });
    }

    public Button Button { get; }

    public Picture Icon { get; }

    public ObjectiveUiHandler Handler { get; }

    /// <summary>
    /// Makes a new holder on every call. It holds pictures alone and knows nothing of the card.
    /// </summary>
    public static TargetSpritesHolder Sprites() => new()
    {
        PressingMachines = Icons.Presses,
        Pizzas = Icons.Pizzas,
        DoughMachine = Icons.MachineDough,
        RollingMachine = Icons.MachineRoller,
        ToppingMachine = Icons.MachineTopping,
        SauceMachine = Icons.MachineSauce,
        BakerMachine = Icons.MachineOven,
        TablePutterMachine = Icons.MachineTable,
        Star = Icons.Star,
        DriveThru = Icons.DriveThrough,
        ServingDriveThru = Icons.ServeDrive,
        ServingTakeaway = Icons.ServeTakeaway,
        ServingDineIn = Icons.ServeDine,
        ServingDelivery = Icons.ServeDelivery,
        Takeaway = Icons.Takeaway,
        Table = Icons.Table,
        UpgradeTable = Icons.TableUpgrade,
        Expansion = Icons.Expand,
        DeliveryBoyCapacityUpgrade = Icons.RowRiderStack,
        DeliveryBoySpeedUpgrade = Icons.RowRiderSpeed,
        PizzaVersionsUpgrade = Icons.RowPizza,
        StoarageCapactiyUpgrade = Icons.RowStorage,
        CustomerFrequencyUpgrade = Icons.RowCustomers,
        WorkerCapacityUpgrade = Icons.RowWorkerStack,
        WorkerSpeedUpgrade = Icons.RowWorkerSpeed,
    };
}
