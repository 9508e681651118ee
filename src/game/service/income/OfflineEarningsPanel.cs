namespace Crustworks.Service;

/// <summary>The panel in which <see cref="OfflineEarningsManager"/> makes its offer.</summary>
public sealed class OfflineEarningsPanel : Panel;
