/*
 * Builds a tray that already holds each stage of its pizza as a separate model, so that a machine
 * changes the pizza by showing and hiding parts instead of creating them. Build makes the parts
 * under one visual, defines the pour animation over both sauces, and hands them all to a
 * PizzaObject. Parts start hidden, the tray itself included.
 */
using Crustworks.Content.Clips;

namespace Crustworks.Content.Scenes;

/// <summary>Builds the tray of a line, with a part for every step of its pizza.</summary>
public static class Trays
{
    public const string PourClip = "Pour";

    /// <summary>Longer than the farthest a tray moves in one frame, and shorter than the gap between two.</summary>
    public const float ColliderLength = 0.5f;

    private const float PourSeconds = 0.25f;
    private const float FirstBlob = 0.25f;

    public static PizzaObject Build(PizzaType type, CollisionLayer layer, Material lids)
    {
        var models = PizzaModels.Of(type);
        var root = new SceneObject($"{type} tray");
        var visual = root.Point("Visual");
        var onTray = Vector3.UnitY * PizzaModels.TrayThickness;

        // The ball and the rolled base are the same dough, and brown together.
        var dough = Part(visual, models.Dough, onTray);
        var rolled = visual.Show(models.Rolled, onTray, castsShadow: false, material: dough.Material).Hidden();
        var pressed = Part(visual, models.Pressed, onTray);
        // A second copy of the pressed base, with the sauce as its child, so showing this one
        // object shows base and sauce together. The sauce below lies on dough that was never
        // pressed.
        var saucedBase = Part(visual, models.Pressed, onTray);
        var sauceInRim = saucedBase.Show(models.Sauce, castsShadow: false);
        var sauceOnFlat = Part(visual, models.Sauce, onTray);

        var carton = Part(visual, PizzaModels.Carton, Vector3.Zero);
        // The lid is placed at the carton's edge, half a width from the middle, so that turning it
        // works like a hinge. It is not hidden itself, but it shows only when the carton does.
        var lid = carton.Show(PizzaModels.CartonLid, new(0, PizzaModels.CartonHeight, PizzaModels.CartonWidth / 2), castsShadow: false, material: lids);
        lid.Attach(new PizzaTextureChanger { _meshRenderer = lid });

        // Both sauces are scaled, so the one clip serves whichever is showing. The spread goes
        // from 0.25 to 1, fast at first: halfway the ease gives 0.75, so the spread is 0.25 + 0.75
        // * 0.75 = 0.81. The height stays at 1.
        var pour = new Track(PourClip, PourSeconds, progress =>
        {
            float spread = float.Lerp(FirstBlob, 1, Ease.OutQuad.At(progress));
            sauceInRim.Scale = sauceOnFlat.Scale = new Vector3(spread, 1, spread);
        });

        return root.Attach(new PizzaObject
        {
            _roundedPizza = new PizzaObjectsData
            {
                Tray = Part(visual, PizzaModels.Tray, Vector3.Zero),
                Dough = dough,
                RolledDough = rolled,
                PunchedDough = pressed,
                SaucePunched = saucedBase,
                SauceNotPunched = sauceOnFlat,
                PizzaTable = Part(visual, PizzaModels.Table, onTray + new Vector3(0, 0.05f, 0)),
                PizzaBox = carton,
                SauceAnimation = root.Attach(new TrackPlayer { Clips = [pour] }),
                PizzaBoxPackingAnimator = carton.Attach(new BoxClosing(lid)),
                SaucePunchedBlendShape = sauceInRim,
                SauceNotPunchedBlendShape = sauceOnFlat,
                DoughBlendShape = dough,
                SimpleDoughMeshRenderer = dough,
                PunchedDoughMeshRenderer = pressed,
                SauceDoughMeshRenderer = saucedBase,
            },
            _pizzaTransform = visual,
            _boxCollider = root.Attach(new BoxCollider(layer, new(0.8f, 1, ColliderLength))),
            _valueToMoveDown = 0.1f,
            _bakedDoughColor = PizzaModels.BakedDough,
            _defaultColor = PizzaModels.RawDough,
            _bakedSauceTexture = PizzaModels.BakedSauce,
        });
    }

    /// <summary>
    /// Hidden from the start and without a shadow.
    /// </summary>
    private static Model Part(SceneObject parent, Mesh mesh, Vector3 at) => parent.Show(mesh, at, castsShadow: false).Hidden();
}
