namespace Crustworks.Interface;

/// <summary>Fits the height of a list's content to the rows that are switched on.</summary>
public sealed class ScrollViewContentResizer : Component
{
    public required Element content { get; init; }

    public float spacing { get; init; } = 10;

    public float paddingTop { get; init; } = 10;

    public float paddingBottom { get; init; } = 10;

    public void UpdateContentHeight()
    {
        float rows = content.Children.OfType<Element>().Where(row => row.Active).Sum(row => row.Extent.Y + spacing);
        content.Height = paddingTop + paddingBottom + rows - spacing;
    }
}
