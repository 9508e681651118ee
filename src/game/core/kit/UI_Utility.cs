namespace Crustworks.Core;

public static class UI_Utility
{
    /// <summary>Switches a picture, a button or a label, on the screen or in the world.</summary>
    public static void SetActive(Element component, bool on) => component.Active = on;

    /// <summary>Sets the alpha of the picture's own colour, which its children don't share.</summary>
    public static void SetAlpha(Picture image, float alpha) => image.Colour = image.Colour.WithAlpha(alpha);
}
