/*
 * Leads a new player to buy the first table. The first delivered order after enabling triggers the
 * check of the save, and if no table beyond index 0 is recorded, ShowStep pans to the target and
 * then runs the step's start action. The table-unlocked event completes the step and gives camera
 * control back.
 */
namespace DineInModule;

/// <summary>When the first guest has been served and there is nowhere to sit, holds the camera on the first table until it is bought.</summary>
public sealed class DineInManagerOnboarding : Component
{
    private OnboardingStep? _awaitingCamera;

    public required IReadOnlyList<OnboardingStep> onboardingSteps { get; init; }

    public StepName currentStepName { get; private set; }

    public void ShowStep(StepName stepName)
    {
        if (FindStep(stepName) is not { } step)
        {
            return;
        }

        // Set before the camera check, so a step without a pan can still be completed by its
        // event.
        currentStepName = stepName;
        if (!step.panCamera || CameraController.Instance is not { } camera)
        {
            return;
        }

        _awaitingCamera = step;
        // Passing false leaves dragging and zooming off after the pan;
        // CompleteUnlockFirstTableStep turns them on again.
        camera.PanCam(step.cameraTarget.Position, false, () =>
        {
            // A step that was completed during the pan must not start afterwards: nothing would end it.
            if (_awaitingCamera == step)
            {
                step.onStepStarted?.Invoke();
            }
        });
    }

    public void CompleteStep(StepName stepName)
    {
        if (FindStep(stepName) is { } step)
        {
            // Cancels the pending start only if it belongs to this step, leaving another step's
            // pan alone.
            _awaitingCamera = _awaitingCamera == step ? null : _awaitingCamera;
            step.onStepCompleted?.Invoke();
        }
    }

    protected override void OnEnabled()
    {
        DineInModuleEvents.OnCustomerOrderDeliveredEvent += ShowUnlockTableFirstStep;
        DineInModuleEvents.OnTableUnlockedEvent += CompleteUnlockFirstTableStep;
    }

    protected override void OnDisabled()
    {
        DineInModuleEvents.OnCustomerOrderDeliveredEvent -= ShowUnlockTableFirstStep;
        DineInModuleEvents.OnTableUnlockedEvent -= CompleteUnlockFirstTableStep;
    }

    private OnboardingStep? FindStep(StepName stepName)
    {
        var step = onboardingSteps.FirstOrDefault(candidate => candidate.OnboardingStepName == stepName);
        if (step is null)
        {
            Log.Info($"no step with the name {stepName} was found");
        }

        return step;
    }

    private void ShowUnlockTableFirstStep(DineInCustomer customer)
    {
        // Dropped before the save is checked, so later deliveries are ignored whether or not the
        // step is shown.
        DineInModuleEvents.OnCustomerOrderDeliveredEvent -= ShowUnlockTableFirstStep;
        if (SaveData.Instance.CurrentTableUnlockedIndex <= 0)
        {
            ShowStep(StepName.UnlockFirstTable);
        }
    }

    private void CompleteUnlockFirstTableStep(MainTable table)
    {
        // A table bought before the step is shown changes nothing here, and the handler stays
        // subscribed.
        if (currentStepName == StepName.UnlockFirstTable)
        {
            CompleteStep(StepName.UnlockFirstTable);
            CameraController.Instance.ActivateCamMovement();
            // currentStepName keeps its value, so unsubscribing is what stops the next purchase
            // from completing the step again.
            DineInModuleEvents.OnTableUnlockedEvent -= CompleteUnlockFirstTableStep;
        }
    }
}
