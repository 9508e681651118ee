namespace Crustworks.Content.Models;

/// <summary>What tells one person from another, and the meshes of its rigid pieces, each around its own joint.</summary>
internal sealed class Outfit
{
    public const float HipHeight = 0.38f;
    public const float NeckHeight = 0.86f;

    /// <param name="dressHead">Adds hair and hat, around the middle of the head.</param>
    /// <param name="dressBody">Adds an apron, a skirt or a tie, around the feet.</param>
    public Outfit(Colour skin, Colour top, Colour trousers, Action<ModelKit> dressHead, Action<ModelKit>? dressBody = null)
    {
        var head = new ModelKit();
        using (head.At(new(0, 0.27f, 0)))
        {
            dressHead(head.Smiling(skin));
        }

        var body = new ModelKit();
        using (body.At(default, scale: new(1, 1, 0.82f)))
        {
            body.Lathe(default, trousers, 8, (0.19f, 0.31f), (0.245f, 0.44f))
                .Lathe(default, top, 8, (0.26f, 0.43f), (0.245f, 0.74f), (0.19f, 0.85f), (0, 0.9f));
        }

        dressBody?.Invoke(body);
        (Head, Body) = (head.ToMesh(), body.ToMesh());
        Arm = new ModelKit()
            .Lathe(default, top, 6, (0.07f, -0.25f), (0.085f, 0), (0, 0.07f))
            .Sphere(new(0, -0.3f, 0), 0.085f, skin, 6)
            .ToMesh();
        Leg = new ModelKit()
            .Lathe(default, trousers, 6, (0.085f, 0.06f - HipHeight), (0.105f, 0.02f))
            .Sphere(new(0, 0.06f - HipHeight, 0.04f), new Vector3(0.105f, 0.075f, 0.15f), Palette.Ink.Lighter(0.08f), 6)
            .ToMesh();
    }

    public Mesh Head { get; }

    public Mesh Body { get; }

    public Mesh Arm { get; }

    public Mesh Leg { get; }

    public bool HasHighVoice { get; init; }
}
