namespace Crustworks.Content.Clips;

/// <summary>Holds a box's lid open until the packer says otherwise, then drops it shut at the pace of the belt.</summary>
public sealed class BoxClosing(SceneObject lid) : Animator
{
    private const float OpenAngle = 75;
    private const float Seconds = 0.22f;

    private bool _isClosing;
    private float _progress;

    public override void Animate()
    {
        _isClosing |= GetFlag(PizzaObject.CanClose) && TakeTrigger(PizzaObject.Close);
        if (_isClosing && _progress < 1)
        {
            _progress += Clock.Delta * GameValues.Instance.GetProductionSpeed() / Seconds;
            Pose();
        }
    }

    protected override void OnEnabled()
    {
        (_isClosing, _progress) = (false, 0);
        Pose();
    }

    private void Pose() => lid.LocalRotation = Space.Rotation(OpenAngle * (1 - Ease.InQuad.At(_progress)), 0, 0);
}
