/*
 * Holds the looks, object templates and sound limits that the machines draw on. The particle
 * styles are static descriptions: the public ones are for emitters made elsewhere, while the two
 * private ones reach the lines only through the Smoke and Splash templates. Templates and sound
 * cadences belong to the instance, so machines must be given the same FactoryEffects to share
 * them.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The particles, popups and sounds of the machines. One set serves all lines.</summary>
public sealed class FactoryEffects
{
    private const float SoundRange = 7;
    private const float SoundVolume = 0.12f;
    private const float SecondsBetweenSounds = 1.1f;

    /// <summary>
    /// One cadence for each sound, not for each machine, filled on demand by SoundAt.
    /// </summary>
    private readonly Dictionary<SFX, MachineSound.Cadence> _cadences = [];

    /// <summary>
    /// The only style here that loops; the others are bursts.
    /// </summary>
    public static ParticleStyle Toppings { get; } = new(Icons.Dot)
    {
        Count = 12,
        Loops = true,
        Lifetime = 0.22f,
        Area = new(0.1f, 0, 0.1f),
        Velocity = new(0, -1.3f, -0.3f),
        Scatter = new(0.8f, 0.2f, 0.8f),
        Gravity = 6,
        StartSize = 0.11f,
        EndSize = 0.11f,
        Colours = [Palette.Cheese, Palette.Tomato.Darker(0.2f), Palette.Cheese, Palette.Basil],
    };

    /// <summary>
    /// A burst lasts about 0.65 seconds: 0.25 of emitting and 0.4 for the last flame to fade.
    /// </summary>
    public static ParticleStyle Flames { get; } = new(Icons.Flame)
    {
        Count = 4,
        Lifetime = 0.4f,
        EmitFor = 0.25f,
        Area = new(0.06f, 0, 0.06f),
        Velocity = new(0, 1.1f, 0),
        Scatter = new(0.15f, 0.2f, 0),
        StartSize = 0.42f,
        EndSize = 0.16f,
        Colours = [Palette.Orange, Palette.Cheese, Palette.Tomato],
    };

    /// <summary>
    /// At 0.45 a second for 2 seconds a puff rises about 0.9 while it triples in size.
    /// </summary>
    public static ParticleStyle Steam { get; } = new(Icons.Puff)
    {
        Count = 2,
        Lifetime = 2,
        EmitFor = 0.6f,
        Velocity = new(0, 0.45f, 0),
        Scatter = new(0.1f, 0.1f, 0.1f),
        StartSize = 0.3f,
        EndSize = 0.9f,
        Spin = 30,
        Colours = [Palette.White.WithAlpha(0.45f)],
    };

    public static ParticleStyle Sparkles { get; } = new(Icons.Sparkle)
    {
        Count = 18,
        Lifetime = 0.8f,
        Area = new(0.4f, 0.1f, 0.3f),
        Velocity = new(-0.8f, 2.6f, 0),
        Scatter = new(2, 1.2f, 1.4f),
        Gravity = 5,
        StartSize = 0.45f,
        EndSize = 0.12f,
        Spin = 200,
        Colours = [Palette.Cheese, Palette.White, Palette.Basil.Lighter(0.3f)],
    };

    private static ParticleStyle FlourPuff { get; } = new(Icons.Puff)
    {
        Count = 5,
        Lifetime = 0.45f,
        Area = new(0.12f, 0, 0.12f),
        Velocity = new(0, 0.35f, 0),
        Scatter = new(0.9f, 0.15f, 0.7f),
        StartSize = 0.16f,
        EndSize = 0.36f,
        Spin = 90,
        Colours = [Palette.White.WithAlpha(0.8f)],
    };

    /// <summary>
    /// A drop thrown up at 1.3 against a gravity of 8 is back at its starting height after 2 * 1.3
    /// / 8 = 0.325 seconds, just within its lifetime.
    /// </summary>
    private static ParticleStyle DoughSplash { get; } = new(Icons.Dot)
    {
        Count = 7,
        Lifetime = 0.35f,
        Area = new(0.25f, 0, 0.25f),
        Velocity = new(0, 1.3f, 0),
        Scatter = new(1.6f, 0.4f, 1.4f),
        Gravity = 8,
        StartSize = 0.11f,
        EndSize = 0.05f,
        Colours = [Palette.Dough, Palette.White],
    };

    /// <summary>
    /// The function makes a new object on each call, with the emitter and the component that plays
    /// it side by side. The component needs its Emitter set here. Splash works the same way.
    /// </summary>
    public Template<DoughDroppingSmokeParticle> Smoke { get; } = new(static () =>
    {
        var emitter = new SceneObject("Flour puff").Attach(new ParticleEmitter(FlourPuff));
        return emitter.Object.Attach(new DoughDroppingSmokeParticle { Emitter = emitter });
    });

    public Template<DoughPressingSplashParticle> Splash { get; } = new(static () =>
    {
        var emitter = new SceneObject("Dough splash").Attach(new ParticleEmitter(DoughSplash));
        return emitter.Object.Attach(new DoughPressingSplashParticle { Emitter = emitter });
    });

    public Template<RewardFeedbackObject> Popups { get; } = new(static () =>
    {
        var tag = new WorldTag("Reward");
        // Starts fully transparent, so a new popup shows nothing until its feedback object brings
        // the text in.
        var text = tag.Caption("", 38, 140);
        (text.Colour, text.Alpha) = (Palette.White, 0);
        return tag.Attach(new RewardFeedbackObject { _rewardText = text, _verticalMovement = 1, _movementDuration = 0.8f });
    });

    /// <summary>
    /// Gives a station its own source, so the sound comes from where the machine stands, but ties
    /// it to the cadence that other stations with the same sound use.
    /// </summary>
    public MachineSound SoundAt(SceneObject station, SFX sound)
    {
        // Keeps a cadence that is already there. If seven lines ask for one sound, the first call
        // adds it and the other six find it; replacing it would leave each machine with its own
        // timing, and their sounds would pile up.
        _cadences.TryAdd(sound, new MachineSound.Cadence(SecondsBetweenSounds));
        return new MachineSound(station.Attach(new SoundSource { Range = SoundRange }), sound, SoundVolume, _cadences[sound]);
    }
}
