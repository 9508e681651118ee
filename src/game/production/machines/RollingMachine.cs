/*
 * Works a tray with two routines started in the same frame: one turns the roller until the tray
 * has passed, the other morphs the dough and then adds the value. With the arm out of view neither
 * runs, and a filled tray gets its final shape at once.
 */
namespace Crustworks.Production;

/// <summary>Rolls the dough flat. It spins for an empty tray too, which gains nothing from it.</summary>
public sealed class RollingMachine : Machine
{
    private const float LeadInShare = 0.2f;

    private Routine? currentRoutine;

    /// <summary>Degrees a second for each unit of belt speed.</summary>
    public float additionalRotationValue { get; init; } = 1;

    /// <summary>How far past the roller the tray goes before the roller stops.</summary>
    public required float _objectOffset { get; init; }

    public bool isRolling { get; private set; }

    protected override void Animate()
    {
        if (IsArmVisible)
        {
            UpgradePizza(_machineType);
            // Two spin loops at once would both turn the arm and double its speed, so the earlier
            // one ends first.
            currentRoutine?.Stop();
            currentRoutine = Run(StartRolling());
        }
        else if (!Tray.IsEmpty())
        {
            Shape(Tray.GetDoughMeshRenderer(), 0, 1);
            AddValueToPizza();
            // Calls the base because this class's own override would start the sound and the timed
            // morph.
            base.UpgradePizza(_machineType);
        }
    }

    protected override void UpgradePizza(MachineType type)
    {
        if (!Tray.IsEmpty())
        {
            base.UpgradePizza(type);
            WorkSound?.Play();
            Run(AnimateBlendShapes(Tray.GetDoughMeshRenderer(), _animationDuration, TraySpeed));
        }
    }

    private static void Shape(Model dough, float halfRolled, float flat)
    {
        dough.SetBlendShape(PizzaObjectsData.HalfRolled, halfRolled * Model.FullWeight);
        dough.SetBlendShape(PizzaObjectsData.Flat, flat * Model.FullWeight);
    }

    private Steps StartRolling()
    {
        isRolling = true;
        // With the roller at Z 3 and an offset of 0.5, it spins until the tray's Z falls below
        // 2.5, or until the tray no longer follows the path.
        while (Object.Position.Z <= Tray.Object.Position.Z + _objectOffset && Tray.canFollowPath)
        {
            float degrees = additionalRotationValue * GetBaseSpeed() * Clock.Delta * GameValues.Instance.GetProductionSpeed();
            Arm.LocalRotation = Quaternion.Normalize(Arm.LocalRotation * Space.Rotation(degrees, 0, 0));
            yield return Wait.Frame;
        }

        isRolling = false;
    }

    /// <summary>
    /// For a totalTime of 0.5 s: 0.1 s of lead-in, 0.25 s to half rolled, 0.25 s to flat, so 0.6 s
    /// in all at an unchanged belt speed.
    /// </summary>
    private Steps AnimateBlendShapes(Model dough, float totalTime, float timedAt)
    {
        float half = totalTime / 2;
        yield return Pause(totalTime * LeadInShare, timedAt);

        for (float elapsed = 0; elapsed < half; elapsed += StepDelta(timedAt))
        {
            Shape(dough, elapsed / half, 0);
            yield return Wait.Frame;
        }

        for (float elapsed = 0; elapsed < half; elapsed += StepDelta(timedAt))
        {
            Shape(dough, 1 - elapsed / half, elapsed / half);
            yield return Wait.Frame;
        }

        // The loops end before their share reaches 1, so the exact end shape is set here.
        Shape(dough, 0, 1);
        AddValueAndShowIt();
    }
}
