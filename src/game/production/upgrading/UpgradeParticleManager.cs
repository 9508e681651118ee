namespace Crustworks.Production;

/// <summary>The one burst of sparkles that marks an upgrade, moved to wherever it is wanted.</summary>
public sealed class UpgradeParticleManager : Singleton<UpgradeParticleManager>
{
    public required ParticleEmitter _upgradeParticles { get; init; }

    public float _vericalOffset { get; init; }

    public void PlayParticles(Vector3 position)
    {
        Object.Position = position + Vector3.UnitY * _vericalOffset;
        _upgradeParticles.Play();
    }
}
