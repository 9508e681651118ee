namespace Crustworks.Core;

public sealed record SFXClip(SFX SFX, SoundClip? Clip = null);

/// <summary>Plays the sound effects and the music, as the player's settings allow.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required SoundSource _bgSource { get; init; }

    public required SoundSource _sfxSource { get; init; }

    public required SoundClip _bgMusic { get; init; }

    /// <summary>Entry i holds the clip of effect number i.</summary>
    public List<SFXClip> _sfxClips { get; init; } = [];

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        SetBGSetting(SaveData.Instance.Music);
        SetSFXSetting(SaveData.Instance.SFX);
    }

    public void SetBGSetting(bool on) => _bgSource.Muted = !on;

    public void SetSFXSetting(bool on) => _sfxSource.Muted = !on;

    public void PlaySFX(SFX sfx, float volume = 1) => PlaySFX(_sfxClips[(int)sfx].Clip, volume);

    public void PlaySFX(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && !_sfxSource.Muted)
        {
            _sfxSource.PlayOnce(clip, volume);
        }
    }

    /// <summary>For a sound that has a place in the world.</summary>
    public void PlaySFXOnSource(SoundSource audioSource, SFX sfx, float volume = 1)
    {
        if (SaveData.Instance.SFX)
        {
            (audioSource.Volume, audioSource.Clip) = (volume, _sfxClips[(int)sfx].Clip);
            audioSource.Play();
        }
    }

    public void StartGame()
    {
        if (!_bgSource.IsPlaying)
        {
            (_bgSource.Clip, _bgSource.Loops) = (_bgMusic, true);
            _bgSource.Play();
        }
    }

    public void GameEnd() => _bgSource.Stop();

    /// <summary>Makes the list hold one entry for each effect, in order. One that is missing or misplaced gets no clip.</summary>
    public void Create()
    {
        SFXClip[] entries =
            [.. Enum.GetValues<SFX>().Select(sfx => _sfxClips.ElementAtOrDefault((int)sfx) is { } entry && entry.SFX == sfx ? entry : new(sfx))];
        _sfxClips.Clear();
        _sfxClips.AddRange(entries);
    }

    protected override void OnStarted() => StartGame();
}
