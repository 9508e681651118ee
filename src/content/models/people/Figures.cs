/*
 * Holds the looks of the game's people and builds figures from them. Each outfit is made once, by
 * the static fields, so figures with the same look share its meshes. The public builders choose an
 * outfit and hand it to Assemble, which creates the figure's object, hangs the body on it and the
 * head and limbs on the body, and attaches the animator that moves them. The clothing helpers at
 * the end run earlier, while an outfit builds its body mesh.
 */
namespace Crustworks.Content.Models;

/// <summary>Everyone in the game: jointed, big-headed figures that walk, carry, sit and eat.</summary>
public static class Figures
{
    /// <summary>The height of the seat that a sitting figure rests on, above its origin.</summary>
    public const float SeatHeight = 0.34f;

    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above the outfits,
    /// which use them at once to build their meshes.
    /// </summary>
    private static readonly Colour Fair = Colour.Hex(0xFFD6B3);
    private static readonly Colour Tan = Colour.Hex(0xEDB584);
    private static readonly Colour Brown = Colour.Hex(0xC58A5C);
    private static readonly Colour Deep = Colour.Hex(0x9A6440);
    private static readonly Colour Chestnut = Palette.Wood.Darker(0.4f);
    private static readonly Colour Silver = Palette.Grey.Lighter(0.6f);

    /// <summary>
    /// The position in this list is the look number that callers pass, so a new order changes who
    /// appears. The two looks with skirts use their skin colour for trousers, which makes the legs
    /// bare.
    /// </summary>
    private static readonly Outfit[] Customers =
    [
        new(Fair, Palette.Sky, Palette.Navy, head => head.Quiff(Chestnut)),
        new(Tan, Palette.Rose, Tan, head => head.LongHair(Palette.Ink), Skirt(Palette.Rose.Darker(0.12f))) { HasHighVoice = true },
        new(Deep, Palette.Cheese, Palette.Slate, head => head.ShortHair(Palette.Ink).Cap(Palette.Basil, Palette.White)),
        new(Fair, Palette.Basil, Palette.Navy, head => head.Bunches(Palette.Orange)) { HasHighVoice = true },
        new(Tan, Palette.Navy, Palette.Slate, head => head.ShortHair(Silver).Moustache(Silver), ShirtAndTie),
        new(Brown, Palette.Orange, Palette.Teal, head => head.Curls(Palette.Ink.Lighter(0.05f))) { HasHighVoice = true },
        new(Brown, Palette.Teal, Palette.Sand, head => head.ShortHair(Palette.Ink).SunHat(Palette.Dough, Palette.Tomato)),
        new(Fair, Palette.Plum, Fair, head => head.Bun(Palette.Cheese), Skirt(Palette.Plum.Darker(0.15f))) { HasHighVoice = true },
    ];

    private static readonly Outfit Whites = new(Fair, Palette.White, Palette.Slate, head => head.ShortHair(Chestnut).Moustache(Chestnut).Toque(), Apron);
    private static readonly Outfit Overalls = new(Tan, Palette.Cheese, Palette.Sky, head => head.ShortHair(Chestnut).Cap(Palette.Sky, Palette.Navy), Bib);
    private static readonly Outfit Leathers = new(Tan, Palette.Tomato, Palette.Navy, head => head.Helmet(Palette.Tomato));

    public static int CustomerLooks => Customers.Length;

    /// <summary>
    /// A look outside 0 to CustomerLooks - 1 throws here, as it does in Customer.
    /// </summary>
    public static bool HasHighVoice(int customerLook) => Customers[customerLook].HasHighVoice;

    public static Figure Customer(SceneObject parent, int look) => Assemble(parent, $"Look {look + 1}", Customers[look]);

