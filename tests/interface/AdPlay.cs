using System.Text.RegularExpressions;

namespace Crustworks.Tests.Interface;

/// <summary>Stages games in which the advertisements matter.</summary>
internal static class AdPlay
{
    /// <summary>Empties an ad unit's id, which leaves the game without that kind of advertisement.</summary>
    public static Action<HeadlessGame> Without(string unit) =>
        game => game.EditAsset("SDKSettings.json", text => Regex.Replace(text, $"(\"{unit}\": )\"[^\"]*\"", "$1\"\""));

    /// <summary>Sits through the advertisement that is showing, or about to.</summary>
    public static void SitThroughAd(this HeadlessGame game)
    {
        var card = game.ServiceScreens.AdCard;
        game.RunUntil(() => card.IsShowing && card.CloseButton.Active, seconds: 30);
        game.Tap(card.CloseButton);
        game.Run(0.2f);
    }
}
