namespace Crustworks.Production;

/// <summary>The oven's flames, which are switched off between bakes.</summary>
public sealed class BakingFireParticles : Component
{
    public required ParticleEmitter _particleSystem { get; init; }

    public void PlayParticles()
    {
        _particleSystem.Object.Active = true;
        _particleSystem.Play();
    }

    protected override void OnCreated() => _particleSystem.Stopped += () => _particleSystem.Object.Active = false;
}