    /// <summary>One figure of every look, with all but the first switched off.</summary>
    public static Figure[] EveryCustomer(SceneObject parent)
    {
        Figure[] looks = [.. Enumerable.Range(0, CustomerLooks).Select(look => Customer(parent, look))];
        // Records compare by their contents, but each figure has its own animator, so just the
        // first one equals looks[0] and stays on.
        Array.ForEach(looks, figure => figure.Object.Active = figure == looks[0]);
        return looks;
    }

    public static Figure Chef(SceneObject parent) => Assemble(parent, "Chef", Whites);

    public static Figure Cleaner(SceneObject parent, bool dozes = true) => Assemble(parent, "Cleaner", Overalls, dozes);

    /// <summary>Always seated at <see cref="SeatHeight"/>, with its hands on handlebars 0.8 up and 0.3 ahead.</summary>
    public static Figure Rider(SceneObject parent) => Assemble(parent, "Rider", Leathers, rides: true);

    private static Figure Assemble(SceneObject parent, string name, Outfit outfit, bool dozes = false, bool rides = false)
    {
        var figure = parent.Point(name);
        var body = figure.Show(outfit.Body);
        // The head and limbs are created as children of the body while this initialiser runs, so
        // the bob and the lift that the animator gives the body carry them along.
        var animator = figure.Attach(new FigureAnimator
        {
            Body = body,
            Head = body.Show(outfit.Head, new(0, Outfit.NeckHeight, 0)),
            LeftArm = Limb(outfit.Arm, -0.3f, 0.76f),
            RightArm = Limb(outfit.Arm, 0.3f, 0.76f),
            LeftLeg = Limb(outfit.Leg, -0.115f, Outfit.HipHeight),
            RightLeg = Limb(outfit.Leg, 0.115f, Outfit.HipHeight),
            Dozes = dozes,
            Rides = rides,
        });
        // This point hangs from the figure and not from the body, so a carried pile keeps still
        // while the body bobs.
        return new Figure(animator, figure.Point("Stack", new(0, 0.76f, 0.64f)));

        // The height is that of the shoulder or hip above the feet. The limb meshes are modelled
        // around that joint, so a plain rotation swings them from it.
        Model Limb(Mesh mesh, float x, float height) => body.Show(mesh, new(x, height, 0), castsShadow: false);
    }

    /// <summary>
    /// The pairs are radius and height. The skirt starts at 0.22 and ends at 0.52, so it hides the
    /// trouser part of the body, which spans 0.31 to 0.44.
    /// </summary>
    private static Action<ModelKit> Skirt(Colour cloth) => body => body.Lathe(default, cloth, 8, (0.35f, 0.22f), (0.24f, 0.52f));

    /// <summary>
    /// The tie sits 0.02 further forward than the shirt front, so it isn't buried in it.
    /// </summary>
    private static void ShirtAndTie(ModelKit body) => body
        .Box(new(0, 0.68f, 0.18f), new(0.15f, 0.3f, 0.05f), Palette.White)
        .Box(new(0, 0.66f, 0.2f), new(0.06f, 0.26f, 0.04f), Palette.Tomato);

    /// <summary>
    /// At height 0.79 the torso's radius is 0.22, so the neck ring, at 0.225, lies just outside it.
    /// </summary>
    private static void Apron(ModelKit body) => body
        .Lathe(default, Palette.Tomato, 8, (0.225f, 0.79f), (0.17f, 0.89f))
        .Box(new(0, 0.44f, 0.2f), new(0.32f, 0.32f, 0.05f), Palette.Tomato);

    /// <summary>
    /// The torso is at most 2 × 0.26 × 0.82 = 0.426 deep, so a box 0.43 deep shows at both front
    /// and back.
    /// </summary>
    private static void Bib(ModelKit body) => body
        .Box(new(0, 0.56f, 0), new(0.28f, 0.3f, 0.43f), Palette.Sky)
        .Box(new(-0.11f, 0.78f, 0), new(0.06f, 0.17f, 0.39f), Palette.Sky)
        .Box(new(0.11f, 0.78f, 0), new(0.06f, 0.17f, 0.39f), Palette.Sky);
}
