/*
 * Turns a figure's flags and movement into joint positions and rotations on each call of Animate.
 * The call first moves four weights between 0 and 1 towards their flags, then advances the stride
 * and the age, and passes sine waves of these to Pose. Pose sums the weighted parts and overwrites
 * the joints, so no error builds up in them. Enabling clears the weights but leaves the stride and
 * age running on.
 */
namespace Crustworks.Content.Models;

/// <summary>Swings a figure's limbs. Each flag fades its pose in and out, so poses mix and never snap.</summary>
internal sealed class FigureAnimator : Animator
{
    private const float BlendsPerSecond = 7;
    private const float StridesPerUnit = 0.75f;
    private const float SlowestStride = 1.4f;
    private const float FastestStride = 3.2f;
    private const float BitesPerSecond = 1.3f;
    private const float BreathsPerSecond = 0.35f;

    private float _walking;
    private float _carrying;
    private float _sitting;
    private float _eating;
    private float _stride;
    private float _age;
    private Vector3 _lastPosition;

    public required SceneObject Body { get; init; }

    public required SceneObject Head { get; init; }

    public required SceneObject LeftArm { get; init; }

    public required SceneObject RightArm { get; init; }

    public required SceneObject LeftLeg { get; init; }

    public required SceneObject RightLeg { get; init; }

    /// <summary>Nods off whenever it has nothing to do.</summary>
    public bool Dozes { get; init; }

    /// <summary>Sits with its hands on the handlebars, whatever the flags say.</summary>
    public bool Rides { get; init; }

    public override void Animate()
    {
        // At 60 frames a second blend is about 0.12, so a full fade takes some nine frames.
        float delta = Clock.Delta, blend = BlendsPerSecond * delta;
        _walking = Space.StepTowards(_walking, GetFlag(Human.IsWalking) ? 1 : 0, blend);
        _carrying = Rides ? 1 : Space.StepTowards(_carrying, GetFlag(Human.IsCarrying) ? 1 : 0, blend);
        // A rider's fixed 0.7 lifts its thighs by 0.7 × 80 = 56 degrees.
        _sitting = Rides ? 0.7f : Space.StepTowards(_sitting, GetFlag(CharacterMovement.IsSitting) ? 1 : 0, blend);
        _eating = Space.StepTowards(_eating, GetFlag(CharacterMovement.IsEating) ? 1 : 0, blend);

        // The legs keep pace with the ground, and the distance covered keeps a crowd from moving in unison.
        var position = Object.Position;
        // Between about 1.9 and 4.3 units a second the stride follows the ground. The lower bound
        // keeps the legs moving while the walking flag is set but the figure is held up, and the
        // upper one stops a jump in position from spinning them.
        float strides = Math.Clamp(Space.GroundDistance(position, _lastPosition) * StridesPerUnit, SlowestStride * delta, FastestStride * delta);
        _lastPosition = position;
        _stride = (_stride + strides * _walking) % 1;
        _age += delta;
        Pose(float.SinPi(2 * _stride) * _walking, float.SinPi(2 * BreathsPerSecond * _age), _eating > 0 ? float.SinPi(2 * BitesPerSecond * _age) : 0);
    }

    protected override void OnEnabled() => _walking = _carrying = _sitting = _eating = 0;

    /// <summary>
    /// Positive degrees swing a hanging limb forwards and tip the face upwards.
    /// </summary>
    private static Quaternion Raised(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-degrees));

    private void Pose(float step, float breath, float bite)
    {
        // Walking or carrying, whichever is stronger, wakes the figure. Fully asleep, the head
        // hangs around 12 - 22 = -10 degrees and nods with the breath.
        float asleep = Dozes ? 1 - Math.Max(_walking, _carrying) : 0;
        Body.LocalPosition = new(0, 0.05f * MathF.Abs(step) + 0.008f * breath + 0.06f * _sitting, 0);
        Head.LocalRotation = Raised(12 + 2 * breath - 7 * _eating * bite - asleep * (22 - 5 * breath));
        LeftLeg.LocalRotation = Raised(42 * step + 80 * _sitting);
        RightLeg.LocalRotation = Raised(-42 * step + 80 * _sitting);

        // The larger hold is taken because the sum would raise the arms of someone seated and
        // carrying to 140 degrees. A full load also stops the swing.
        float held = Math.Max(78 * _carrying, 62 * _sitting), swing = 40 * step * (1 - _carrying);
        // Each arm swings against the leg on its own side, and the right hand does most of the
        // eating.
        LeftArm.LocalRotation = Raised(held - swing + _eating * (22 - 10 * bite));
        RightArm.LocalRotation = Raised(held + swing + _eating * (40 + 30 * bite));
    }
}
