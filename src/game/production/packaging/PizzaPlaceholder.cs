namespace Crustworks.Production;

/// <summary>A box on the storage stack.</summary>
public sealed class PizzaPlaceholder(FinalDeliverablePizza pizza, bool isTweening)
{
    private Tween? _glide;

    public FinalDeliverablePizza Pizza => pizza;

    /// <summary>Still popping in: it has not paid yet, and cannot be handed over.</summary>
    public bool IsTweening { get; set; } = isTweening;

    /// <summary>Where the box lies, or will once it has dropped or glided there.</summary>
    public Vector3 Slot { get; set; }

    public void GlideTo(Vector3 slot, float seconds, float delay)
    {
        _glide?.Kill();
        _glide = pizza.Object.MoveTo(Slot = slot, seconds).After(delay);
    }

    /// <summary>Puts a settled box in a slot at once. One that is dropping into that very slot is left to finish.</summary>
    public void SnapTo(Vector3 slot)
    {
        if (slot != Slot || _glide is not null)
        {
            _glide = null;
            pizza.Object.KillTweens();
            pizza.Object.Position = Slot = slot;
        }
    }
}
