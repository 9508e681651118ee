namespace Crustworks.Production;

/// <summary>Squeezes sauce onto a rolled or pressed base.</summary>
public sealed class SaucingMachine : Machine
{
    private const int Squeezed = 0;
    private const float StreamStartShare = 0.25f;

    /// <summary>The bottle, whose first blend shape squeezes it.</summary>
    public required Model _blendShapeObject { get; init; }

    /// <summary>The falling stream of sauce.</summary>
    public required SceneObject _sauceCylinderObject { get; init; }

    public required Texture _sauceTexture { get; init; }

    /// <summary>The name of the tray's clip that spreads the sauce.</summary>
    public required string _animationClip { get; init; }

    protected override bool CanWork(PizzaObject tray) => tray.IsCurrentWorkedMachine(MachineType.Roller) || tray.IsCurrentWorkedMachine(MachineType.Puncher);

    protected override void Animate()
    {
        if (IsArmVisible)
        {
            float squeeze = _animationDuration / GetBaseSpeed();
            Run(StartBlendShapeChange(squeeze));
            Run(PlaySauceAnimation(squeeze));
        }
        else
        {
            WorkAtOnce();
        }

        Tray.GetSauceMeshRenderer().Material.Texture = _sauceTexture;
    }

    protected override void UpgradePizza(MachineType type)
    {
        if (Tray.IsEmpty())
        {
            GameLog.ShowMessage(EmptyTrayRefusal());
            return;
        }

        base.UpgradePizza(type);
        Tray.GetSauceAnimation().Play(_animationClip, GetBaseSpeed());
        Tray.PourSauce();
    }

    private Steps StartBlendShapeChange(float squeeze)
    {
        yield return Wait.For(ChangeBlendShapeOverTime(0, Model.FullWeight, squeeze));
        yield return Wait.Seconds(_animationStay);
        yield return Wait.For(ChangeBlendShapeOverTime(Model.FullWeight, 0, squeeze));
        AddValueAndShowIt();
    }

    private Steps ChangeBlendShapeOverTime(float from, float to, float duration)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            _blendShapeObject.SetBlendShape(Squeezed, float.Lerp(from, to, Math.Min(elapsed / duration, 1)));
            yield return Wait.Frame;
        }

        _blendShapeObject.SetBlendShape(Squeezed, to);
    }

    private Steps PlaySauceAnimation(float squeeze)
    {
        yield return Wait.Seconds(squeeze * StreamStartShare);
        _sauceCylinderObject.Active = true;
        WorkSound?.Play();
        yield return Wait.Seconds(squeeze * (1 - StreamStartShare));
        UpgradePizza(_machineType);
        yield return Wait.Seconds(squeeze);
        _sauceCylinderObject.Active = false;
    }
}
