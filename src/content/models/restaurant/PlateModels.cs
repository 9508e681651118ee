namespace Crustworks.Content.Models;

/// <summary>Plated pizzas. They are piled up by the hundred and only the top one shows, so the crust is a flat outline.</summary>
internal static class PlateModels
{
    private const float PizzaScale = 0.8f;
    private const float CrustHeight = 0.06f;

    /// <summary>A function that makes one more plate of a shape, all from the same mesh.</summary>
    public static Func<SceneObject> Maker(PizzaType shape)
    {
        var mesh = new ModelKit()
            .Lathe(default, Palette.Sky.Lighter(0.35f), 12, (0.385f, 0), (0.36f, 0.05f))
            .Flat(new(0, 0.05f, 0), Outlines.Polygon(12, 0.375f), Palette.White)
            .Flat(new(0, CrustHeight, 0), [.. PizzaShapes.Of(shape).Select(point => point * PizzaScale)], PizzaModels.BakedDough)
            .ToMesh();
        var pizza = PizzaModels.Of(shape);
        var toppings = new Material { Texture = pizza.BakedToppings };
        return () =>
        {
            var plate = new Model(mesh, $"Plated {shape}") { CastsShadow = false };
            plate.Show(pizza.Sauce, new(0, 0.018f, 0), castsShadow: false, material: toppings).Scale = new(PizzaScale, 1, PizzaScale);
            return plate;
        };
    }
}
