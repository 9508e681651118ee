/*
 * Turns host input into per-frame pointer values, clicks, scrolling and selection. The public
 * methods only enqueue; BeginFrame resets the frame's values, then replays the queue in order. A
 * press lives in _press from Down to Up, over many frames if need be, and what it hit at its start
 * decides whether moving it scrolls a list or drags the world. Release then clicks a button,
 * selects a world object or does nothing.
 */
namespace Crustworks.Engine.Input;

/// <summary>
/// Queues the host's pointer events, in canvas units, and plays all of them at the start of the next frame. The Escape
/// key is queued with them, since it stands for a click on the close button of the topmost panel.
/// </summary>
public sealed class PointerState
{
    /// <summary>A press that strays farther than this is a drag, and no longer a tap.</summary>
    public const float DragThreshold = 24;

    private const float PinchPerNotch = 1.08f;
    private const float ScrollPerNotch = 140;

    private readonly Queue<(Kind Kind, Vector2 Position, float Notches)> _events = new();
    private Press? _press;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        Escape,
    }

    internal Vector2 Position { get; private set; }

    internal Vector2 Movement { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool IsDown => _press is { IsCaptured: false };

    internal bool IsOnWorld { get; private set; }

    internal (Vector2 From, Vector2 To) WorldDrag { get; private set; }

    internal float Pinch { get; private set; } = 1;

    internal Selectable? Selection { get; set; }

    public void Down(Vector2 position) => _events.Enqueue((Kind.Down, position, 0));

    public void Move(Vector2 position) => _events.Enqueue((Kind.Move, position, 0));

    public void Up(Vector2 position) => _events.Enqueue((Kind.Up, position, 0));

    /// <summary>Positive notches turn the wheel away from the player: zoom in, or scroll up.</summary>
    public void Wheel(Vector2 position, float notches) => _events.Enqueue((Kind.Wheel, position, notches));

    /// <summary>Presses the close button of the topmost open panel, if it has one that a click could reach.</summary>
    public void Escape() => _events.Enqueue((Kind.Escape, default, 0));

    /// <summary>
    /// Drops the press without a click or a selection.
    /// </summary>
    internal void Cancel()
    {
        _events.Clear();
        EndPress();
    }

    internal void BeginFrame()
    {
        (WentDown, Movement, Pinch, WorldDrag) = (false, default, 1, default);
        // A press carried over from an earlier frame counts even if it is released during this
        // one.
        IsOnWorld = _press is { IsOnWorld: true };
        while (_events.TryDequeue(out var next))
        {
            if (next.Kind == Kind.Escape)
            {
                // Guarded, so that a click handler that throws doesn't keep the later events from
                // being played.
                Log.Guard(this, static _ => PressTopmostClose());
                continue;
            }

            // Moving first lets a press or release be tested at its own position. A Move event
            // needs nothing more.
            MoveTo(next.Position);
            switch (next.Kind)
            {
                case Kind.Down:
                    BeginPress();
                    break;
                case Kind.Up:
                    Log.Guard(this, static pointer => pointer.Release());
                    break;
                case Kind.Wheel:
                    TurnWheel(next.Notches);
                    break;
            }
        }
    }

    private static T? Around<T>(SceneObject? part)
        where T : Element => part is null ? null : part as T ?? Around<T>(part.Parent);

    private void BeginPress()
    {
        EndPress();
        Selection = null;
        var hit = Layers.Hit(Position);
        _press = new Press(Position, hit, Around<Button>(hit), Around<ScrollView>(hit));
        // Or-ed in, so a later captured press can't hide an earlier one in the same frame.
        WentDown |= !_press.IsCaptured;
        IsOnWorld |= _press.IsOnWorld;
        _press.Button?.IsHeld = _press.Button.AcceptsClicks;
        _press.List?.Speed = 0;
    }

    private void MoveTo(Vector2 position)
    {
        var previous = Position;
        Position = position;
        if (_press is null || position == previous)
        {
            return;
        }

        Movement += position - previous;
        if (!_press.IsDrag && Vector2.Distance(position, _press.Start) > DragThreshold)
        {
            _press.IsDrag = true;
            // Counts the drag from the start of the press, so nothing is lost to the threshold:
            // from 0 to 10 to 30, the second move scrolls by 30, not 20.
            previous = _press.Start;
        }

        if (_press is { IsDrag: true, List: { } list })
        {
            // Scrolling lets go of the button, so the release won't click it.
            _press.Button?.IsHeld = false;
            list.ScrollBy(position.Y - previous.Y);
            // Moves the speed 30% of the way to the latest one, which evens out jerks. The floor
            // on the time prevents division by zero.
            list.Speed = float.Lerp(list.Speed, (position.Y - previous.Y) / Math.Max(Clock.RealDelta, 0.001f), 0.3f);
        }
        else if (_press is { IsDrag: true, IsOnWorld: true })
        {
            WorldDrag = (WorldDrag == default ? previous : WorldDrag.From, position);
        }
    }

    private void Release()
    {
        var press = _press;
        bool wasHeld = press?.Button?.IsHeld ?? false;
        // Ends the press before any handler runs, hence the copies above: this clears IsHeld.
        EndPress();
        if (wasHeld && press!.Button!.AcceptsClicks && Around<Button>(Layers.Hit(Position)) == press.Button)
        {
            press.Button.Click();
        }
        else if (press is { IsDrag: false, IsOnWorld: true, Hit: { } hit } && hit.Find<Selectable>() is { IsRunning: true } selectable)
        {
            selectable.Select();
        }
    }

    private void EndPress()
    {
        _press?.Button?.IsHeld = false;
        _press = null;
    }

    private static void PressTopmostClose()
    {
        // The hit test at the button's centre keeps a covered button from being clicked.
        if (Layers.TopmostModal()?.CloseButton is { AcceptsClicks: true } button && Around<Button>(Layers.Hit(button.CanvasCentre)) == button)
        {
            button.Click();
        }
    }

    private void TurnWheel(float notches)
    {
        var hit = Layers.Hit(Position);
        if (Around<Canvas>(hit) is null)
        {
            // Notches multiply: two give 1.08 × 1.08 = 1.1664, and opposite turns cancel out.
            Pinch *= MathF.Pow(PinchPerNotch, notches);
        }

        Around<ScrollView>(hit)?.ScrollBy(-notches * ScrollPerNotch);
    }

    private sealed record Press(Vector2 Start, Element? Hit, Button? Button, ScrollView? List)
    {
        /// <summary>
        /// Worked out once, when the press begins. A press that hits nothing is on the world too.
        /// </summary>
        public bool IsOnWorld { get; } = Around<Canvas>(Hit) is null;

        public bool IsCaptured { get; } = Around<Canvas>(Hit) is { CapturesPointer: true };

        public bool IsDrag { get; set; }
    }
}
