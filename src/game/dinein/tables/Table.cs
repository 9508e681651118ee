namespace DineInModule;

/// <summary>One stage of a table: its furniture, and the points that guests and cleaners use.</summary>
public sealed class Table : Component
{
    private const float Overshoot = 1.1f;
    private const float SettleSeconds = 0.1f;
    private const float SecondsBetweenChairs = 0.05f;
    private const int LargestWobble = 5;
    private const float ObstacleDelay = 1;

    public required IReadOnlyList<SeatTransformData> availableSeats { get; init; }

    public required SceneObject pizzaStackPoint { get; init; }

    public required IReadOnlyList<NavigationObstacle> obstacles { get; init; }

    /// <summary>The table, then its chairs.</summary>
    public required IReadOnlyList<SceneObject> tableAndChairs { get; init; }

    /// <summary>Where a cleaner stands, and where the camera looks when the table is pointed out.</summary>
    public required SceneObject TablePosition { get; init; }

    public void AnimateTableAndChairs(Action? callBackAction)
    {
        // The sequence has no owner: its callback pays out stars, which a quick second upgrade must not cancel.
        var arrival = new Sequence()
            .Append(tableAndChairs[0].ScaleTo(Overshoot, 0.3f).Eased(Ease.OutBounce))
            .Append(tableAndChairs[0].ScaleTo(1, SettleSeconds));
        for (int k = 1; k < tableAndChairs.Count; k++)
        {
            float delay = (k - 1) * SecondsBetweenChairs;
            var chair = tableAndChairs[k];
            arrival.Join(chair.ScaleTo(Overshoot, 0.2f).Eased(Ease.OutBack).After(delay));
            arrival.Join(chair.ScaleTo(1, SettleSeconds).After(delay + SecondsBetweenChairs));
        }

        foreach (var piece in tableAndChairs)
        {
            piece.Scale = Vector3.Zero;
            int lean = Chance.Int(-LargestWobble, LargestWobble);
            arrival.Join(piece.TurnTo(Space.Rotation(0, 0, lean == 0 ? -LargestWobble : lean), 0.2f).Eased(Ease.InOutSine).Looping(2));
        }

        arrival.Then(() =>
        {
            // A chair's growth outlasts its settling, which would leave it oversized.
            foreach (var piece in tableAndChairs)
            {
                piece.Scale = Vector3.One;
            }

            callBackAction?.Invoke();
            EnableNavigationObstacles();
        });
    }

    public void EnableNavigationObstacles()
    {
        SwitchObstacles(false);

        // Not tied to this object: at start-up the last area's tables are still switched off when their stage has settled.
        Later.After(ObstacleDelay, () => SwitchObstacles(true));
    }

    private void SwitchObstacles(bool on)
    {
        foreach (var obstacle in obstacles)
        {
            obstacle.Enabled = on;
        }
    }
}
