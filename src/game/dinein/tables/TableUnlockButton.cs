namespace Crustworks.DineIn;

/// <summary>Either button of a table. The table listens, and decides what the press is worth.</summary>
public sealed class TableUnlockButton : Interactable2DButton
{
    public override void OnClicked() => Press(base.OnClicked);
}
