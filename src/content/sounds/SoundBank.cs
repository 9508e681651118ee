namespace Crustworks.Content.Sounds;

/// <summary>Every sound of the game. Each is synthesised the first time that it is heard.</summary>
public static class SoundBank
{
    private static readonly SoundClip[] EffectClips =
        [.. Enum.GetValues<SFX>().Select(effect => new SoundClip(effect.ToString(), () => Effects.Synthesise(effect)))];

    public static SoundClip Music { get; } = new("Music", Tune.Synthesise);

    public static GuestVoice LowVoice { get; } = new("Low voice", 190);

    public static GuestVoice HighVoice { get; } = new("High voice", 340);

    public static SoundClip Effect(SFX effect) => EffectClips[(int)effect];
}
