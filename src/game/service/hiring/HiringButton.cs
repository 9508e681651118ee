namespace Crustworks.Service;

/// <summary>A "hire me" button in the world. It has no price, so it never looks unaffordable: it only opens a hiring panel.</summary>
public abstract class HiringButton : Interactable2DButton
{
    public override void SetButtonState() => Face.Picture?.Sprite = Face.ActiveSprite;

    public override void SetPrice(int price) => _priceText.Text = CSVReader.Text("Text.hiremeheading");

    public override void OnClicked() => Press(() =>
    {
        ShowPanel();
        base.OnClicked();
    });

    protected abstract void ShowPanel();

    protected override void OnStarted() => SetPrice(0);
}
