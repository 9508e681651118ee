namespace Crustworks.Content.Screens;

/// <summary>While its panel is up, those that wait underneath it are neither seen nor pressed.</summary>
internal sealed class CoversPanelsBelow(ScreenLayers layers) : Component
{
    protected override void OnCreated() => ((Element)Object).BlocksPointer = true;

    protected override void OnEnabled() => ShowPanelsBelow(false);

    protected override void OnDisabled() => ShowPanelsBelow(true);

    private void ShowPanelsBelow(bool shown)
    {
        foreach (var panel in layers.Panels.Children.Take(Object.SiblingIndex).OfType<Element>().Where(panel => panel != layers.Backdrop))
        {
            panel.Alpha = shown ? 1 : 0;
        }
    }
}
