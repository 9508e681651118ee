/*
 * Sends the light to one random intensity after another, with the cone's alpha following. Each
 * tween starts the next as it ends, so the chain begins when the component starts and runs until
 * StopFlickering.
 */
namespace Crustworks.Production;

/// <summary>A lamp whose light wavers, together with its cone.</summary>
public sealed class LightFlicker : Component
{
    private Tween? flickerTween;

    public PointLight? pointLight { get; init; }

    public Model? coneRenderer { get; init; }

    public float maxIntensity { get; init; } = 1;

    public float minIntensity { get; init; } = 0.5f;

    /// <summary>Seconds from one intensity to the next.</summary>
    public float flickerSpeed { get; init; } = 0.1f;

    public void StartFlickering()
    {
        if (pointLight is not { } light || coneRenderer is not { Material: var cone })
        {
            GameLog.ShowWarning("Point Light or Cone Renderer reference is missing!");
            return;
        }

        Func<float> read = () => light.Intensity;
        // The alpha is the share of the maximum: with a maximum of 2, an intensity of 1 gives 0.5.
        Action<float> write = intensity => (light.Intensity, cone.Colour) = (intensity, cone.Colour.WithAlpha(intensity / maxIntensity));
        Flicker();

        // The field is replaced on each round, so StopFlickering reaches the tween that is running
        // now.
        void Flicker() =>
            flickerTween = light.ValueTo(read, write, Chance.Between(minIntensity, maxIntensity), flickerSpeed).Eased(Ease.InOutSine).Then(Flicker);
    }

    public void StopFlickering()
    {
        flickerTween?.Kill();
        flickerTween = null;
    }

    protected override void OnStarted() => StartFlickering();
}
