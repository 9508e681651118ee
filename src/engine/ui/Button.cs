namespace Crustworks.Engine.Ui;

/// <summary>A picture that can be clicked: pressed and released over it. It sinks while it is held.</summary>
public class Button : Picture
{
    public Button(Sprite? sprite = null)
        : base(sprite) => BlocksPointer = true;

    public event Action? Clicked;

    public bool IsHeld { get; internal set; }

    /// <summary>Neither the button nor anything around it is switched off or has stopped being interactable.</summary>
    public bool AcceptsClicks
    {
        get
        {
            for (SceneObject? part = this; part is Element element; part = part.Parent)
            {
                if (!element.Interactable)
                {
                    return false;
                }
            }

            return IsActiveInScene;
        }
    }

    public void RemoveListeners() => Clicked = null;

    internal void Click() => Clicked?.Invoke();
}
