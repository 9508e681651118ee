namespace Crustworks.DineIn;

public enum DineInCustomerVoiceType
{
    Masculine,
    Feminine,
}

public enum DineInCustomerSoundType
{
    Ordering,
    Eating,
    Thankyou,
}

/// <summary>What one voice says on one occasion.</summary>
public sealed record DineInCustomerSounds(DineInCustomerSoundType dineInCustomerSoundType, SoundClip audioClip);
