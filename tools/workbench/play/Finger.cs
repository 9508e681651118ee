namespace Crustworks.Workbench;

/// <summary>An unhurried pointer. It never presses quickly enough to start the tapping boost, and gives up on what it can't reach.</summary>
internal sealed class Finger(HeadlessGame game)
{
    private const float SecondsBetweenPresses = 0.7f;
    private const float Patience = 2;
    private const int MostDrags = 8;

    /// <summary>About how far the finger moves to drag the view by one unit of the world.</summary>
    private const float PullPerUnit = 95;

    /// <summary>The longest pull that stays clear of the heads-up display.</summary>
    private static readonly Vector2 Reach = new(560, 900);

    private double _lastPress;

    private bool IsWorldCovered => game.Scene.Layers.Backdrop.Active || game.ServiceScreens.IsHoldingGame;

    public void Tap(Element element)
    {
        Rest();
        for (double start = Clock.Real; !HeadlessHost.CanTap(element); game.Frame())
        {
            if (Clock.Real - start > Patience)
            {
                return;
            }
        }

        game.Tap(element);
        _lastPress = Clock.Now;
    }

    /// <summary>Drags the view to a button in the world, and taps it.</summary>
    public void Tap(Interactable2DButton button)
    {
        var face = (Element)button._fingerSelectable.Object;
        var middle = Canvas.ScreenSize / 2;
        Rest();
        for (int drags = 0; drags < MostDrags && !HeadlessHost.CanTap(face) && !IsWorldCovered; drags++)
        {
            var away = button.Object.Position - game.Scene.Rig.Camera.GroundAt(middle);
            var pull = Vector2.Clamp(new Vector2(away.X, away.Z) * -PullPerUnit, -Reach, Reach);

            // A drag that begins on the cash bubble would be a tap on it, so it waits until the bubble has passed.
            if (pull.Length() > 2 * PointerState.DragThreshold && Layers.Hit(middle - pull / 2) is not Button)
            {
                game.Drag(middle - pull / 2, middle + pull / 2);
            }

            _lastPress = Clock.Now;
            Rest();
        }

        Tap(face);
    }

    /// <summary>Waits until a press would no longer count as a rapid one. A dialog that holds the game also keeps presses from it.</summary>
    public void Rest() => game.RunUntil(() => Clock.Now - _lastPress >= SecondsBetweenPresses || game.ServiceScreens.IsHoldingGame);
}
