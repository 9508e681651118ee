namespace Crustworks.Engine.Graphics;

/// <summary>A painted, repeating picture: <c>assets/textures/NAME.svg</c>.</summary>
public sealed record Texture(string Name);

/// <summary>How a model's surface is drawn. Models may share one, and then change together.</summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's own colours. With alpha below 1 the model is see-through and casts no shadow.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>How far the last fixed step moved <see cref="TextureOffset"/>, for drawing between steps.</summary>
    public Vector2 TextureStep { get; set; }

    /// <summary>From 0 (lit by the scene) to 1 (shines by itself).</summary>
    public float Glow { get; set; }

    /// <summary>From 0 to 1: how much of the mesh's own colour is washed out to white before <see cref="Colour"/> applies.</summary>
    public float Bleach { get; set; }
}
