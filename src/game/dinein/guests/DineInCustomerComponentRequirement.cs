namespace Crustworks.DineIn;

/// <summary>One look of a guest, with the voice that goes with it.</summary>
public sealed record DineInCustomerComponentRequirement(
    CustomerComponentRequirement customerComponentRequirement, DineInCustomerVoiceType dineInCustomerVoiceType);
