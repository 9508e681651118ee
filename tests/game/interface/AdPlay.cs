using System.Text.RegularExpressions;

namespace Crustworks.Tests.Interface;

/// <summary>Stages games in which the advertisements matter.</summary>
internal static class AdPlay
{
    /// <summary>Empties an ad unit's id, which leaves the game without that kind of advertisement.</summary>
    public static Action<HeadlessGame> Without(string unit) =>
        game => game.EditAsset("SDKSettings.json", text => Regex.Replace(text, $"(\"{unit}\": )\"[^\"]*\"", "$1\"\""));
}
