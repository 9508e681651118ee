namespace Crustworks.Services;

/// <summary>Something that happened to a mediated advertisement.</summary>
/// <param name="Error">The reason, for the two kinds of failure.</param>
public sealed record AdNotice(AdNoticeKind Kind, AdInfo Info, string Error = "");

public enum AdNoticeKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
}

/// <summary>One mediated advertisement, and what showing it earned in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string Format, string Network, string Placement = "", string NetworkPlacement = "", double Revenue = 0);
