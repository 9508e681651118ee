/*
 * Gives the service screens a common canvas, backdrop and body, and the way they open and close.
 * Derived classes fill Body in their constructors and call Open and Close from their own methods.
 * The canvas's active state is the one record of whether the sheet is up.
 */
namespace Crustworks.Content.Screens;

/// <summary>A screen of an outside service. While it is up, the game's time stands still and the game hears nothing of the pointer.</summary>
public abstract class ServiceSheet : Component
{
    private const float OpeningSeconds = 0.22f;
    private const float OpeningScale = 0.88f;

    private readonly Canvas _canvas;

    protected ServiceSheet(string name, int order = ServiceScreens.DialogOrder)
    {
        _canvas = new Canvas(name, order) { CapturesPointer = true }.Hidden();
        _canvas.Attach(new GameTimeHold());
        _canvas.Attach(new ModalLayer());
        _canvas.Attach(this);
        Backdrop = _canvas.Add(new Picture { Name = "Backdrop", Colour = Theme.Backdrop }.Stretched());
        Body = _canvas.Group("Body").Stretched();
    }

    public bool IsShowing => _canvas.Active;

    protected Picture Backdrop { get; }

    protected Element Body { get; }

    protected void Open()
    {
        // Joins the stage on the first opening and stays there; later openings just switch the
        // canvas on.
        if (_canvas.Parent is null)
        {
            Stage.KeepAcrossScenes(_canvas);
        }

        _canvas.Active = true;
        // A sheet reopened during its opening would otherwise have old tweens working against the
        // new starting values.
        Body.KillTweens();
        (Body.Alpha, Body.Scale) = (0, new Vector3(OpeningScale));
        // Both tweens need real time. In game time, which stands still while the sheet is up, the
        // body would stay at alpha 0.
        Body.FadeTo(1, OpeningSeconds).InRealTime();
        Body.ScaleTo(1, OpeningSeconds).Eased(Ease.OutBack).InRealTime();
    }

    protected void Close() => _canvas.Active = false;
}
