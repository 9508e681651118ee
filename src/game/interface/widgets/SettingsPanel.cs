namespace Crustworks.Interface;

/// <summary>The panel that holds the sound and vibration switches.</summary>
public sealed class SettingsPanel : Panel;
