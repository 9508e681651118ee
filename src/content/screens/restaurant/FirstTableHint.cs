namespace Crustworks.Content.Screens;

/// <summary>The chef's word and the pointing hand of the restaurant's tutorial step. Neither takes a press.</summary>
internal sealed class FirstTableHint
{
    private readonly Element _box;
    private readonly Element _hand;

    public FirstTableHint(ScreenLayers layers, SceneObject button)
    {
        _box = TutorialScreen.SpeechBox(layers, "Text.dinein.firsttable").Box;
        _hand = button.Parent!.Add(new WorldTag("Hand") { LocalPosition = button.LocalPosition }).Hidden();
        TutorialScreen.Hand(_hand).At(40, -14).PlaysWhenShown(hand => hand.MoveYBy(-36, 0.5f).Eased(Ease.InOutSine).Looping());
    }

    public void Show(bool isShown) => _box.Active = _hand.Active = isShown;
}
