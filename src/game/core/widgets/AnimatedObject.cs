namespace Crustworks.Core;

/// <summary>Something that a panel slides and fades: the element that fades, and the one that moves.</summary>
public sealed record AnimatedObject(Element FadeGroup, Element Rect)
{
    public AnimatedObject(Element both)
        : this(both, both)
    {
    }
}
