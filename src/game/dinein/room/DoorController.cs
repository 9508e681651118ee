/*
 * Checks each frame whether someone on the customer layer is within range of the doorway, and
 * swings both doors when that answer changes. The direction is chosen once, at the moment of
 * opening, and holds until the range is empty again.
 */
namespace Crustworks.DineIn;

/// <summary>The restaurant's double door, which swings away from whoever comes near.</summary>
public sealed class DoorController : Component, IFrameUpdate
{
    private const float LeftDoorOpenIn = -10;
    private const float RightDoorOpenIn = -160;
    private const float LeftDoorOpenOut = -160;
    private const float RightDoorOpenOut = -10;
    private const float DoorClosed = -90;

    /// <summary>
    /// Reused each frame to avoid allocating. Three places are enough however many guests are near,
    /// since only the first entry is read.
    /// </summary>
    private readonly BoxCollider?[] _nearby = new BoxCollider?[3];

    public required SceneObject leftDoor { get; init; }

    public required SceneObject rightDoor { get; init; }

    /// <summary>The seconds that a swing takes.</summary>
    public float doorOpenSpeed { get; init; } = 0.5f;

    public float detectionRange { get; init; } = 3;

    public required CollisionLayer customerLayer { get; init; }

    /// <summary>The middle of the doorway, facing out.</summary>
    public required SceneObject rayCastPoint { get; init; }

    public required SoundSource audioSource { get; init; }

    public bool isOpen { get; private set; }

    public void FrameUpdate()
    {
        bool isAnyoneNear = customerLayer.OverlapSphere(rayCastPoint.Position, detectionRange, _nearby) > 0;
        // Nothing changed, so the running swing isn't restarted and the sound isn't repeated.
        if (isAnyoneNear == isOpen)
        {
            return;
        }

        isOpen = isAnyoneNear;
        if (!isOpen)
        {
            Swing(DoorClosed, DoorClosed);
            return;
        }

        // A positive dot product means that the guest faces the same way as the doorway, so it is
        // on its way out and the doors open outwards. Zero or less opens them inwards.
        bool outwards = Vector3.Dot(_nearby[0]!.Object.Forward, rayCastPoint.Forward) > 0;
        Swing(outwards ? LeftDoorOpenOut : LeftDoorOpenIn, outwards ? RightDoorOpenOut : RightDoorOpenIn);
        AudioManager.Instance?.PlaySFXOnSource(audioSource, SFX.DoorOpen, 1);
    }

    private void Swing(float leftYaw, float rightYaw)
    {
        leftDoor.TurnLocallyTo(Space.Yaw(leftYaw), doorOpenSpeed);
        rightDoor.TurnLocallyTo(Space.Yaw(rightYaw), doorOpenSpeed);
    }
}
