namespace Crustworks.Production;

/// <summary>Records how its object looks when it starts and puts that back whenever it is switched off, so that panels reopen clean.</summary>
public sealed class ObjectTransformResetter : Component
{
    private Look? _recorded;

    public bool shouldResetSprite { get; init; }

    protected override void OnStarted()
    {
        var element = Object as Element;
        _recorded = new Look(
            element is null ? Object.Position : element.LocalPosition,
            Object.Scale,
            Object.LocalRotation,
            element?.Colour ?? Colour.White,
            element?.Alpha ?? 1,
            element?.Interactable ?? true,
            (element as Picture)?.Sprite);
    }

    protected override void OnDisabled()
    {
        if (_recorded is not { } look)
        {
            return;
        }

        (Object.LocalRotation, Object.Scale) = (look.Rotation, look.Scale);
        if (Object is not Element element)
        {
            Object.Position = look.Position;
            return;
        }

        (element.LocalPosition, element.Alpha, element.Interactable) = (look.Position, look.GroupAlpha, look.Interactable);
        element.Colour = element is Label ? look.Colour : element.Colour.WithAlpha(look.Colour.Alpha);
        if (shouldResetSprite && element is Picture image)
        {
            image.Sprite = look.Sprite;
        }
    }

    /// <param name="Position">Anchored for an element, in the world for anything else.</param>
    private sealed record Look(Vector3 Position, Vector3 Scale, Quaternion Rotation, Colour Colour, float GroupAlpha, bool Interactable, Sprite? Sprite);
}
