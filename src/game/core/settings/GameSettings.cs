/*
 * Ties the sound and vibration toggles to their flags in the save record, which hold the state:
 * Init shows the saved values, and each click flips a flag and then redraws its toggle from it.
 */
namespace Kestle.Systems;

/// <summary>What the controls of the settings panel do.</summary>
public sealed class GameSettings : Singleton<GameSettings>
{
    public required AnimatedToggle _sfxToggle { get; init; }

    public required AnimatedToggle _hapticToggle { get; init; }

    public required Button _privacyPolicyButton { get; init; }

    public override void Init()
    {
        base.Init();
        // The base has destroyed a duplicate by now; returning keeps its handlers off the
        // controls.
        if (InstanceNotSelf)
        {
            return;
        }

        _sfxToggle.AddListener(ToggleSFX);
        _hapticToggle.AddListener(ToggleHaptic);
        _privacyPolicyButton.Clicked += ShowPrivacyPolicy;
        _sfxToggle.SetState(SaveData.Instance.SFX);
        _hapticToggle.SetState(SaveData.Instance.Haptic);
    }

    public void ToggleSFX()
    {
        bool on = SaveData.Instance.SFX = !SaveData.Instance.SFX;
        _sfxToggle.SetState(on);
        // Without an audio manager the flag still flips and the toggle still follows.
        AudioManager.Instance?.SetSFXSetting(on);
    }

    public void ToggleHaptic()
    {
        SaveData.Instance.Haptic = !SaveData.Instance.Haptic;
        _hapticToggle.SetState(SaveData.Instance.Haptic);
    }

    public void ShowPrivacyPolicy() => OutsideServices.Current.Browser.Open(SDKBase.PrivacyPolicyAddress);
}
