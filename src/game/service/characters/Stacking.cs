namespace Crustworks.Service;

/// <summary>What everyone who carries pizzas does with them.</summary>
public static class Stacking
{
    public const float HopHeight = 1;

    /// <summary>People hold a box with its front towards them.</summary>
    private const float HeldYaw = 180;

    /// <summary>Hops an item onto a pile that starts at a person's stack point.</summary>
    public static void Hop(SceneObject item, SceneObject stackPoint, int index, float seconds = GameConstants.PIZZA_COLLECTION_TWEEN_DURATION) =>
        Hop(item, stackPoint, index, Vector3.Zero, HeldYaw, seconds);

    /// <summary>Hops an item onto a pile that starts at a point in its carrier's space.</summary>
    public static void Hop(
        SceneObject item, SceneObject carrier, int index, Vector3 bottom, float yaw, float seconds = GameConstants.PIZZA_COLLECTION_TWEEN_DURATION)
    {
        var place = bottom + Vector3.UnitY * (index * GameConstants.DISTANCE_BETWEEN_STACK_OBJECTS);
        Take(item, carrier);
        item.TurnLocallyTo(Space.Yaw(yaw), GameConstants.PIZZA_COLLECTION_TWEEN_DURATION);
        item.JumpLocallyTo(place, HopHeight, seconds);
    }

    /// <summary>Makes an item the carrier's. What still moved it belonged to its last owner, and would drag it off the pile.</summary>
    public static void Take(SceneObject item, SceneObject carrier)
    {
        item.KillTweens();
        item.Reparent(carrier);
    }

    /// <summary>Returns every box to its pool, bottom first, and empties the list.</summary>
    public static void ReturnAll(List<FinalDeliverablePizza> boxes)
    {
        foreach (var box in boxes)
        {
            box.Object.ReturnToPool();
        }

        boxes.Clear();
    }

    public static void ShowCount(Label label, int carried, int capacity) => label.Text = $"{carried}/{capacity}";
}
