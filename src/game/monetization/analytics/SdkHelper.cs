namespace Crustworks.Monetization;

public static class SdkHelper
{
    /// <summary>The name of an economy variant, for the log.</summary>
    public static string GetTargetEconomyVariant(int targetEconomyIndex) => targetEconomyIndex switch
    {
        0 => "Baseline",
        1 => "Variant 1",
        2 => "Variant 2",
        _ => "<b><color=red>Did not get desired index. e.g 1,2,3</color></b>",
    };
}
