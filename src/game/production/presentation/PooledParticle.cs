namespace Crustworks.Production;

/// <summary>An effect that plays when it is taken from its pool, and goes back by itself when it has played.</summary>
public abstract class PooledParticle : Component
{
    public required ParticleEmitter Emitter { get; init; }

    protected override void OnCreated() => Emitter.Stopped += Object.ReturnToPool;

    // If what it rides on is switched off in mid-play, it plays again with its carrier and still finds its way back.
    protected override void OnEnabled() => Emitter.Play();
}

/// <summary>The puff of flour under the dough dropper.</summary>
public sealed class DoughDroppingSmokeParticle : PooledParticle;

/// <summary>The splash under the press.</summary>
public sealed class DoughPressingSplashParticle : PooledParticle;
