namespace Crustworks.Engine.Graphics;

/// <summary>A lamp. Only the few nearest the middle of the view are drawn.</summary>
public sealed class PointLight() : SceneObject("Point light")
{
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 3;
}

/// <summary>The light of a whole scene: one sun that casts shadows, and ambient light from the sky and the ground.</summary>
public sealed record Daylight(Vector3 SunDirection, Colour Sun, Colour Sky, Colour Ground, Colour Background);
