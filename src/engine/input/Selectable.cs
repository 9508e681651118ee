namespace Crustworks.Engine.Input;

/// <summary>Makes an element of a <see cref="WorldTag"/> answer a tap. A drag that begins on it moves the camera instead.</summary>
public sealed class Selectable : Component
{
    public event Action? Selected;

    public void Deselect()
    {
        if (Pointer.Selection == this)
        {
            GameLoop.Current.Pointer.Selection = null;
        }
    }

    internal void Select()
    {
        GameLoop.Current.Pointer.Selection = this;
        Selected?.Invoke();
    }
}
