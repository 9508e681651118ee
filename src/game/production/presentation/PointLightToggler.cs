namespace Crustworks.Production;

/// <summary>A lamp whose light and cone pulse without end.</summary>
public sealed class PointLightToggler : Component
{
    public PointLight? pointLight { get; init; }

    public Model? coneRenderer { get; init; }

    public float animationDuration { get; init; } = 0.5f;

    public float maxIntensity { get; init; } = 0.1f;

    public void ToggleLight()
    {
        if (pointLight is not { } light)
        {
            return;
        }

        Pulse(light, () => light.Intensity, intensity => light.Intensity = intensity, maxIntensity);
        if (coneRenderer is { Material: var material } cone)
        {
            Pulse(cone, () => material.Colour.Alpha, alpha => material.Colour = material.Colour.WithAlpha(alpha), 1);
        }
    }

    protected override void OnEnabled() => ToggleLight();

    private void Pulse(SceneObject owner, Func<float> read, Action<float> write, float peak)
    {
        // An earlier pulse goes back to its dark end and makes way.
        owner.CompleteTweens();
        owner.ValueTo(read, write, peak, animationDuration).Looping();
    }
}
