/*
 * Makes the things the restaurant needs in numbers, each as a scene object with its components
 * attached and wired to one another. Guest and Cleaner build one finished figure per call and are
 * wrapped in templates by DineInArea, while Dish and Litter return their templates themselves.
 * Walking figures are registered with the walkways as they are made, so the walkways must exist
 * before the first one is asked for.
 */
using Crustworks.Content.Sounds;

namespace Crustworks.Content.Scenes;

/// <summary>What the restaurant takes from its pools: guests, cleaners, plates and litter.</summary>
internal static class RestaurantPeople
{
    /// <summary>How far from the middle of the view the restaurant can be heard.</summary>
    public const float Earshot = 12;

    private const float GuestSpeed = 2.4f;
    private const float CleanerSpeed = 3;

    private static readonly ParticleStyle Crumbs = new(Icons.Dot)
    {
        Count = 7,
        Velocity = new(0, 1, 0),
        Scatter = new(0.7f, 0.4f, 0.7f),
        Gravity = 5,
        StartSize = 0.1f,
        EndSize = 0.06f,
        Colours = [Palette.Cheese, Palette.Crust, Palette.Tomato],
    };

    /// <summary>
    /// The one style here that sets Loops; the others are short bursts.
    /// </summary>
    private static readonly ParticleStyle Snores = new(Icons.Zzz) { Count = 3, Lifetime = 2.4f, Loops = true, Velocity = new(0.2f, 0.42f, 0), EndSize = 0.42f };

    public static DineInCustomer Guest(Walkways walkways, CollisionLayer doorOpeners)
    {
        var guest = new SceneObject("Guest");
        // Every customer look is built on the same guest, and the position in this list picks the
        // voice through HasHighVoice. The first look supplies the animator and stack point the
        // guest starts with.
        var looks = Figures.EveryCustomer(guest);
        var order = CountTag.Order(guest, 2.3f);
        // The box stands on the ground, from 0 to 1.5 high. It must be on the layer the door
        // controller was given, as that is how the doors can tell a guest.
        guest.Attach(new BoxCollider(doorOpeners, new(0.5f, 1.5f, 0.5f), Vector3.UnitY * 0.75f));
        return guest.Attach(new DineInCustomer
        {
            _customers = [.. looks.Select((look, i) => new DineInCustomerComponentRequirement(
                new CustomerComponentRequirement(look.Animator, look.StackPoint),
                Figures.HasHighVoice(i) ? DineInCustomerVoiceType.Feminine : DineInCustomerVoiceType.Masculine))],
            _stackPoint = looks[0].StackPoint,
            _characterMovement = guest.Attach(new CharacterMovement { _agent = walkways.AddAgent(guest, GuestSpeed), _animator = looks[0].Animator }),
            _capacityText = order.Text,
            _capacityObject = order.Tag,
            _dineInCustomerAudioHandler = guest.Attach(new DineInCustomerAudioHandler
            {
                audioSource = guest.Attach(new SoundSource { Range = Earshot }),
                maleVoiceClips = Lines(SoundBank.LowVoice),
                femaleVoiceClips = Lines(SoundBank.HighVoice),
            }),
            eatingParticles =
            [
                Emitter(guest, new(0, 1.1f, 0.35f), Crumbs),
                Emitter(guest, new(0, 1.7f, 0), Delight(Icons.Heart)),
                Emitter(guest, new(0, 1.7f, 0), Delight(Icons.Sparkle)),
            ],
        });
    }

    public static Cleaner Cleaner(Walkways walkways)
    {
        var cleaner = new SceneObject("Cleaner");
        var figure = Figures.Cleaner(cleaner);
        return cleaner.Attach(new Cleaner
        {
            _stackPoint = figure.StackPoint,
            _characterMovement = cleaner.Attach(new CharacterMovement { _agent = walkways.AddAgent(cleaner, CleanerSpeed), _animator = figure.Animator }),
            sleepingParticles = Emitter(cleaner, new(-0.25f, 1.6f, 0), Snores),
            audioSource = cleaner.Attach(new SoundSource { Range = Earshot }),
        });
    }

    public static PizzaForDineInCustomer Dish(PizzaType shape)
    {
        // The maker is fetched once per shape and kept by the lambda, so each new plate only has
        // to call it.
        var newPlate = PlateModels.Maker(shape);
        return new() { pizzaType = shape, pizzaObj = new(() => newPlate().Attach(new PlatedPizza())) };
    }

    /// <summary>The pool is made of each kind of litter in turn.</summary>
    public static Template<TrashObject> Litter()
    {
        // The count is captured by the lambda and lives as long as the template. With three kinds
        // the pieces would come out 0, 1, 2, 0, and a second template would start again from 0.
        int made = 0;
        return new(() => new Model(LobbyModels.Litter[made++ % LobbyModels.Litter.Count], "Litter") { CastsShadow = false }.Attach(new TrashObject()));
    }

    /// <summary>
    /// Pairs each sound type with the lines of one voice, so low and high voices cover the same
    /// three moments.
    /// </summary>
    private static DineInCustomerSounds[] Lines(GuestVoice voice) =>
    [
        new(DineInCustomerSoundType.Ordering, voice.Ordering),
        new(DineInCustomerSoundType.Eating, voice.Eating),
        new(DineInCustomerSoundType.Thankyou, voice.Thanks),
    ];

    private static ParticleStyle Delight(Sprite sprite) =>
        new(sprite) { Count = 2, Lifetime = 0.9f, EmitFor = 0.3f, Area = new(0.2f, 0, 0.1f), Velocity = new(0, 0.8f, 0), EndSize = 0.36f };

    /// <summary>
    /// Each emitter gets its own child point, so its offset is measured from the owner and moves
    /// with it.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject owner, Vector3 at, ParticleStyle style) =>
        owner.Point(style.Sprite.Name, at).Attach(new ParticleEmitter(style));
}
