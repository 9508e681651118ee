namespace Crustworks.Engine.Graphics;

/// <summary>The look of a particle effect. Lengths are world units, or canvas units on an element.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    public int Count { get; init; } = 10;

    public float Lifetime { get; init; } = 0.6f;

    /// <summary>Births are spread over this many seconds; 0 is one burst.</summary>
    public float EmitFor { get; init; }

    /// <summary>A steady stream of <see cref="Count"/> particles that flows until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Half the size of the box that particles are born in.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to or takes from the velocity on each axis.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    public float StartSize { get; init; } = 0.2f;

    public float EndSize { get; init; } = 0.2f;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];
}

public readonly record struct Particle(Vector3 Offset, float Size, float Angle, Colour Colour);

/// <summary>Plays a particle effect at its object. A particle is a function of its age, so unseen effects cost nothing.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private double _startedAt;
    private int _plays;
    private Routine? _ending;

    /// <summary>Raised when the last particle of an effect that doesn't loop has gone.</summary>
    public event Action? Stopped;

    public ParticleStyle Style => style;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start. Does nothing while the object is switched off.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = Object.IsActiveInScene;
        _startedAt = Clock.Now;
        _plays++;
        if (IsPlaying && !style.Loops)
        {
            _ending = Run(End());
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        _ending?.Stop();
    }

    /// <summary>Particle <paramref name="index"/> as it is now, or null when it isn't alive.</summary>
    public Particle? Sample(int index)
    {
        double sinceBirth = Clock.Now - _startedAt - (style.Loops ? style.Lifetime : style.EmitFor) * index / style.Count;
        int generation = (int)(sinceBirth / style.Lifetime);
        if (!IsPlaying || sinceBirth < 0 || (generation > 0 && !style.Loops))
        {
            return null;
        }

        float age = (float)(sinceBirth - (double)generation * style.Lifetime), life = age / style.Lifetime;
        int seed = _plays * 31 + generation;
        var offset = style.Area * Dice(0) + (style.Velocity + style.Scatter * Dice(3)) * age - Vector3.UnitY * (style.Gravity * age * age / 2);
        var colour = style.Colours[index % style.Colours.Count];
        return new Particle(
            offset,
            float.Lerp(style.StartSize, style.EndSize, life) * (1 + 0.25f * Noise.Signed(index, seed, 6)),
            style.Spin * Noise.Signed(index, seed, 7) * (age + 1),
            colour.WithAlpha(colour.Alpha * Math.Min(1, Math.Min(life * 12, (1 - life) * 3))));

        Vector3 Dice(int first) => new(Noise.Signed(index, seed, first), Noise.Signed(index, seed, first + 1), Noise.Signed(index, seed, first + 2));
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private Steps End()
    {
        yield return Wait.Seconds(style.EmitFor + style.Lifetime);
        IsPlaying = false;
        Stopped?.Invoke();
    }
}
