namespace Crustworks.Interface;

/// <summary>The panel of the seven factory-wide upgrades, whose rows drop in one after another.</summary>
public sealed class UpgradesPanel : Panel
{
    private const float OpeningVolume = 0.2f;
    private const float RowStagger = 0.05f;
    private const float FadeSeconds = 0.5f;

    private Routine? _arrival;

    public required Element _container { get; init; }

    /// <summary>The rows, from the top.</summary>
    public IReadOnlyList<AnimatedObject> _animatedObjects { get; init; } = [];

    /// <param name="onOpen">Runs when the rows have arrived, unless the panel is closed first.</param>
    public override void OpenPanel(Action? onOpen = null)
    {
        AudioManager.Instance.PlaySFX(SFX.UpgradesPanel, OpeningVolume);
        Show();
        for (int i = 0; i < _animatedObjects.Count; i++)
        {
            // A row still on its way from the last opening would take that spot for its place.
            _animatedObjects[i].Rect.CompleteTweens();
            _animatedObjects[i].DropIn(i * RowStagger);
        }

        _arrival?.Stop();
        _arrival = onOpen is null ? null : this.AfterReal(FadeSeconds + _animatedObjects.Count * RowStagger, onOpen);
        _container.KillTweens();
        _container.Alpha = 0;
        _container.FadeTo(1, FadeSeconds);
    }

    public override void ClosePanel(Action? action = null, bool turnOffFadingImage = true)
    {
        _arrival?.Stop();
        base.ClosePanel(action, turnOffFadingImage);
    }
}
