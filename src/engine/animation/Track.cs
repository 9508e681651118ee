namespace Crustworks.Engine.Animation;

/// <summary>An authored animation: a pose for every progress from 0 to 1, and a signal at its end.</summary>
public sealed record Track(string Name, float Duration, Action<float> Pose, Action? Signal = null);

/// <summary>Plays one track at a time, in game time.</summary>
public sealed class TrackPlayer : Component, IAnimated
{
    private float _time;

    public Track? Playing { get; private set; }

    public float Speed { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>The tracks that can be played by name.</summary>
    public IReadOnlyList<Track> Clips { get; init; } = [];

    /// <summary>Starts one of <see cref="Clips"/> from its beginning, at a speed.</summary>
    public void Play(string clip, float speed)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == clip)
            {
                Speed = speed;
                Play(Clips[i]);
                return;
            }
        }

        throw new ArgumentException($"{Object.Name} has no clip named {clip}.", nameof(clip));
    }

    /// <summary>Starts a track from its beginning, in place of any other, whose signal is then never sent.</summary>
    public void Play(Track track)
    {
        (Playing, _time) = (track, 0);
        track.Pose(0);
    }

    public void Animate()
    {
        if (Playing is not { } track)
        {
            return;
        }

        _time += Clock.Delta * Speed;
        track.Pose(Math.Min(1, _time / track.Duration));
        if (_time >= track.Duration)
        {
            (Playing, _time) = (Loops ? track : null, _time % track.Duration);
            track.Signal?.Invoke();
        }
    }

    protected override void OnDisabled() => Playing = null;
}
