namespace Crustworks.Core;

/// <summary>Offers the next dining area. Its listener makes the purchase.</summary>
public sealed class AreaExpansionUnlockButton : Interactable2DButton
{
    public override void OnClicked() => Press(base.OnClicked);
}
