namespace Crustworks.Engine.Ui;

/// <summary>
/// Stacks its element's active children from the top and fits its height to them. It acts only when one of
/// them is switched or changes height, so tweens are free to move them meanwhile.
/// </summary>
public sealed class VerticalLayout : Component, ILateUpdate
{
    private int _arrangedFor;

    public float Spacing { get; init; }

    public float Padding { get; init; }

    /// <summary>Sets the element's height after each arranging, in place of the layout's own fitting.</summary>
    public Action? FitHeight { get; init; }

    public void Arrange()
    {
        _arrangedFor = Fingerprint();
        float y = Padding;
        foreach (var child in Object.Children.OfType<Element>().Where(child => child.Active))
        {
            (child.AnchorMin, child.AnchorMax) = (child.AnchorMin with { Y = 1 }, child.AnchorMax with { Y = 1 });
            child.Offset = child.Offset with { Y = -y - child.Height * (1 - child.Pivot.Y) };
            y += child.Height + Spacing;
        }

        if (FitHeight is null)
        {
            ((Element)Object).Height = y - Spacing + Padding;
        }

        FitHeight?.Invoke();
    }

    public void LateUpdate()
    {
        if (Fingerprint() != _arrangedFor)
        {
            Arrange();
        }
    }

    protected override void OnCreated() => Arrange();

    private int Fingerprint()
    {
        var hash = default(HashCode);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            hash.Add(Object.Children[i] is Element { Active: true } child ? child.Height : -1);
        }

        return hash.ToHashCode();
    }
}
