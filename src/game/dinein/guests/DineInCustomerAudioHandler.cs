/*
 * Looks up a guest's clip by occasion and plays it on the guest's source. Initialize must have
 * filled the dictionary for the current voice first, and runs again whenever the look changes.
 */
namespace DineInModule;

/// <summary>A guest's voice, which shares one source with the sounds of its plates.</summary>
public sealed class DineInCustomerAudioHandler : Component
{
    private readonly Dictionary<DineInCustomerSoundType, SoundClip> soundDictionary = [];

    public required SoundSource audioSource { get; init; }

    public required IReadOnlyList<DineInCustomerSounds> maleVoiceClips { get; init; }

    public required IReadOnlyList<DineInCustomerSounds> femaleVoiceClips { get; init; }

    public SoundSource AudioSourceRef => audioSource;

    public void Initialize(DineInCustomerVoiceType gender)
    {
        soundDictionary.Clear();
        foreach (var (occasion, clip) in gender == DineInCustomerVoiceType.Masculine ? maleVoiceClips : femaleVoiceClips)
        {
            // If a voice lists two clips for one occasion, the first is kept.
            soundDictionary.TryAdd(occasion, clip);
        }
    }

    public void PlayVoiceClip(DineInCustomerSoundType soundType)
    {
        // With sound effects off, or no clip for the occasion, the source is left untouched.
        if (SaveData.Instance.SFX && soundDictionary.TryGetValue(soundType, out var clip))
        {
            audioSource.Clip = clip;
            audioSource.Play();
        }
    }
}
